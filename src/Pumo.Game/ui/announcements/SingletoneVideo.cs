namespace Pumo.Game;

/// <summary>
/// Plays the two clips of Pumo's story full screen, under the popup of their subtitles, and then lets the map go on with its
/// greeting. Each part plays once in a run.
/// </summary>
public sealed class SingletoneVideo : Component
{
    /// <summary>Under the popups, over every scene.</summary>
    const int Order = -1;

    const float CheckSeconds = 0.1f, PreparingSeconds = 10;
    const string ClipPrefix = "StoryVideo/Pumo_story";

    static SingletoneVideo? instance;

    readonly IVideo?[] _players = new IVideo?[2];
    readonly bool[] _loaded = [true, true];
    Node image = null!;

    public static SingletoneVideo Instance => Singleton.Get(ref instance);

    /// <summary>The players are made; the loading scene waits for it.</summary>
    public static bool HasLoaded { get; private set; }

    /// <summary>Asks the running story to end now.</summary>
    public static bool Skip { get; set; }

    /// <summary>Goes to analytics, where true has always meant that the story ran to its end.</summary>
    public static bool HasBeenSkipped { get; set; }

    /// <summary>The story's popup is open.</summary>
    public static bool IsPlaying => instance.IsAlive() && instance.image.Active;

    /// <param name="part">1 or 2.</param>
    /// <returns>False when the part cannot be played.</returns>
    public bool Play(int part)
    {
        var index = part - 1;
        if (index is < 0 or > 1 || !_loaded[index])
            return false;
        _loaded[index] = false;
        Run(Playing(index));
        return true;
    }

    protected override void OnCreated()
    {
        Node.Add(Canvas.Create("Story", SingletonePopupMain.Layer, Order).With(
            new Node("Black").Filling(-20).Having(new Image(Color.Hex("#0b0705"))),
            new Node("Frames").Filling()).Bind(out image).Hidden());
        HasLoaded = true;
    }

    Routine Playing(int index)
    {
        Skip = false;
        image.Active = true;
        var player = _players[index] = Adverts.Player.Open(ClipPrefix + (index + 1));
        image.Find("Frames")!.Add(player.Picture.Filling());
        var scene = Scenes.Changes;
        for (float waited = 0; !player.IsPrepared && waited < PreparingSeconds && Scenes.Changes == scene; waited += CheckSeconds)
            yield return Wait.RealSeconds(CheckSeconds);

        // A story whose scene was left while it was being made ready is not shown over the next one, nor is its art drawn there.
        if (Scenes.Changes == scene)
        {
            // Played even when it is not ready: the subtitles tell the story all the same.
            player.Play();
            NewPopup.ShowPopup(PopupType.VideoStoryPopup, [index + 1]);
        }
        // A story whose popup was taken away by a change of scene ends with it.
        while (!Skip && Scenes.Changes == scene && SingletonePopupMain.Instance.IsPopupOpened(PopupType.VideoStoryPopup))
            yield return Wait.RealSeconds(CheckSeconds);

        Skip = false;
        SingletoneAnalytics.Instance.EvIntroSkipped(index, HasBeenSkipped, (int)player.Position);
        NewPopup.HidePopup(PopupType.VideoStoryPopup);
        image.Active = false;
        player.Stop();
        player.Picture.Destroy();
        _players[index] = null;
        if (Map.firstEnteringCheckPopups?.Count > 0)
            Map.instance?.CheckFirstEnteringPopups();
        else
            Map.instance?.CheckDialogPopup();
    }

    [Sample("story-first", Settle = 6)]
    static void FirstSample() => Instance.Play(1);

    [Sample("story-second", Settle = 9)]
    static void SecondSample() => Instance.Play(2);
}
