namespace Pumo.Game;

/// <summary>The kinds of reward. Their numbers are stored and sent; unlimited lives are counted in minutes.</summary>
public enum RewardType
{
    Gold,
    Rapid,
    Torpedo,
    Twister,
    Smasher,
    Laser,
    Alabaster,
    Sticky,
    UnlimitedLives,
    RefillLives,
    Lives,
    InfinityArenaLives,
    FreeRewind,
    SuperBall1New,
    SuperBall2New,
    SuperBall3New,
    PurpleStar,

    // Second names, as the server and the chests spell them.
    Booster1 = Rapid,
    Booster2 = Torpedo,
    Booster3 = Twister,
    Booster4 = Smasher,
    Booster5 = Laser,
    SuperBall1 = Alabaster,
    SuperBall2 = Sticky,
    InfinityLives = UnlimitedLives,
    Refill = RefillLives,
}
