namespace Pumo.Game;

// The quests as the start-up and the map see them.
public partial class Quests
{
    [NotBuilt]
    public static Quests Instance { get; } = new();

    [NotBuilt]
    public void setThreeActiveQuests() { }

    [NotBuilt]
    public int CompletedQuestsCount() => 0;
}
