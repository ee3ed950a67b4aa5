namespace Pumo.Game;

/// <summary>What a host calls to run the game, once it has installed a platform.</summary>
public static partial class PumoGame
{
    /// <summary>Starts the game as a player does, from its first scene.</summary>
    public static void Start() => Catalog.Load(typeof(PumoGame).Assembly);

    /// <summary>Brings up at once what start-up would (texts, profile, levels, kept services), for samples, tests and tools.</summary>
    public static void Prepare() => Catalog.Load(typeof(PumoGame).Assembly);
}
