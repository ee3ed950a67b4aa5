/*
 * Holds the profile as plain fields whose initial values are those of a new player. Creating a
 * copy happens in two steps: the field initialisers set the simple values, then the constructor
 * runs the methods named in NewProfileOrder, which it looks up in NewProfileParts, to fill in the
 * features' records. NewProfileParts finds those methods by reflection, so a feature joins by
 * marking a method and adding its name to the list. The fields are then moved to or from the live
 * profile by Visit and checked by Repair and Fault.
 */
using System.Reflection;

namespace Pumo.Game;

/// <summary>One complete copy of the profile, on its way into or out of storage. A new one is a new player's.</summary>
public sealed partial class User
{
    /// <summary>Stands for an account that the player has not linked.</summary>
    public const string NoID = "0";

    public string FBID = NoID;
    public string GoogleServiceID = NoID;
    public int Lives = GameSettings.defaultPlayerLives;
    public int ArenaLives = GameSettings.defaultPlayerLives;
    public int Gold = GameSettings.defaultPlayerGold;
    public int PurpleStars = GameSettings.defaultPlayerPurpleStar;
    /// <summary>
    /// Copied element by element, as are SuperBalls and GatesPassed, so spending from this copy
    /// leaves the shared defaults in GameSettings as they were.
    /// </summary>
    public int[] Boosters = [.. GameSettings.defaultBoosters];
    /// <summary>
    /// Repair brings this to the length of the defaults after MigratedSuperBalls has converted a
    /// two-kind array: [24, 5] becomes [5, 4, 2], from 5, 24 / 6 and 24 / 12.
    /// </summary>
    public int[] SuperBalls = [.. GameSettings.defaultSuperBalls];
    /// <summary>
    /// A date without an initialiser starts as DateTime.MinValue, which is earlier than any real
    /// clock time.
    /// </summary>
    public DateTime LastSaveTime;
    public DateTime Last5LivesTime;
    public DateTime Last5ArenaLivesTime;
    /// <summary>
    /// Keyed by level number, starting at 1. Fault takes the number of entries as levels passed:
    /// with three scores here and two levels passed in the other copy, the next to play is 4, so a
    /// score for level 5 is reported as a fault.
    /// </summary>
    public Dictionary<int, int> LevelsScores = [];
    public Dictionary<int, int> LevelChanged = [];
    public List<int> LevelPurpleStar = [];
    public int DailyPrizeCounter = GameSettings.dailyPrizeCounterDefault;
    public DateTime DailyPrizeLastDate;
    /// <summary>
    /// Set back by the full postponement, so a wait of rateItDaysPostponed days counted from here
    /// is already over for a new player.
    /// </summary>
    public DateTime RateItLastDate = Clock.Now.AddDays(-GameSettings.rateItDaysPostponed);
    public List<Message> ListOfReceivedMessages = [];
    public bool[] SoundMusicSettings = [true, true];
    public Dictionary<int, bool> TutorialWatched = [];
    public int GoldPurchased;
    /// <summary>
    /// Starts at one together with today's date below, so the day on which the copy is made is
    /// already counted.
    /// </summary>
    public int DaysPlayedRowCounter = 1;
    public DateTime DaysPlayedRowLastDate = Clock.Now;
    public DateTime GateStartDate;
    public List<bool> GatesPassed = [.. GameSettings.defaultGatesPassed];
    public int LastLevelFailCounter;
    public int LastArenaLevelFailCounter;
    public int LevelFailCounter;
    public Dictionary<string, string> BannedFreindsSendLives = [];
    public Dictionary<int, float> LevelFailPassHistory = [];
    public DateTime InfinityLivesPlayTimeEnd;
    public DateTime InfinityArenaLivesPlayTimeEnd;
    /// <summary>
    /// The null! here and on the records below only quiets the compiler. The field is null until
    /// the constructor's parts have run, so a part must not read a record that a later part fills.
    /// </summary>
    public List<Quest> MyQuests = null!;
    public int QuestsVersion = GameSettings.questDefaultVersioin;
    public ModelUserData ModelData = new();
    public int BeginnerInfinityLifesState;
    public TreasureChests TreasureChests;
    public int InitialOfferShowCounter;
    public int InstalledVersion;
    public DateTime InstallDate = Clock.Now;
    public bool InitialFirstTimeUnder6;
    public Dictionary<int, string> questsOnHold = [];
    public Arena arena = null!;
    public bool appTrackingAnswered;
    public bool privacyPolicyAccepted;
    public WheelOfFortune wheelOfFortune = null!;
    public int starsCollected;
    public int piggyProgress;
    public PiggyState piggyState;
    public DateTime piggyTimer;
    public int piggyLevelActivated;
    public int pumpkinCounter;
    /// <summary>
    /// The latest possible date, so a comparison with the present does not find the timer started;
    /// DateTime.MinValue would look long past.
    /// </summary>
    public DateTime pumpkinTimerStart = DateTime.MaxValue;
    public bool pumpkinAdWatched;
    public uint levelsPlayed;
    public DateTime newDailyPrizeTimer;
    public int newDailyPrizeCounter;
    public DateTime piggyApocalypse = Clock.Now.AddHours(48);
    public DateTime puzzleEventStart = DateTime.MaxValue;
    public int puzzleCounter;
    public uint puzzlePresentsCollected;
    public int lastPuzzleType;
    public DateTime RankingEvent_DateStart;
    public DateTime RankingEvent_DateEnd;
    public DateTime RankingEvent_LastPlayTime;
    public ushort RankingEvent_LevelsCount;
    public ulong RankingEvent_LevelsPassed;
    public ushort RankingEvent_LevelsStarting;
    public RankingLeague RankingEvent_PlayerLeague;
    public int RankingEvent_PlayerScore;
    public ushort RankingEvent_QualificationRequirement = 20;
    public int RankingEvent_ID;
    public ushort RankingEvent_Version;
    public ushort RankingEvent_LeaderboardPosition;
    public string RankingEvent_SubLeaderboardid = "";
    public RankingEventStatus RankingEvent_Status;
    public WofState Wof_State;
    public DateTime Wof_LastSpinTime;
    public DateTime Wof_LastGoldSpinTime;
    public bool piggyWasBought;
    public int puzzleVersion;
    public string RankingEvent_CachedLeaderboard = "";
    public bool RankingEvent_QualificationRewardCollected = true;
    public long FernaPromoTimer;
    public int PackagePower;
    public int SuperSalePower;
    public DateTime SuperSalePowerEnd;
    public int LastSessionStartLevel = -1;
    public bool RankingEventActive;
    public bool FirstVideoPlayed;
    public bool SecondVideoPlayed;
    public int LastDialogMap;
    public int LastDialogLevel;
    public DateTime LastValueExpTime;
    public string Name = "";
    public DateTime InAdsDate;
    public int InAdsSession = -1;
    public int InAdsCounter;
    public AroundTheWorld AroundTheWorld = null!;
    public AroundTheWorldScrapebook Scrapebook = null!;
    public StickerOffer StickerOffer = null!;
    public GamePass GamePass = null!;
    public QuestForFortune QuestForFortune = null!;
    public ThemedEvent ThemedEvent = null!;
    public CalendarEventData CalendarEventData = null!;
    public PersonalCalendarData PersonalCalendarData = null!;
    public BlackFridayOffer blackFridayOffer = null!;
    public UniqueEventGiftData uniqueEventGiftData = null!;
    public CashbackData CashbackData = null!;
    public int TotalGoldSpent;
    public Dictionary<int, bool> loggedFirstXGoldSpent = UnreportedSpendings();
    public int TotalBoostersUsed;
    public int TotalRewindsTaken;
    public int TotalLevelTries;

    /// <summary>A new player's copy: each feature gives its records their defaults.</summary>
    public User()
    {
        // A part can rely on the plain fields, which are set before this body runs, and on the
        // parts listed before it. Parts are found by method name, so renaming one without changing
        // NewProfileOrder throws here, while a marked method that the list omits is not run.
        foreach (var name in NewProfileOrder)
            (NewProfileParts.TryGetValue(name, out var part)
                ? part
                : throw new InvalidOperationException($"No feature registers the new profile's part {name}."))(this);
    }

    /// <summary>The features' records of a new profile, in the order of their fields.</summary>
    public static readonly IReadOnlyList<string> NewProfileOrder =
    [
        "NewQuests", "NewChests", "NewArena", "NewWheel", "NewJourney", "NewOffers", "NewHunt", "NewThemedEvent", "NewCalendar",
        "NewUniqueEventGift",
    ];

    /// <summary>Every part marked with <see cref="NewProfileAttribute"/>, by its name.</summary>
    [KeptAcrossGames]
    public static readonly IReadOnlyDictionary<string, Action<User>> NewProfileParts = typeof(User)
        .GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(method => method.IsDefined(typeof(NewProfileAttribute)))
        .ToDictionary(method => method.Name, method => method.CreateDelegate<Action<User>>());

    /// <summary>
    /// Builds a fresh copy on every call, so values taken from Clock.Now, such as InstallDate,
    /// belong to the moment of the call.
    /// </summary>
    public static User ReturnDefaultUser() => new();

    /// <summary>
    /// Returns a new dictionary each time, so setting a flag in one copy does not change another.
    /// </summary>
    public static Dictionary<int, bool> UnreportedSpendings() => new() { [15] = false, [25] = false, [45] = false };
}
