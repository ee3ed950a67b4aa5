namespace Pumo.Game;

// The pins that mark the levels of a running event: each event pins its own levels, in the order of the live events.
public partial class Map
{
    void AddEventPins() => LiveEvents.Pin(this);
}
