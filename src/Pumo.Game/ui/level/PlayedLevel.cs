namespace Pumo.Game;

/// <summary>What the level popups need to know about the level in play, whatever the game mode.</summary>
public static partial class PlayedLevel
{
    /// <summary>The level that gets a celebration of its own.</summary>
    public const int Jubilee = 2000;

    const int BeginnerLivesDue = 1;
    const int BeginnerLivesCollected = 2;

    /// <summary>From 0: the level on the map, or the position in the arena or the journey.</summary>
    public static int Index => myUser.IsRegularGameMode() ? MetaData.currentLevel : MetaData.currentArenaLevel;

    public static int Number => Index + 1;

    public static bool InJourney => myUser.gameMode == GameMode.AroundTheWorld;

    /// <summary>On the map of the event in play, a single lost level ends the whole run.</summary>
    public static bool InOneLifeRun => LiveEvents.Playing is { IsOneLife: true };

    /// <summary>
    /// Pumpkins, shells, candy or paper planes gathered in the level; still known after the game scene is gone.
    /// </summary>
    public static int Collected => Main.instance.IsAlive() ? Main.instance.pumpkinsInCurrentLevel : Main.lastPumpkinSet;

    /// <summary>The picture of what <see cref="Collected"/> counts.</summary>
    public static string CollectableIcon => LiveEvents.Gathering?.CollectableIcon ?? "UI/shell";

    /// <summary>Whether losing the level also loses something that was gathered in it.</summary>
    public static bool HasCollectablesAtStake => Collected > 0 && LiveEvents.Gathering is { LosesCollectablesOnFail: true };

    public static string LifeIcon => myUser.IsArenaGameMode() ? "Icons/arena_life" : "Icons/life";

    public static string Title(int number) => $"{Language.Get("level_name")} {number}";

    public static int StarsFor(int score, IEnumerable<int> starScores) =>
        starScores.Take(StarRow.Count).Count(needed => score >= needed);

    /// <summary>The reason with which the profile is saved, such as "RegularRewindLevel12".</summary>
    public static string GetLog(string description, int regularIndex) => myUser.IsArenaGameMode()
        ? $"Arena_{description}{MetaData.currentArenaLevel + 1}"
        : $"{myUser.gameMode}{description}{regularIndex + 1}";

    /// <summary>A beginner who turns away from a level is due his gift of unlimited lives.</summary>
    public static void OfferBeginnerLives()
    {
        if (myUser.twoHoursFlagFromDBWebService != 0 && myUser.BeginnerInfinityLifesState != BeginnerLivesCollected)
        {
            myUser.SetBeginnerInfinityLifesState(BeginnerLivesDue);
        }
    }

    public static void ForgetRewindAdverts()
    {
        if (myUser.rewindAdsInLevelCounter > 0)
        {
            StoredSettings.SetInt("rewindAdInLevelWatched", 1);
        }

        myUser.rewindAdsInLevelCounter = 0;
    }

    /// <summary>Returns to the map of the game mode, unless the player is on it already.</summary>
    public static void LeaveGameScene()
    {
        if (LoadingScene.IsSceneLoaded("SceneGame"))
        {
            LoadingScene.LoadScene("SceneMap");
        }
    }

    /// <summary>Whether an interstitial advert is due as the popup after a won or a lost level opens.</summary>
    public static partial bool IsInterstitialDue(bool afterWin);

    /// <summary>The blocker has kept the player's hands off the popup until the advert's moment came.</summary>
    public static partial void PlayAwaitedInterstitial();

    /// <summary>The event on whose own map the level is played has rules for the level's popups to point at.</summary>
    public static bool HasEventHowTo => LiveEvents.Playing?.HowTo is not null;

    /// <summary>Some event has rules for the level in play, on its own map or on the main map's.</summary>
    public static bool HasAnyHowTo => LiveEvents.All.Any(live => live.HowTo is not null);

    /// <summary>Opens the rules of the first event that has some for the level in play.</summary>
    public static void ShowEventHowTo() => LiveEvents.All.Select(live => live.HowTo).FirstOrDefault(howTo => howTo is not null)?.Invoke();
}
