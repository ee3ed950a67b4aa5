using System.Reflection;

namespace Pumo.Game;

// The entering checks that the features register, and the fixed orders in which the chains run them.
public partial class Map
{
    /// <summary>The first entry's queue, in its fixed order: the greeting of a run.</summary>
    public static readonly IReadOnlyList<string> FirstEnteringOrder =
    [
        "CheckWelcomePopup", "CheckNewPreLevelBoosters", "CheckDailyPrizePopup", "CheckGamePassDailyPopup",
        "CheckUniqueEventGiftPopup", "CheckCustomMultipleRewards", "CheckDeepLinkRewards", "CheckPuzzlePopups", "CheckPiggyPopup",
        "CheckDeepLinkPopups", "CheckCashback", "CheckThemedEventActivation", "CheckQuestForFortuneState", "CheckEarlyBirdOffer",
        "CheckBlackFridayOffer", "CheckSuperSaleOrDecoy", "CheckMessages", "CheckTreasureChests", "CheckShowFernaPromo",
        "CheckShowValueExp", "CheckArena", "CheckJourneyOnFirstEntry", "CheckCustomReward", "CheckInviteFriendsPopup",
        "CheckStickerOfferPopups", "CheckWelcomeBackGift", "CheckRankingEventStart", "CheckReferralsTutorial",
        "CheckScrapbookTutorial", "CheckLevelPlay",
    ];

    /// <summary>
    /// A later entry's chain, in its fixed order, in three groups: the first two are skipped while the avatar is due to walk,
    /// and the entry's later steps ask whether the chain got past the first.
    /// </summary>
    public static readonly IReadOnlyList<IReadOnlyList<string>> LaterEnteringOrder =
    [
        ["CheckThemedEventActivation", "CheckQuestForFortuneState", "CheckDialogPopup", "CheckStickerOfferPopups"],
        ["CheckRankingEventStateChange", "CheckCashbackNewThreshold", "CheckReferralsTutorial"],
        [
            "CheckTreasureChests", "CheckArena", "CheckJourneyEntering", "CheckWelcomeBackGift", "CheckShowFernaPromoChurn",
            "CheckDeepLinkRewards", "CheckDeepLinkPopups", "CheckPiggyPopup", "CheckSuperSaleOrDecoy", "CheckScrapbookTutorial",
        ],
    ];

    /// <summary>
    /// What follows the avatar's walk to a newly opened level, in its fixed order: the first step that applies ends the chain,
    /// and with none the level is offered.
    /// </summary>
    public static readonly IReadOnlyList<string> AfterWalkOrder =
    [
        "CheckThemedEventActivation", "CheckQuestForFortuneState", "CheckDialogPopup", "CheckDailyPrizePopup",
        "CheckRankingEventStateChange", "HasClimbedQuestForFortune", "CheckPiggyReadyAfterWalk", "CheckPiggyFinished",
        "CheckUnlockChest", "CheckCashbackNewThreshold", "CheckSideEventEnded", "CheckArenaStart", "CheckJourneyStart",
        "CheckChestEventStart", "CheckChestEventOpened", "CheckQuestionMark", "CheckStickerOfferPopups", "CheckReferralsPopup",
        "CheckWheelAfterWalk", "CheckFriendBeaten", "CheckQuestsSidebar",
    ];

    /// <summary>Every check that a feature has marked with <see cref="EnteringCheckAttribute"/>, by its name.</summary>
    [KeptAcrossGames]
    public static readonly IReadOnlyDictionary<string, Func<Map, bool>> EnteringChecks = typeof(Map)
        .GetMethods(BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(method => method.IsDefined(typeof(EnteringCheckAttribute)))
        .ToDictionary(method => method.Name, CheckOf);

    /// <summary>A check of the map, or one of the map's static checks, which asks nothing of the map that it stands on.</summary>
    static Func<Map, bool> CheckOf(MethodInfo method)
    {
        if (!method.IsStatic)
            return method.CreateDelegate<Func<Map, bool>>();
        var check = method.CreateDelegate<Func<bool>>();
        return _ => check();
    }

    static Func<Map, bool> EnteringCheck(string name) => EnteringChecks.TryGetValue(name, out var check)
        ? check
        : throw new InvalidOperationException($"No feature registers the entering check {name}.");
}
