namespace Pumo.Game;

// Play sessions, and the prompts that are paced over time.
public static partial class myUser
{
    const string SessionCountKey = "userSessionCount";
    const int FirstLevelToAskForRating = 8;
    const int FirstLevelToAskRegularly = 15;
    const int EarlyRatingDays = 2;

    public static DateTime WhenPlayerLeft;
    public static int levelsExitedInSession;
    public static int LastSessionStartLevel = -1;
    public static int LevelsPassedDuringLastSession;
    public static int LevelsPassedDuringSession;
    public static int LevelsFailedDuringSession;

    /// <summary>The smallest date switches the prompt off.</summary>
    public static DateTime RateItLastDate;

    /// <summary>Regular levels won without being logged in to the social network.</summary>
    public static uint LevelsPlayed = 19;

    public static int UserSessionCount
    {
        get => StoredSettings.GetInt(SessionCountKey);
        set => StoredSettings.SetInt(SessionCountKey, value);
    }

    /// <summary>Begins a session if the player has been away for long enough.</summary>
    public static void StartNewSession(bool onGameStart)
    {
        Log.Info("Starting New Session ...");
        if ((Clock.Now - WhenPlayerLeft).TotalMinutes > GameSettings.sessionTimeInMinutes)
        {
            if (!onGameStart)
                RefreshRemoteData();
            BeginSession();
        }
        WhenPlayerLeft = Clock.Now;
        Log.Info("Ending SessionStart");
    }

    public static bool RateApp()
    {
        if (RateItLastDate == DateTime.MinValue || LevelsPassed < FirstLevelToAskForRating || GameSettings.storeLink == "")
            return false;
        var daysToWait = LevelsPassed < FirstLevelToAskRegularly ? EarlyRatingDays : GameSettings.rateItOccurrence;
        return (Clock.Now - RateItLastDate).Days >= daysToWait;
    }

    public static void PostponedRateApp()
    {
        RateItLastDate = Clock.Now;
        Save(GameSettings.logRateLater);
    }

    public static void KillRateApp(bool isRated)
    {
        RateItLastDate = DateTime.MinValue;
        Save(isRated ? GameSettings.logRateRated : GameSettings.logRateNever);
    }

    /// <summary>Counts a won level, and tells whether it is time to suggest logging in.</summary>
    public static bool ShowFBWannaConnect() =>
        IsRegularGameMode() && !IsLoggedIn && Util.Remainder((int)++LevelsPlayed, GameSettings.fbWannaConnectOccurance) == 0;

    /// <summary>Opens the update popup on the title scene when this version is too old to play.</summary>
    public static bool CheckForcedUpdate()
    {
        if (Scenes.ActiveName != GameSettings.scenePlay
            || SingletonePopupMain.Instance.IsPopupOpened(PopupType.Update)
            || Util.ParseVersionString(Device.AppVersion) >= GameSettings.minimalValidVersion)
        {
            return false;
        }
        SingletonePopupMain.Instance.ShowUpdatePopup();
        return true;
    }

    static void RefreshRemoteData()
    {
        SingletoneAnalytics.Instance.FetchRemoteConfigData();
        ChurnData.PullChurnData();
        PersonalizedRemoteConfig.FetchAsync();
    }

    static void BeginSession()
    {
        UserSessionCount++;
        levelsExitedInSession = 0;
        ReferralController.Instance.Initialize($"{DeviceID}|{FBID}", false);
        ResetAdCountersOfSession();
        LevelsPassedDuringLastSession = LastSessionStartLevel == -1 ? 0 : LevelsPassed - LastSessionStartLevel;
        LastSessionStartLevel = LevelsPassed;
    }
}
