namespace Pumo.Tools;

/// <summary>What a level can hold besides plain balls on a plain path.</summary>
[Flags]
enum Elements
{
    None = 0,
    Stones = 1 << 0,
    FrozenStones = 1 << 1,
    Gems = 1 << 2,
    Lava = 1 << 3,
    GummyRemovers = 1 << 4,
    Frozen = 1 << 5,
    Gummy = 1 << 6,
    Snow = 1 << 7,
    Swap = 1 << 8,
    Pearls = 1 << 9,
    Skulls = 1 << 10,
    Fireworks = 1 << 11,
    Gold = 1 << 12,
    Silver = 1 << 13,
    SnowHole = 1 << 14,
    GummyHole = 1 << 15,
    Flowers = 1 << 16,
    MegaOrder = 1 << 17,
    TwinPaths = 1 << 18,
    TwoShooters = 1 << 19,

    Ingredients = Stones | FrozenStones | Gems | Lava | GummyRemovers,

    /// <summary>Their last balls can be all but impossible to get rid of, so they appear only where the chain may stay.</summary>
    Stubborn = Snow | Gold | Silver,

    /// <summary>Those that cost a player the most shots.</summary>
    Burdens = Stubborn | TwinPaths | FrozenStones | GummyHole | Pearls,
}
