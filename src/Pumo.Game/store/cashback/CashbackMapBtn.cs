namespace Pumo.Game;

/// <summary>
/// The cashback event on the map: a button over its countdown. The countdown finds the end of the event, and opens the end
/// popup as soon as the screen is free.
/// </summary>
public sealed class CashbackMapBtn : Component
{
    public CashbackMapBtn()
    {
        Node.Named("Cashback").Sized(270, 92).With(
            new CashbackTimer(170).Node.Anchored(Anchors.Left, 85, 0),
            Kit.Pressable("CashbackButton", OnClick, Kit.Enamel(90, 90, Tone.Amber).With(Kit.Icon("Icons/cashback", 74)))
                .Anchored(Anchors.Right, -45, 0),
            new Node("Shown").Having(new CashbackUIElement { shown = Node }));
    }

    public void OnClick()
    {
        if (myUser.userCashbackData is { } cashback && cashback.IsActive())
            SingletonePopupMain.Instance.ShowCashbackEventPopup(false);
        else
            Node.Active = false;
    }
}

/// <summary>Shows the cashback widgets exactly while the event is active; once hidden they stay so until the map loads again.</summary>
public sealed class CashbackUIElement : Component
{
    public Node? shown;

    protected override void OnStarted()
    {
        if (myUser.userCashbackData is null)
            (shown ?? Node).Active = false;
        else
            Run(EverySecond());
    }

    Routine EverySecond()
    {
        var target = shown ?? Node;
        while (target.Active)
        {
            target.Active = myUser.userCashbackData.IsActive();
            yield return Wait.Seconds(1);
        }
    }
}
