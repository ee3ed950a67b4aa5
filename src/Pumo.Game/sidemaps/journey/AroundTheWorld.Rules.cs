namespace Pumo.Game;

public sealed partial class AroundTheWorld
{
    public bool IsGoldLevel(int level) => GameSettings.aroundTheWorldGoldLevelsList.Contains(level);

    [NotBuilt]
    public void TriggerLevelPass() { }

    [NotBuilt]
    public void TrigerLevelFail(int level) { }

    [NotBuilt]
    public bool IsEventFinished() => false;

    [NotBuilt]
    public void ActivateEvent() { }
}
