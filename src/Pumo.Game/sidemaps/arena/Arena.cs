namespace Pumo.Game;

/// <summary>The arena event: a short map of its own, made of levels that the server picks.</summary>
public partial class Arena
{
    /// <summary>An arena of no event. It keeps the version of the one it replaces, so that event is not taken again.</summary>
    public Arena() => version = myUser.arena?.version ?? 0;

    public int version;
    public DateTime startDate;
    public DateTime endDate;
    public int durationInMinutes;
    public ArenaMode arenaMode = ArenaMode.STANDARD;

    /// <summary>Numbers of the main game's levels, in the order of play.</summary>
    public List<int> levels = [];

    /// <summary>By place in <see cref="levels"/>, counted from 1.</summary>
    public Dictionary<int, int> arenaScores = [];

    public TreasureChests arenaChests = new();

    public enum ArenaState
    {
        INACTIVE,
        READY,
        ACTIVE,
        COUNTDOWN,
    }

    public enum ArenaMode
    {
        STANDARD = 1,
        VALENTINE_OLD,
        HARD,
        HALLOWEEN,
        XMAS,
        VALENTINE,
        EASTER,
    }

    /// <summary>Read and written through <see cref="State"/>.</summary>
    public ArenaState state;

    public ArenaState State { get => state; set => state = value; }

    public void SetArenaState(ArenaState state) => State = state;
}
