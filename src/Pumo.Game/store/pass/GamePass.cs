namespace Pumo.Game;

public enum GamePassType
{
    CLASSIC = 1,
}

public enum GamePassState
{
    UNAVAILABLE,
    AVAILABLE,
    ACTIVE,
    FINISHED,
    PENDING,
}

public enum GamePassEffect
{
    MAX_EIGHT_LIVES = 1,
    DOUBLE_EVENT_REWARDS,
    DAILY_TWO_COINS,
    DAILY_EXTRA_REWIND,
}

/// <summary>The pass: when it is on offer, when it runs, and what it gives.</summary>
public sealed partial class GamePass
{
    public int version;
    public GamePassType type = GamePassType.CLASSIC;
    public GamePassState state;
    public DateTime eventStart;
    public DateTime eventEnd;

    /// <summary>In days.</summary>
    public int subscriptionLength = 7;

    public DateTime activationStart;
    public DateTime activationEnd;
    public bool dailyBonusAvailable;
    public bool dailyExtraRewindAvailable;
    public List<DailyReward> dailyRewards = [];

    /// <summary>Event rewards waiting to be granted a second time, by name.</summary>
    public Dictionary<string, int> doubleEventRewards = [];

    public Dictionary<GamePassEffect, bool> activeEffects =
        Enum.GetValues<GamePassEffect>().ToDictionary(effect => effect, _ => false);
}
