namespace Pumo.Game;

// What the HUD of the level in play shows for an event.
public partial interface ILiveEvent
{
    /// <summary>
    /// Shows the event's count of what the level gathers on the HUD, and says whether it took the counter's place, even
    /// where it then keeps the counter hidden.
    /// </summary>
    bool ShowCounter(HUD hud) => false;

    /// <summary>Readies the event's other marks on the HUD as the level starts, the level from 1 on the main map.</summary>
    void ReadyHud(HUD hud, int level) { }
}
