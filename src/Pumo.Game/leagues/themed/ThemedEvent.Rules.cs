namespace Pumo.Game;

public sealed partial class ThemedEvent
{
    public bool IsEventInFinalizationOrProgress() => State is ThemedEventState.IN_PROGRESS or ThemedEventState.FINALISATION;

    [NotBuilt]
    public bool IsLevelEligible(int level) => false;

    [NotBuilt]
    public int LevelHasSpecialCandy(int level) => -1;
}
