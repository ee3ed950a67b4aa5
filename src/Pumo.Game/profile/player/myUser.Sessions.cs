using System.Reflection;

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

    /// <summary>The player is logged in to the network.</summary>
    static partial bool IsLoggedIn { get; }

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

    /// <summary>What a session's start does of the features', in this order, after counting the session.</summary>
    public static readonly IReadOnlyList<string> SessionStartOrder = ["InitReferrals", "ResetAdCountersOfSession"];

    /// <summary>What is fetched anew of the remote data, in this order.</summary>
    public static readonly IReadOnlyList<string> RemoteRefreshOrder =
        ["FetchRemoteConfigData", "PullChurnData", "FetchPersonalizedConfig"];

    /// <summary>Every step marked with <see cref="SessionStepAttribute"/>, by its name.</summary>
    [KeptAcrossGames]
    public static readonly IReadOnlyDictionary<string, Action> SessionSteps = typeof(myUser)
        .GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(method => method.IsDefined(typeof(SessionStepAttribute)))
        .ToDictionary(method => method.Name, method => method.CreateDelegate<Action>());

    static void RunSessionSteps(IReadOnlyList<string> order)
    {
        foreach (var name in order)
            (SessionSteps.TryGetValue(name, out var step)
                ? step
                : throw new InvalidOperationException($"No feature registers the session's step {name}."))();
    }

    static void RefreshRemoteData() => RunSessionSteps(RemoteRefreshOrder);

    [SessionStep]
    static void FetchRemoteConfigData() => SingletoneAnalytics.Instance.FetchRemoteConfigData();

    [SessionStep]
    static void FetchPersonalizedConfig() => PersonalizedRemoteConfig.FetchAsync();

    static void BeginSession()
    {
        UserSessionCount++;
        levelsExitedInSession = 0;
        RunSessionSteps(SessionStartOrder);
        LevelsPassedDuringLastSession = LastSessionStartLevel == -1 ? 0 : LevelsPassed - LastSessionStartLevel;
        LastSessionStartLevel = LevelsPassed;
    }
}
