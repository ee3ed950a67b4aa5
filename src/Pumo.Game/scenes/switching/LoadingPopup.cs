namespace Pumo.Game;

/// <summary>Holds all input while the game waits for something. The player cannot close it.</summary>
public sealed class LoadingPopup : Popup
{
    const float endTimer = 10;

    float timer;
    bool timerIsStarted;

    /// <param name="closeTimer">It hides itself after a while, in case nobody else does.</param>
    public void OnShow(bool closeTimer)
    {
        canBeClosed = false;
        timerIsStarted = closeTimer;
    }

    // Only the popup manager takes it away.
    public override void ClosePopup() { }

    public override void OnClosePopup() { }

    protected override void OnFrame()
    {
        if (!timerIsStarted)
            return;

        timer += Time.Delta;
        if (timer > endTimer)
            Popups.HideLoadingPopup();
    }

    [Template("Popup/Loading")]
    static Node Build(LoadingPopup popup) =>
        Kit.Stage(Kit.Board(380, 400), Ring().At(0, 40), Kit.Caption("loading", 40, 280).At(0, -115));

    /// <summary>A ring of marbles of every colour that turns while the game waits.</summary>
    public static Node Ring()
    {
        string[] colours = ["red", "orange", "yellow", "green", "blue", "purple"];
        return new Node("Ring").Having(new Beat(1.6f, (node, t) => node.Rotated(-360 * t)))
            .With(colours.Select((colour, i) => LoadingScreen.Marble(colour).At(new Vector2(78, 0).Rotated(60 * i))));
    }

    [Sample("popup-loading")]
    static void Sample()
    {
        Scenes.Load(SceneNames.Title);
        Popups.ShowLoadingPopup(false);
    }
}
