namespace Pumo.Game;

/// <summary>The strip of the treasure map along which the golden compasses lead.</summary>
public sealed class QuestForFortuneMap : Component
{
    [NotBuilt]
    public void QuestForFortuneCompassMove() { }
}
