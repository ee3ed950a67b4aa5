/*
 * Offers to rate, to refuse or to be asked later. Rating and refusing both go through Answer,
 * which records the choice on the profile, starts playing the popup out and reports to analytics.
 * Asking later only postpones the question and hides the popup at once, without a report.
 */
namespace Pumo.Game;

/// <summary>Asks for a rating in the store. The back key counts as "never".</summary>
public sealed class RateAppPopup : Popup
{
    public override void ClosePopup() => Answer(isRated: false);

    public override void OnClosePopup() => Popups.HideRateAppPopup();

    void BtnRateIt()
    {
        // An answer of true means that the player was sent to the store; whether a rating was left
        // there is not known here.
        Device.OpenUrl(GameSettings.storeLink);
        Answer(isRated: true);
    }

    void BtnReminMeLater()
    {
        myUser.PostponedRateApp();
        OnClosePopup();
    }

    void Answer(bool isRated)
    {
        myUser.KillRateApp(isRated);
        PlayOut();
        SingletoneAnalytics.Instance.FbEventRateIt(isRated);
    }

    [Template("Popup/RateApp")]
    static Node Build(RateAppPopup popup) =>
        Kit.Dialog(popup, "rate_review",
            Kit.Mascot(Mood.Wink),
            Kit.Paragraph("thanks_for_playing"),
            Kit.Small("no_thanks", popup.ClosePopup, 200, Tone.Slate),
            Kit.Buttons(
                Kit.Secondary("remind_me_later", popup.BtnReminMeLater),
                Kit.Primary("rate_it", popup.BtnRateIt).ShownWith(GameSettings.storeLink)));

    [Sample("popup-rate")]
    static void Sample()
    {
        AppSettings.Set("storePage", "https://store.example/pumo");
        Popups.ShowRateAppPopup();
    }
}
