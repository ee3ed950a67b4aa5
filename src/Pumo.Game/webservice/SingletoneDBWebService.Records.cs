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
}
