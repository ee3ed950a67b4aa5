namespace Pumo.Game;

/// <summary>The gold of a broken piggy bank, which flies to the gold counter as the popup goes.</summary>
public sealed class PiggyBoughtPopup : Popup
{
    const float FlightSeconds = 0.35f;

    Action? onCloseAction;
    Label goldText = null!;
    Node gold = null!;
    bool hasClosed;

    [Template("Popup/PiggyBought")]
    static Node Build(PiggyBoughtPopup popup) =>
        Kit.Dialog(popup, "piggy_bought_title", new DialogLook { Width = 680, Ribbon = Tone.Pink, Closable = false },
            Kit.Layers(
                Kit.Shining(Kit.Icon("Icons/piggy", 150).Rotated(-20).At(-150, -20), reach: 1.2f),
                Kit.Shining(Kit.Icon("Icons/gold_pile", 190).Floating()).Bind(out popup.gold).At(40, 0)),
            Kit.Text("", 54, 300, colour: Kit.Gold).Bind(out popup.goldText),
            Kit.Buttons(Kit.Primary("collect", popup.lerpIconToHUD)))
        .Beside(Kit.Confetti());

    public void OnShow(string piggyPackage, int goldAmount, Action? onCloseAction)
    {
        this.onCloseAction = onCloseAction;
        goldText.Text = "X" + goldAmount;
    }

    /// <summary>
    /// The gold flies to the first gold counter on screen; without one the popup simply closes. Positions are the one space
    /// that every canvas shares, so the popup and the counter need no conversion.
    /// </summary>
    public void lerpIconToHUD()
    {
        if (hasClosed)
            return;
        hasClosed = true;
        if (Scenes.Find<UserGoldUI>() is not { } counter)
        {
            OnClosePopup();
            return;
        }

        // Out of the board, so that it flies over the frame and the ribbon rather than under them.
        gold.MoveUnder(Node);
        var flight = gold.Attach(new WItemLerper
        {
            endPosition = counter.Node,
            _time = FlightSeconds,
            lerpScale = true,
            endScale = new(0.3f, 0.3f),
            startScale = Vector2.One,
            transformOption = WItemLerper.TransformOption.BothAreInSameSpace,
        });
        flight.OnLerpEnd += UpdateHUD;
        flight.ItemLerp();
    }

    public void UpdateHUD() => OnClosePopup();

    public override void ClosePopup() => lerpIconToHUD();

    public override void OnClosePopup()
    {
        Popups.HidePiggyBoughtPopup();
        onCloseAction?.Invoke();
    }

    [Sample("popup-piggy-bought")]
    static void Sample() => SingletonePopupMain.Instance.ShowPiggyBoughtPopup("piggybank1", 50, null);
}
