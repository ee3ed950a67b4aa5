namespace Pumo.Game;

/// <summary>A row of chests along the levels, and the time that there is to reach them.</summary>
public partial struct TreasureChests()
{
    public int version;
    public DateTime startDate;
    public DateTime endDate;
    public int durationInMinutes;
    public List<Chest> chests = [];
    public State state = State.INACTIVE;

    public enum State
    {
        READY,
        ACTIVE,
        INACTIVE,
        COUNTDOWN,
    }
}
