/*
 * Explains the cashback in three cards and leads on to the progress popup. OnShow needs the
 * player's record: without one it hides itself and, on the first entry, lets the map's greeting go
 * on. Closing opens the progress popup with the same firstEntering flag, also when the rules were
 * opened from there, so resuming the greeting is left to that popup.
 */
namespace Pumo.Game;

/// <summary>The cashback event's rules, shown once on a device before its first progress; the progress follows it.</summary>
public sealed class CashbackInfoPopup : Popup
{
    bool firstEntering;

    [Template("Popup/CashbackInfo")]
    static Node Build(CashbackInfoPopup popup) =>
        Kit.Dialog(popup, "cashback_rules", new DialogLook { Width = 780, Ribbon = Tone.Amber },
            Kit.Row(
                Step("Icons/gold", "cashback_rule_1"),
                Step("Icons/clock", "cashback_rule_2"),
                Step("Icons/cashback", "cashback_rule_3")),
            Kit.Buttons(Kit.Primary("ok", popup.ClosePopup)));

    static Node Step(string icon, string key) => Kit.Card(220, 320).With(
        Kit.Halo(150, Kit.Gold.WithAlpha(0.45f)).At(0, 70),
        Kit.Icon(icon, 104).At(0, 70).Floating(),
        Kit.Writing(Language.Get(key), 20, 190, 130).At(0, -80));

    public void OnShow(bool firstEntering)
    {
        this.firstEntering = firstEntering;
        if (myUser.userCashbackData is not { } cashback)
        {
            Popups.HideCashbackInfoPopup();
            if (firstEntering)
                ResumeMapEntering();
            return;
        }
        // The progress popup's info button can open the rules again, so this runs only while the
        // flag is still set.
        if (cashback.firstActivation)
            cashback.FinishFirstActivation();
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        Popups.HideCashbackInfoPopup();
        Popups.ShowCashbackEventPopup(firstEntering);
    }

    [Sample("popup-cashback-rules")]
    static void Sample()
    {
        myUser.userCashbackData = new CashbackData(30, 400, "10,20,30,40", "30,60,150,300", Clock.Now.AddHours(40), 25);
        SingletonePopupMain.Instance.ShowCashbackInfoPopup(false);
    }
}
