namespace Pumo.Game;

/// <summary>The treasure chests, as the level result and the map see them.</summary>
sealed class ChestsEvent : ILiveEvent
{
    public string SaveKey => "TreasureChests";

    public bool IsActive => myUser.TreasureChests.state == TreasureChests.State.ACTIVE;
}
