/*
 * Sells a pack picked by myUser.PackagePower, which indexes the price and reward tables and
 * completes the product id. Show fills in the panel, title, price, countdown and rewards before
 * the base Show runs. The buy button reads PackagePower afresh instead of keeping the value that
 * Show used. The store and the countdown both receive ClosePopup as their callback, and closing
 * lets the map go on with its checks.
 */
namespace Pumo.Game;

/// <summary>
/// The older value-expansion offer, by the player's segment from its own tables; a non-payer's starter pack may count down.
/// </summary>
public sealed class ValueExpansionPopup : NewPopup
{
    Node BgStarter = null!, BgValueExp = null!, ValueExpansionOfferRoot = null!, timerRoot = null!;
    Label ValueExpansionCost = null!;
    PopupTimer TimerObject = null!;

    /// <summary>
    /// Price and product must switch together, so both ask here: when true, StarterPackA is shown
    /// and sec_exp_a0 is bought, in place of table entry 0 and sec_exp_0.
    /// </summary>
    static bool IsDearerStarter(int power) => power == 0 && GameSettings.ValueExpensive;

    [Template("Popup/ValueExpansion")]
    static Node Build(ValueExpansionPopup popup) =>
        Kit.Dialog(popup, "recommended_for_you",
            Kit.Row(
                Kit.Mascot(Mood.Cheer, 170),
                Kit.Column(
                    Kit.Paragraph("value_expansion_pitch", lines: 3, width: 360),
                    Kit.Countdown(260).Bind(out popup.timerRoot).Bind(out popup.TimerObject))),
            ValueExpansionLook.Panels(out popup.BgStarter, out popup.BgValueExp, out popup.ValueExpansionOfferRoot),
            Kit.Buttons(ValueExpansionLook.PriceButton(popup.BtnBuyValueExpansionOffer, out popup.ValueExpansionCost)));

    public override void Show()
    {
        int power = myUser.PackagePower;
        BgStarter.Active = power == 0;
        BgValueExp.Active = power != 0;
        Board.Title.Text = Language.Get(power == 0 ? "real_starter_pack" : "recommended_for_you");
        // A power outside the table gives null here, so the price stays empty; the rewards below
        // likewise become an empty list instead of throwing.
        ValueExpansionCost.Text = IsDearerStarter(power)
            ? GameSettings.StarterPackA
            : GameSettings.ValueExpansionOffers.ElementAtOrDefault(power) ?? "";
        ShowCountdown(power);
        ValueExpansionLook.ShowRewards(ValueExpansionOfferRoot,
            GameSettings.ValueExpansionItems.ElementAtOrDefault(power)?.Entries() ?? []);
        base.Show();
    }

    public void BtnBuyValueExpansionOffer()
    {
        int power = myUser.PackagePower;
        if (Popups.RequireInternet())
            SingletoneStore.storeInstance.BuyProduct(IsDearerStarter(power) ? "sec_exp_a0" : "sec_exp_" + power, "Pop_sec_exp",
                ClosePopup);
    }

    public override void OnClosePopup()
    {
        base.OnClosePopup();
        try
        {
            ResumeMapEntering();
        }
        catch (InvalidOperationException failure)
        {
            PumoDebug.LogWarning("The map's checks could not go on: " + failure.Message);
        }
    }

    /// <summary>Only a non-payer's starter pack is timed, from its first showing.</summary>
    void ShowCountdown(int power)
    {
        // A timer of -1 switches the countdown off, and its root is then hidden.
        bool timed = power == 0 && GameSettings.StarterPackTimer != -1;
        timerRoot.Active = timed;
        if (!timed)
            return;

        // Stamped once and saved, so that opening the popup again does not restart the countdown.
        if (myUser.LastValueExpTime.Year == DateTime.MinValue.Year)
        {
            myUser.LastValueExpTime = Clock.Now;
            SaveLoadData.SaveUserDataInstance("ValueExpTimer", true);
        }

        // The end is counted from the stored start: with a timer of 48, a first showing on Monday
        // noon ends on Wednesday noon.
        TimerObject.SetCountdown(myUser.LastValueExpTime.AddHours(GameSettings.StarterPackTimer), ClosePopup);
    }

    [Sample("popup-value-expansion")]
    static void Sample()
    {
        myUser.PackagePower = 3;
        NewPopup.ShowPopup(PopupType.ValueExpansion);
    }

    [Sample("popup-value-expansion-timed")]
    static void SampleTimed()
    {
        myUser.PackagePower = 0;
        GameSettings.StarterPackTimer = 48;
        NewPopup.ShowPopup(PopupType.ValueExpansion);
    }
}
