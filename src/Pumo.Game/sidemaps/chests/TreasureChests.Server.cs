namespace Pumo.Game;

// What the server's definition of a chests event fills.
public partial struct TreasureChests
{
    public TreasureChests(
        int version, DateTime startDate, DateTime endDate, int durationInMinutes, List<Chest> chests, State state)
        : this()
    {
        (this.version, this.startDate, this.endDate, this.durationInMinutes) = (version, startDate, endDate, durationInMinutes);
        (this.chests, this.state) = (chests, state);
    }
}
