/*
 * Takes a star count and acts on it. starPressed stores the count and enables the rate button;
 * BtnRateIt then opens the store or swaps the question for a form, whose send button runs
 * SendFeedback. Finish records the outcome on the profile and hides the popup, while "remind me
 * later" postpones instead. Nothing here leads back from the form to the stars.
 */
namespace Pumo.Game;

/// <summary>Asks for stars. Five lead to the store; fewer turn the popup into a feedback form.</summary>
public sealed class RateAppPopupIOS : Popup
{
    const int MaxStars = 5;
    const float SendSeconds = 5;
    const int ErrorTextSize = 36;

    /// <summary>
    /// The lit pictures that lie over the empty stars, first star at index 0. Star fills the array
    /// while the dialog is built, before OnCreated uses it.
    /// </summary>
    readonly Node[] litStars = new Node[MaxStars];
    Node question = null!;
    Node form = null!;
    Button btnRate = null!;
    Node btnSend = null!;
    TextInput message = null!;
    Node errorMessage = null!;
    int stars;

    public override void ClosePopup()
    {
        SingletoneAnalytics.Instance.FbEventRateIt(rateClicked: false);
        Finish(isRated: false);
    }

    public override void OnClosePopup() => Popups.HideRateAppPopupIOS();

    /// <summary>
    /// With no star chosen, all are dark and the rate button is disabled, so BtnRateIt is not
    /// reached from the button with a count of 0.
    /// </summary>
    protected override void OnCreated() => starPressed(0);

    void starPressed(int count)
    {
        stars = count;
        btnRate.Interactable = count > 0;
        // A count of 3 lights indexes 0 to 2 and darkens 3 and 4, so pressing a lower star also
        // takes back the higher ones.
        for (var i = 0; i < MaxStars; i++)
            litStars[i].Active = i < count;
    }

    void BtnRateIt()
    {
        // Reported before the stars are looked at, so a low rating counts as a click too.
        SingletoneAnalytics.Instance.FbEventRateIt(rateClicked: true);
        if (stars < MaxStars)
        {
            (question.Active, btnRate.Node.Active, form.Active, btnSend.Active) = (false, false, true, true);
            return;
        }

        Device.OpenUrl(GameSettings.storeLink);
        Finish(isRated: true);
    }

    void BtnReminMeLater()
    {
        myUser.PostponedRateApp();
        OnClosePopup();
    }

    Routine SendFeedback()
    {
        // Set anew on each try, so the complaint goes away once there is some text.
        errorMessage.Active = message.Text == "";
        if (errorMessage.Active)
            yield break;

        Popups.ShowLoadingPopup(timerIsOn: false);
        var text = $" {message.Text}\n DeviceID: {myUser.DeviceID}\n FbID: {myUser.FBID}"
            + $"\n AppVersion: {myUser.applicationVersion}\n RatedStars: {stars}";
        using var post = Http.PostForm(GameSettings.rateFeedbackURL, [new("email", "rateFeedbackEmail"), new("msg", text)]);
        // The wait ends when the post is done or after five seconds, whichever comes first, so the
        // loading popup cannot stay up for good.
        var deadline = Time.Elapsed + SendSeconds;
        yield return Wait.Until(() => post.IsDone || Time.Elapsed > deadline);

        Popups.HideLoadingPopup();
        // A post still running at the deadline counts as failed, like one with an error. The popup
        // then stays open with its text for another try; a sent form counts as rated, just as a
        // visit to the store does.
        if (post is { IsDone: true, Error: null })
            Finish(isRated: true);
        else
            Popups.ShowInfoPopup(Language.Get("feedback_error"), Language.Get("error_sending_feedback"), ErrorTextSize, false);
    }

    void Finish(bool isRated)
    {
        myUser.KillRateApp(isRated);
        OnClosePopup();
    }

    [Template("Popup/RateAppIOS")]
    static Node Build(RateAppPopupIOS popup) =>
        Kit.Dialog(popup, "rate_review",
            Kit.Layers(
                Kit.Column(
                    Kit.Mascot(Mood.Wink, 160),
                    Kit.Paragraph("pumoddicted", 1),
                    Kit.Row(Enumerable.Range(0, MaxStars).Select(popup.Star))).Bind(out popup.question),
                Kit.Column(
                    Kit.Paragraph("review"),
                    Kit.Field("your_message", Kit.BodyWidth, lines: 4).Bind(out popup.message),
                    Kit.Caption("req_field", 19, Kit.BodyWidth).Bind(out popup.errorMessage).Hidden())
                    .Bind(out popup.form).Hidden()),
            Kit.Buttons(
                Kit.Secondary("remind_me_later", popup.BtnReminMeLater),
                Kit.Primary("rate_it", popup.BtnRateIt).Bind(out popup.btnRate),
                Kit.Primary("send", () => popup.Run(popup.SendFeedback())).Bind(out popup.btnSend).Hidden()));

    Node Star(int index) => Kit.Pressable($"Star{index + 1}", () => starPressed(index + 1),
        Kit.Icon("Icons/star_empty", 84).With(Kit.Icon("Icons/star", 84).Bind(out litStars[index])));

    [Sample("popup-rate-stars")]
    static void Sample() => Popups.Open<RateAppPopupIOS>(PopupType.RateAppIOS)!.starPressed(4);
}
