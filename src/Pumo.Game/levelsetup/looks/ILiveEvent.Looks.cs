namespace Pumo.Game;

// What a level played for an event wears: its decorations, the charm that its balls carry and the flowers along its paths.
// The level asks the events in the order of LiveEvents.InLevel, and the first that answers gives the look.
public partial interface ILiveEvent
{
    /// <summary>
    /// The variant that a decoration of the level in play shows for the event, by the name of its field in
    /// <see cref="SkinningComponent"/>, or null where the event lends the level no look. <paramref name="onlyItsLevels"/>
    /// asks for the look of the event's own levels alone, where it marks some.
    /// </summary>
    string? Decoration(bool onlyItsLevels) => null;

    /// <summary>
    /// The name of the picture that the level's collectible balls of a kind ("pumpkin", "specialCandy") carry for the event,
    /// or null.
    /// </summary>
    string? Charm(string kind) => null;

    /// <summary>The flowers that grow along the level's paths for the event, or null.</summary>
    IReadOnlyList<string>? Flowers => null;

    /// <summary>Whether the level in play wears a look of this kind for the event.</summary>
    bool Wears(SpecialSkinEdition.SkinType look) => false;
}
