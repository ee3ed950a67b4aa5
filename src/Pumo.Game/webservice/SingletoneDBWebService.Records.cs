namespace Pumo.Game;

// Calls that leave something on the server: feedback, and the links that brought the player here.
public sealed partial class SingletoneDBWebService
{
    const string NoSocialID = "-1";
    const int LinkGranted = 1;
    const int LinkAlreadyClaimed = 2;
    const int LinkUsedUp = 3;

    static SingletonePopupMain Popups => SingletonePopupMain.Instance;

    /// <summary>
    /// Closes the feedback form with a word of thanks once the server has taken it, and otherwise leaves it open under an apology.
    /// </summary>
    public void SubmitFeedback(string email, string message, int subjectID, string subject)
    {
        if (Popups.RequireInternet())
            Run(SendFeedback(email, message, subjectID, subject));
    }

    public void RecordDeepLink(string deepLink) =>
        Run(Request("RecordDeepLink", new() { ["deviceID"] = myUser.DeviceID, ["FBID"] = NoSocialID, ["deepLink"] = deepLink }));

    /// <summary>Redeems a link that only so many players may use. The answer acts on this link, whatever came in since.</summary>
    public void InsertDeepLink(string deepLinkId, string deepLinksType, string reachNo)
    {
        var link = DeepLinksController.TakeRedemption();
        var body = new JsonMap
        {
            ["DeviceID"] = myUser.DeviceID,
            ["FBID"] = NoSocialID,
            ["DeepLinkID"] = deepLinkId,
            ["ReachNo"] = reachNo,
        };
        Run(Request("SaveDeepLinkData", body, answer => FollowLink(link, deepLinksType, answer.FirstRow().Get<int>("resultNumber"))));
    }

    static Routine SendFeedback(string email, string message, int subjectID, string subject)
    {
        var body = new JsonMap
        {
            ["email"] = email,
            ["subjectID"] = subjectID,
            ["message"] = message,
            ["version"] = myUser.applicationVersion,
            ["platform"] = Util.GetPlayingStore(),
            ["deviceID"] = myUser.DeviceID,
            ["fbid"] = myUser.FBID,
            ["level"] = myUser.LevelsPassed,
        };
        var wasTaken = false;
        Popups.ShowLoadingPopup(timerIsOn: false);
        yield return Wait.For(Request("SubmitFeedback", body, _ => wasTaken = true));

        Popups.HideLoadingPopup();
        if (wasTaken)
        {
            Popups.HideFeedbackPopup();
            Kit.Toast(Language.Get("feedback_sent"));
        }
        else
            Popups.ShowInfoPopup(
                Language.Get(GameSettings.feedbackErrorTitle), Language.Get(GameSettings.feedbackErrorText), 36, false);
        SingletoneAnalytics.Instance.FeedbackSent(subject);
    }

    static void FollowLink(DeepLinksController.Redemption link, string type, int result)
    {
        if (result == LinkGranted)
            DeepLinksController.Granted(link, type);
        if (result is LinkAlreadyClaimed or LinkUsedUp)
            DeepLinksController.LinkPartInfoPopupShow = result;

        // Away from the maps the refusal waits for the next entry into one.
        var refusal = DeepLinksController.LinkPartInfoPopupShow;
        if (refusal is not (LinkAlreadyClaimed or LinkUsedUp)
            || Scenes.ActiveName is not (GameSettings.sceneMap or GameSettings.sceneArena or GameSettings.sceneAroundTheWorld))
        {
            return;
        }
        DeepLinksController.LinkPartInfoPopupShow = 0;
        var reason = refusal == LinkAlreadyClaimed ? Language.Get("already_claimed") : Language.Get("no_more_gifts_2");
        Popups.ShowInfoPopup(Language.Get("oops"), reason, 50, false);
    }
}
