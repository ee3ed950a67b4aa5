namespace Pumo.Game;

/// <summary>The chests of the arena.</summary>
[NotBuilt]
public partial class ArenaTreasuresPopup
{
    public enum ArenaState { ACTIVE, FAILED }
}
