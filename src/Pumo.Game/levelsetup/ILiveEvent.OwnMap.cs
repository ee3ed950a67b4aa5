namespace Pumo.Game;

// What a level of an event's own map is: which of the game's levels stands at each of its places, and its best scores.
public partial interface ILiveEvent
{
    /// <summary>
    /// The index in the level tables of the level at a place, from 0, of the event's own map, while one of its levels is
    /// played; null otherwise.
    /// </summary>
    int? LevelAt(int place) => null;

    /// <summary>The best scores of its own map's levels, by their place from 1, while one of them is played; null otherwise.</summary>
    IReadOnlyDictionary<int, int>? OwnScores => null;

    /// <summary>
    /// The scenery of its own map that the level in play stands in, as its family of decorations in the paths' add-ons and its
    /// number there; null where the level stands in its own land.
    /// </summary>
    (string Family, int Number)? Scenery => null;

    /// <summary>The land whose weather the level in play has, where its own map's scenery brings one.</summary>
    Land? Land => null;
}
