/*
 * Ties each name in KeyOrder to code that moves one profile value, so that a ProfilePass can walk
 * the profile without knowing its fields. When User is initialised, registeredKeys calls the
 * static methods marked with ProfileKeysAttribute and gathers the pairs they return; passes then
 * lines those delegates up with KeyOrder. Visit runs them in that order, handing the pass a
 * reference to the copy's field and one to the live value, and the pass decides which way the
 * value goes. Adding a value therefore takes a field, an entry in a marked method and a place in
 * KeyOrder.
 */
using System.Reflection;

namespace Pumo.Game;

/// <summary>Moves one value of the profile under its key, between the copy and the live profile or the saved text.</summary>
delegate void KeyPass(User user, string key, ProfilePass pass);

public sealed partial class User
{
    /// <summary>
    /// Every key of the profile, in the order in which the saved text holds them. The folder that owns a value registers its
    /// key, with a method marked <see cref="ProfileKeysAttribute"/> beside its copy; this list alone gives the order.
    /// </summary>
    public static readonly IReadOnlyList<string> KeyOrder =
    [
        "FBID", "GoogleServiceID", "Lives", "ArenaLives", "Gold", "PurpleStars", "Boosters", "SuperBalls", "LastSaveTime",
        "Last5LivesTime", "Last5ArenaLivesTime", "LevelsScores", "LevelChanged", "LevelPurpleStar", "DailyPrizeCounter",
        "DailyPrizeLastDate", "RateItLastDate", "ListOfReceivedMessages", "SoundMusicSettings", "TutorialWatched",
        "GoldPurchased", "DaysPlayedRowCounter", "DaysPlayedRowLastDate", "GateStartDate", "GatesPassed",
        "LastLevelFailCounter", "LastArenaLevelFailCounter", "LevelFailCounter", "BannedFreindsSendLives",
        "LevelFailPassHistory", "InfinityLivesPlayTimeEnd", "InfinityArenaLivesPlayTimeEnd", "MyQuests", "QuestsVersion",
        "ModelData", "BeginnerInfinityLifesState", "TreasureChests", "InitialOfferShowCounter", "InstalledVersion",
        "InstallDate", "InitialFirstTimeUnder6", "QuestsOnHold", "Arena", "appTrackingAnswered", "privacyPolicyAccepted",
        "WheelOfFortune", "StarsCollected", "PiggyProgress", "PiggyState", "PiggyTimer", "PiggyLevelActivated",
        "PumpkinCounter", "PumpkinTimerStart", "PumpkinAdWatched", "LevelsPlayed", "NewDailyPrizeTimer", "NewDailyPrizeCounter",
        "PiggyApocalypse", "PuzzleEventStart", "PuzzleCounter", "PuzzlePresentsCollected", "LastPuzzleType",
        "RankingEvent_DateStart", "RankingEvent_DateEnd", "RankingEvent_LastPlayTime", "RankingEvent_LevelsCount",
        "RankingEvent_LevelsPassed", "RankingEvent_LevelsStarting", "RankingEvent_PlayerLeague", "RankingEvent_PlayerScore",
        "RankingEvent_QualificationRequirement", "RankingEvent_ID", "RankingEvent_Version", "RankingEvent_LeaderboardPosition",
        "RankingEvent_SubLeaderboardid", "RankingEvent_Status", "Wof_State", "Wof_LastSpinTime", "Wof_LastGoldSpinTime",
        "PiggyBoughtBefore", "PuzzleVersion", "CachedLeaderboard", "QualificationRewardCollected", "FernaPromoTimer",
        "PackagePower", "SuperSalePower", "SuperSalePowerEnd", "LastSessionStartLevel", "RankingEventActive",
        "FirstVideoPlayed", "SecondVideoPlayed", "LastDialogMap", "LastDialogLevel", "LastValueExpTime", "Name", "InAdsDate",
        "InAdsSession", "InAdsCounter", "AroundTheWorld", "Scrapebook", "StickerOffer", "GamePass", "QuestForFortune",
        "ThemedEvent", "CalendarEventData", "PersonalCalendarData", "BlackFridayOffer", "UniqueGiftData", "CashbackData",
        "TotalGoldSpent", "loggedFirstXGoldSpent", "TotalBoostersUsed", "TotalRewindsTaken", "TotalLevelTries",
    ];

    /// <summary>Every registered key, with what moves its value.</summary>
    [KeptAcrossGames]
    static readonly Dictionary<string, KeyPass> registeredKeys = typeof(User)
        .GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(method => method.IsDefined(typeof(ProfileKeysAttribute)))
        .SelectMany(method => (IEnumerable<(string Key, KeyPass Pass)>)method.Invoke(null, null)!)
        .ToDictionary(entry => entry.Key, entry => entry.Pass);

    /// <summary>
    /// Static fields in one file are set from top to bottom, so this array must stay below KeyOrder
    /// and registeredKeys, which it reads. Slot i holds the delegate for KeyOrder[i]: "Gold" is the
    /// fifth name, so its delegate is passes[4]. A name that nothing registers throws here, which
    /// reaches the caller as a TypeInitializationException at the first use of User and leaves the
    /// type unusable until the process restarts. Two entries for one key fail earlier, in
    /// ToDictionary. A registered key that KeyOrder lacks gets no slot, and Visit passes over it.
    /// </summary>
    [KeptAcrossGames]
    static readonly KeyPass[] passes = [.. KeyOrder.Select(key => registeredKeys.TryGetValue(key, out var pass)
        ? pass
        : throw new InvalidOperationException($"Nothing registers the profile's key {key}."))];

    /// <summary>The keys that the folders register, in no order.</summary>
    public static IReadOnlyCollection<string> RegisteredKeys => registeredKeys.Keys;

    /// <summary>
    /// Every value of the profile: its key in the saved text, in the order written, its field and its live value.
    /// </summary>
    internal void Visit(ProfilePass pass)
    {
        // The two lists run in step because passes is built from KeyOrder one for one. With i at
        // 4, the "Gold" delegate gets this copy, the key "Gold" and the pass, and ends in
        // pass.Value with references to this copy's Gold and to myUser.Gold. For the keys in
        // CoreKeys the live side is myUser, whichever copy Visit is called on. Nothing is caught
        // here, so an exception from one value ends the walk with the earlier keys already handled
        // and the later ones not reached.
        for (var i = 0; i < passes.Length; i++)
            passes[i](this, KeyOrder[i], pass);
    }

    /// <summary>
    /// Runs while User's static fields are still being set, so it only builds delegates; they touch
    /// myUser later, when Visit calls them. The sequence here has no effect on the saved text. A
    /// field's type does not tell which call its entry needs: RateItLastDate and SuperSalePowerEnd
    /// are DateTime fields that go through Value with StoredForms.Date and StoredForms.Ticks, while
    /// the other dates here use Date. Key, field and live name can differ, as with ModelData and
    /// myUser.userModel, and SoundMusicSettings pairs one array with two live values. Keys match by
    /// exact case, so appTrackingAnswered must keep its small first letter.
    /// </summary>
    [ProfileKeys]
    static IEnumerable<(string, KeyPass)> CoreKeys() =>
    [
        ("FBID", static (user, key, pass) => pass.Value(key, ref user.FBID, ref myUser.FBID)),
        ("GoogleServiceID", static (user, key, pass) => pass.Value(key, ref user.GoogleServiceID, ref myUser.GoogleServiceID)),
        ("Lives", static (user, key, pass) => pass.Value(key, ref user.Lives, ref myUser.Lives)),
        ("ArenaLives", static (user, key, pass) => pass.Value(key, ref user.ArenaLives, ref myUser.ArenaLives)),
        ("Gold", static (user, key, pass) => pass.Value(key, ref user.Gold, ref myUser.Gold)),
        ("PurpleStars", static (user, key, pass) => pass.Value(key, ref user.PurpleStars, ref myUser.PurpleStars)),
        ("Boosters", static (user, key, pass) => pass.Numbers(key, ref user.Boosters, ref myUser.Boosters)),
        ("SuperBalls", static (user, key, pass) => pass.Numbers(key, ref user.SuperBalls, ref myUser.SuperBalls)),
        ("LastSaveTime", static (user, key, pass) => pass.Date(key, ref user.LastSaveTime, ref myUser.LastSaveTime)),
        ("Last5LivesTime", static (user, key, pass) => pass.Date(key, ref user.Last5LivesTime, ref myUser.Last5LivesTime)),
        ("Last5ArenaLivesTime", static (user, key, pass) =>
            pass.Date(key, ref user.Last5ArenaLivesTime, ref myUser.Last5ArenaLivesTime)),
        ("LevelsScores", static (user, key, pass) => pass.Map(key, ref user.LevelsScores, ref myUser.LevelsScores)),
        ("LevelChanged", static (user, key, pass) => pass.Map(key, ref user.LevelChanged, ref myUser.LevelChanged)),
        ("LevelPurpleStar", static (user, key, pass) => pass.List(key, ref user.LevelPurpleStar, ref myUser.LevelPurpleStar)),
        ("RateItLastDate", static (user, key, pass) =>
            pass.Value(key, ref user.RateItLastDate, ref myUser.RateItLastDate, StoredForms.Date)),
        ("ListOfReceivedMessages", static (user, key, pass) =>
            pass.Value(key, ref user.ListOfReceivedMessages, ref myUser.ListOfReceivedMessages, StoredForms.Inbox)),
        ("SoundMusicSettings", static (user, key, pass) =>
            pass.Switches(key, ref user.SoundMusicSettings, ref myUser.SoundSettings, ref myUser.MusicSettings)),
        ("TutorialWatched", static (user, key, pass) => pass.Map(key, ref user.TutorialWatched, ref myUser.TutorialWatched)),
        ("GoldPurchased", static (user, key, pass) => pass.Value(key, ref user.GoldPurchased, ref myUser.GoldPurchased)),
        ("GateStartDate", static (user, key, pass) => pass.Date(key, ref user.GateStartDate, ref myUser.GateStartDate)),
        ("GatesPassed", static (user, key, pass) => pass.List(key, ref user.GatesPassed, ref myUser.GatesPassed)),
        ("LastLevelFailCounter", static (user, key, pass) =>
            pass.Value(key, ref user.LastLevelFailCounter, ref myUser.LastLevelFailCounter)),
        ("LastArenaLevelFailCounter", static (user, key, pass) =>
            pass.Value(key, ref user.LastArenaLevelFailCounter, ref myUser.LastArenaLevelFailCounter)),
        ("LevelFailCounter", static (user, key, pass) => pass.Value(key, ref user.LevelFailCounter, ref myUser.LevelFailCounter)),
        ("BannedFreindsSendLives", static (user, key, pass) =>
            pass.Map(key, ref user.BannedFreindsSendLives, ref myUser.bannedFriendsSendLives)),
        ("LevelFailPassHistory", static (user, key, pass) =>
            pass.Map(key, ref user.LevelFailPassHistory, ref myUser.levelFailPassHistoryByLvl)),
        ("InfinityLivesPlayTimeEnd", static (user, key, pass) =>
            pass.Date(key, ref user.InfinityLivesPlayTimeEnd, ref myUser.InfinityLivesPlayTimeEnd)),
        ("InfinityArenaLivesPlayTimeEnd", static (user, key, pass) =>
            pass.Date(key, ref user.InfinityArenaLivesPlayTimeEnd, ref myUser.InfinityArenaLivesPlayTimeEnd)),
        ("ModelData", static (user, key, pass) => pass.Value(key, ref user.ModelData, ref myUser.userModel, StoredForms.Model)),
        ("BeginnerInfinityLifesState", static (user, key, pass) =>
            pass.Value(key, ref user.BeginnerInfinityLifesState, ref myUser.BeginnerInfinityLifesState)),
        ("InstalledVersion", static (user, key, pass) => pass.Value(key, ref user.InstalledVersion, ref myUser.InstalledVersion)),
        ("InstallDate", static (user, key, pass) => pass.Date(key, ref user.InstallDate, ref myUser.InstallDate)),
        ("InitialFirstTimeUnder6", static (user, key, pass) =>
            pass.Value(key, ref user.InitialFirstTimeUnder6, ref myUser.InitialFirstTimeUnder6)),
        ("appTrackingAnswered", static (user, key, pass) =>
            pass.Value(key, ref user.appTrackingAnswered, ref myUser.appTrackingAnswered)),
        ("privacyPolicyAccepted", static (user, key, pass) =>
            pass.Value(key, ref user.privacyPolicyAccepted, ref myUser.privacyPolicyAccepted)),
        ("StarsCollected", static (user, key, pass) => pass.Value(key, ref user.starsCollected, ref myUser.starsCollected)),
        ("LevelsPlayed", static (user, key, pass) => pass.Value(key, ref user.levelsPlayed, ref myUser.LevelsPlayed)),
        ("PackagePower", static (user, key, pass) => pass.Value(key, ref user.PackagePower, ref myUser.packagePower)),
        ("SuperSalePower", static (user, key, pass) => pass.Value(key, ref user.SuperSalePower, ref myUser.superSalePower)),
        ("SuperSalePowerEnd", static (user, key, pass) =>
            pass.Value(key, ref user.SuperSalePowerEnd, ref myUser.SuperSalePowerEnd, StoredForms.Ticks)),
        ("LastSessionStartLevel", static (user, key, pass) =>
            pass.Value(key, ref user.LastSessionStartLevel, ref myUser.LastSessionStartLevel)),
        ("FirstVideoPlayed", static (user, key, pass) => pass.Value(key, ref user.FirstVideoPlayed, ref myUser.FirstVideoPlayed)),
        ("SecondVideoPlayed", static (user, key, pass) =>
            pass.Value(key, ref user.SecondVideoPlayed, ref myUser.SecondVideoPlayed)),
        ("LastDialogMap", static (user, key, pass) => pass.Value(key, ref user.LastDialogMap, ref myUser.LastDialogMap)),
        ("LastDialogLevel", static (user, key, pass) => pass.Value(key, ref user.LastDialogLevel, ref myUser.LastDialogLevel)),
        ("Name", static (user, key, pass) => pass.Value(key, ref user.Name, ref myUser.Name)),
        ("TotalGoldSpent", static (user, key, pass) => pass.Value(key, ref user.TotalGoldSpent, ref myUser.TotalGoldSpent)),
        ("loggedFirstXGoldSpent", static (user, key, pass) =>
            pass.Embedded(key, ref user.loggedFirstXGoldSpent, ref myUser.loggedFirstXGoldSpent)),
        ("TotalBoostersUsed", static (user, key, pass) =>
            pass.Value(key, ref user.TotalBoostersUsed, ref myUser.TotalBoostersUsed)),
        ("TotalRewindsTaken", static (user, key, pass) =>
            pass.Value(key, ref user.TotalRewindsTaken, ref myUser.TotalRewindsTaken)),
        ("TotalLevelTries", static (user, key, pass) => pass.Value(key, ref user.TotalLevelTries, ref myUser.TotalLevelTries)),
    ];
}
