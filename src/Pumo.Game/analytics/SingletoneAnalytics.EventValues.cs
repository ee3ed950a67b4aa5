namespace Pumo.Game;

// What callers tell the events. A member is sent as its name.
public sealed partial class SingletoneAnalytics
{
    /// <summary>What happened to a level.</summary>
    public enum EnumEventLevelAction
    {
        Completed, Fail, Quit, Start,
    }

    /// <summary>What opened a gate.</summary>
    public enum EnumEventGateUnlock
    {
        Time, Gold, Keys, Sync,
    }

    /// <summary>What a video was watched for.</summary>
    public enum EnumEventAdWatched
    {
        Rewind, RefillLife, DailyPrize,
    }

    /// <summary>Where a life came from.</summary>
    public enum EnumEventLifeGet
    {
        DailyPrize, Time, FBFriend, ShopPackage, Refill, RefillAdWatched, DevineMonday, LevelComplete, GamePass,
    }

    /// <summary>Which stock changed.</summary>
    public enum EnumEventBoosterType
    {
        Booster, SuperBall,
    }

    /// <summary>Where a booster or super ball was gained or used.</summary>
    public enum EnumEventBoosterGet
    {
        Level, Buy, Shop, DailyPrize, SuperSale, GiftPumo, Quest, TreasureChests, InitialsOffer, WheelOfFortune,
        WheelOfFortuneGold, LevelRewind, Puzzle, UnderTheSea, Decoy, AntiChurnGift, FreeStarterPackWithFBLogin,
        QuestForFortune, SorryReward, ThemedEvent, CalendarEvent, EarlyBird, Level2000, UniqueGift, GamePassDoubleReward,
        CustomReward, ATWTreasureChests, ArenaTreasureChests, CustomRewind,
    }

    /// <summary>Where gold was spent, or gained.</summary>
    public enum EnumEventGoldWhereSpent
    {
        Booster, LivesRefill, Rewind, SuperBall, Gate, ShopPackage, FBConnect, Init, Rate, Buy, GiftPumo, Quest,
        TreasureChests, WheelOfFortune, Halloween, CreateTeam, CalendarEvent, CashbackReward, GamePassDoubleReward,
        CustomReward, ATWTreasureChests, ArenaTreasureChests, CustomRewind,
    }
}
