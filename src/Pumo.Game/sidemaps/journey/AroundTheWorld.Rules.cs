namespace Pumo.Game;

public sealed partial class AroundTheWorld
{
    [NotBuilt]
    public bool IsGoldLevel(int level) => false;

    [NotBuilt]
    public void TriggerLevelPass() { }

    [NotBuilt]
    public void TrigerLevelFail(int level) { }

    [NotBuilt]
    public bool IsEventFinished() => false;

    [NotBuilt]
    public void ActivateEvent() { }
}
