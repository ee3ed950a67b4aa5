namespace Pumo.Game;

/// <summary>
/// The pass on the map: a button with its countdown, shown once a second exactly while the pass is offered or running. Once
/// hidden it stays hidden until the map is loaded again.
/// </summary>
public sealed class GamePassMapBtn : Component
{
    public GamePassMapBtn()
    {
        Node.Named("GamePass").Sized(270, 92).With(
            new GamePassTimer(170).Node.Anchored(Anchors.Left, 85, 0),
            Kit.Pressable("Pass", OnClick, Kit.Enamel(90, 90, Tone.Purple).With(Kit.Icon("Icons/pass", 74)))
                .Anchored(Anchors.Right, -45, 0));
    }

    protected override void OnStarted()
    {
        if (GameSettings.ABGamePassActive || myUser.userGamePass.state == GamePassState.ACTIVE)
            Run(EverySecond());
        else
            Node.Active = false;
    }

    Routine EverySecond()
    {
        while (true)
        {
            Node.Active = myUser.userGamePass.IsActiveOrAvailable();
            yield return Wait.Seconds(1);
        }
    }

    public void OnClick()
    {
        if (myUser.userGamePass.IsActiveOrAvailable())
            SingletonePopupMain.Instance.ShowGamePassBuyPopup();
    }
}
