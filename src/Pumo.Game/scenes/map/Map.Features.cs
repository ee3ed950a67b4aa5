namespace Pumo.Game;

// What the features bring to the map. The map declares each part here, under its name, and calls it where it stands in the
// map's fixed order; the feature that owns a part fills it in a partial file of its own folder, so that the map names no
// type of theirs. A part that nothing fills does not build.
public partial class Map
{
    // The HUD, in the order in which the view places it. Along the bottom right edge: the leaderboard's, the teams', the
    // wheel's and the shop's buttons.
    private partial Node LeaderboardButton();

    private partial Node TeamsButton();

    private partial Node WheelButton();

    private partial Node ShopButton();

    // Beside the achievements in the bottom left corner: the journey's scrapbook, then the friends' panel.
    private partial Node ScrapbookCornerButton();

    private partial Node SocialPanel();

    /// <summary>The running offers down the right edge.</summary>
    private partial Node OffersColumn();

    /// <summary>The sidebar of quests and events, along the left edge.</summary>
    private partial Node SidebarPanel();

    /// <summary>The sidebar is folded out; the back key and the scrapbook's tutorial fold it away.</summary>
    public partial bool IsSidebarOpened();

    public partial void SidebarClose();

    /// <summary>The scrapbook's tutorial: the spotlight over the map, and the button that stands in its hole.</summary>
    private partial Node ScrapbookSpotlight();

    private partial Node ScrapbookTutorialButton();

    /// <summary>The scrapbook's spotlight stands, and waits for its tap.</summary>
    partial bool IsScrapbookSpotlightShown { get; }

    // While the map is on, it follows the network's login and friends, and the sidebar follows the sticker offer's button.
    private partial void FollowFriends(bool on);

    private partial void FollowStickerOffer(bool on);

    /// <summary>The player is logged in to the network, which the features' checks of friends and prizes ask.</summary>
    static partial bool IsLoggedIn { get; }

    /// <summary>Sends lives to friends, as the friends' panel's heart does; the quests and the lives popup ask for it too.</summary>
    public partial void BtnSendLives();

    /// <summary>Opens the popup that sends lives or asks for them. An automatic opening is dropped when no friend can receive a life.</summary>
    public partial void ShowSendLives(bool automatic, bool allFriends, bool gameFriends, bool sendLives, bool inviteTab);

    /// <summary>The friends' panel and faces, for a player who is logged in or not.</summary>
    public partial void CheckFbLogin();

    // The widgets, as the map starts them: the referrals' shine, the sale's banner, then (after the gate) the wheel's sign,
    // the shop's, the ranking event's widget, the sidebar and the chests of the treasure chests.
    private partial void SetReferralsButton();

    private partial void SetSuperSaleText();

    public partial void SetWheelOfFortuneIcon();

    public partial void SetShopIcon();

    private static partial void StartRankingWidget();

    public partial void SidebarSet();

    private partial void SetTreasureChests();

    // Once a second: the sticker offer's button, then the sale's banner.
    private partial void CheckingStickerOffer();

    private partial void CheckingSuperSaleOrDecoy();

    // Once the map has started: the journey's scrapbook opens if the journey asked for it, and a pass whose time is up ends.
    private static partial void CheckScrapbookOpening();

    private static partial void CheckGamePass();

    /// <summary>The first level that the ranking event's shells lie on while it runs, which the map then centres on; else none.</summary>
    private static partial int FirstLevelWithShells();

    /// <summary>The sticker offer's popups that are due; true when one opened. The story and the booster's announcement ask too.</summary>
    public partial bool CheckStickerOfferPopups();

    /// <summary>
    /// The treasure chests' popup, when a chest is due, with the level offered once it closes; true when it opened. The
    /// booster's announcement asks it before it offers the level itself.
    /// </summary>
    public partial bool OpenChestsBeforeLevel();

    /// <summary>Before a level that the player picks: true when an event explains itself first, in place of the level.</summary>
    private static partial bool ExplainsEventBeforeLevel(int level);

    // The greeting's parts, in the order in which it takes them: the lives or the special offer that a lost level left, the
    // chests' end that stands before all, a chest that fell due, the days in a row and the daily prize of a first entry.
    private static partial void CheckShowMoreLivesOrSpecialOfferPopup();

    /// <summary>
    /// Setting out its chests, the map has told the player that they went past the last one. That popup stands first: the
    /// first greeting begins when it closes, and a later entry's checks wait for the next, so that nothing opens over it.
    /// </summary>
    static partial bool IsChestsEndShown { get; }

    private static partial void KeepDueChestForLater();

    private static partial void CheckEntranceDaysInRow();

    private static partial void UpdateDailyPrizeState();

    /// <summary>An event's own popup holds the news of the last level passed back; true when it does.</summary>
    private static partial bool HoldsLastLevelNews();

    /// <summary>The quests' popup that a level asked for, unless the avatar is about to walk.</summary>
    private static partial void CheckQuestsPopup();

    private static partial void StartCheckingNotifications();

    /// <summary>The greeting waits for a trip that is on its way, or for its turn on a map that is still there.</summary>
    static partial bool IsHeldForTrip { get; }

    /// <summary>A side event's popup is about to come in.</summary>
    static partial bool IsSideEventArriving { get; }

    // The wheel that a retry brings: due after one level, unless the ranking event has its news to tell first; it comes once
    // the retry popup has gone.
    static partial bool IsWheelDueAfterOneLevel { get; }

    static partial bool IsRankingNoticeDue { get; }

    private partial Routine WheelAfterRetry();
}
