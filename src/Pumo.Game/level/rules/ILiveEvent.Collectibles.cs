namespace Pumo.Game;

// What the level in play gathers for an event: the balls that carry its collectibles, and what they and the flowers are worth.
// A level places the collectibles of the first event in LiveEvents.All that has some, and counts what its balls and flowers
// gather for the first in LiveEvents.InLevel.
public partial interface ILiveEvent
{
    /// <summary>How many balls of a level, from 0 on the main map, carry the event's collectible; null where none do.</summary>
    int? CollectiblesToPlace(int index) => null;

    /// <summary>One of the level's collectible balls, the level from 1 on the main map, carries the event's special one.</summary>
    bool PlacesSpecialCollectible(int number) => false;

    /// <summary>
    /// What a collectible ball that is destroyed gathers for the event, and the count that flies from it where that differs;
    /// null where the level gathers nothing for it.
    /// </summary>
    (int Amount, int? Shown)? Gathers(Ball ball) => null;

    /// <summary>What a flower that is hit gathers for the event, or null.</summary>
    int? FlowerValue => null;

    /// <summary>The level's flowers stay their longer time, for they gather something for the event.</summary>
    bool KeepsFlowersLonger => false;
}
