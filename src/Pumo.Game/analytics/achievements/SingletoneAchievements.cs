/*
 * Handles sign-in to the game services and keeps the queues of achievement reports moving. A
 * sign-in attempt ends in GameServiceLoginCallback, which stores the player's id or the refusal in
 * the profile and, on success, starts a routine that calls ReportQueued every three seconds. Other
 * code may queue reports before that; they wait until the routine runs. IsSocialLocalPlayerAuth is
 * the common gate for sending reports and opening the popup.
 */
namespace Pumo.Game;

/// <summary>Signs the player in to the game services, reports what the player achieves, and opens their achievements.</summary>
public sealed partial class SingletoneAchievements : Component
{
    // What the profile holds in place of a player id.
    const string NeverSignedIn = "0";
    /// <summary>
    /// Stored only when an attempt fails while the profile still holds "0"; a later failure leaves
    /// an existing id alone. It stops StartInitSocialService, but LoginGameSocialPlatform still
    /// tries when called directly.
    /// </summary>
    const string SignInRefused = "-1";

    const int InfoTextSize = 36;
    const float PollSeconds = 3;
    const double FullPercent = 100;

    static SingletoneAchievements? instance;

    readonly Queue<string> queueRevealAch = [];
    /// <summary>
    /// True once an attempt has been answered, whether it succeeded or not; the next field is set
    /// by success alone.
    /// </summary>
    bool isLoginFinished;
    bool isUserLogginFinished;

    public static SingletoneAchievements gsInstance => Singleton.Get(ref instance);

    /// <summary>Signs in, unless the player's very first sign-in failed or was refused.</summary>
    public void StartInitSocialService()
    {
        if (myUser.GoogleServiceID == SignInRefused)
            isLoginFinished = true;
        else
            LoginGameSocialPlatform();
    }

    public void LoginGameSocialPlatform()
    {
        // Must be cleared before authenticating, because the callback ignores answers while it is
        // true.
        isLoginFinished = false;
        GameServices.Authenticate(GameServiceLoginCallback);
    }

    public bool IsGoogleLoginFinished() => isLoginFinished;

    public bool IsSocialLocalPlayerAuth() =>
        isUserLogginFinished && myUser.GoogleServiceID is not (NeverSignedIn or SignInRefused) && GameServices.IsAuthenticated;

    public void ShowAchievementUI()
    {
        var popups = SingletonePopupMain.Instance;
        if (!isLoginFinished)
            popups.ShowInfoPopup(Language.Get("achievements_name"), Language.Get("achievements_loading"), InfoTextSize, false);
        else if (IsSocialLocalPlayerAuth())
            AchievementsPopup.Open();
    }

    /// <summary>Queues the reveal of whatever the unlock of an achievement uncovers.</summary>
    public void CheckRevealvingAllAch(string ach)
    {
        // Only queues. ReportQueued empties the reveals before the unlocks, so a reveal caused by
        // an unlock goes out in the next pass, about three seconds later.
        if (revealedByUnlockOf.TryGetValue(ach, out var next))
            queueRevealAch.Enqueue(next.id);
    }

    void GameServiceLoginCallback(bool success)
    {
        // A second answer to the same attempt would otherwise start the routines below again.
        if (isLoginFinished)
            return;

        if (success)
        {
            // This flag and the id come before the routine starts, since its reports pass through
            // IsSocialLocalPlayerAuth, which reads both.
            isUserLogginFinished = true;
            myUser.GoogleServiceID = GameServices.PlayerId;
            Run(CheckingQueueAchievements());
            if (Loading.CheckInternetConnectivity() && string.IsNullOrEmpty(myUser.GoogleEmail))
                Run(GetUserEmail());
        }
        else if (myUser.GoogleServiceID == NeverSignedIn)
        {
            myUser.GoogleServiceID = SignInRefused;
        }

        // Saved after either outcome, and before the login counts as finished, so whoever waits
        // for IsGoogleLoginFinished finds the id settled.
        SaveLoadData.SaveUserDataInstance("GoogleID", saveOnlyOnDevice: true);
        isLoginFinished = true;
    }

    Routine CheckingQueueAchievements()
    {
        while (true)
        {
            ReportQueued();
            yield return Wait.Seconds(PollSeconds);
        }
    }

    static Routine GetUserEmail()
    {
        yield return Wait.Frame;
        Log.Info("wem: start");
        // Waits before each look at the address and sets no limit on the number of tries.
        do
        {
            yield return Wait.Seconds(PollSeconds);
        }
        while (GameServices.PlayerEmail == "");

        myUser.GoogleEmail = GameServices.PlayerEmail;
        SingletoneDBWebService.Instance.UpdateGoogleEmail();
    }
}
