namespace Pumo.Game;

/// <summary>
/// Shows the one variant of a decoration that suits the game mode and the season. It decides once, when it starts.
/// </summary>
public partial class SkinningComponent : Component
{
    /// <summary>The ranking event's look is for its own levels only.</summary>
    public bool OnlyForActiveLevels;
    public Node? Normal, UnderTheSea, RoseRace, MarbleArena, MarbleChallenge, HalloweenArena, ValentineChallenge;
    public Node? AroundTheWorld, Easter, Xmas, XmasArena;

    protected override void OnStarted()
    {
        var shown = Choose() ?? Normal;
        Node?[] variants =
        [
            Normal, UnderTheSea, RoseRace, MarbleArena, MarbleChallenge, HalloweenArena, ValentineChallenge,
            AroundTheWorld, Easter, Xmas, XmasArena,
        ];
        foreach (var variant in variants)
            variant?.Active = variant == shown;
    }

    /// <summary>The variant that the first event to lend the level in play a look names; the normal one where none does.</summary>
    Node? Choose() => LiveEvents.InLevel.Select(live => live.Decoration(OnlyForActiveLevels)).FirstOrDefault(name => name is not null) switch
    {
        nameof(UnderTheSea) => UnderTheSea,
        nameof(RoseRace) => RoseRace,
        nameof(MarbleArena) => MarbleArena,
        nameof(MarbleChallenge) => MarbleChallenge,
        nameof(HalloweenArena) => HalloweenArena,
        nameof(ValentineChallenge) => ValentineChallenge,
        nameof(AroundTheWorld) => AroundTheWorld,
        nameof(Easter) => Easter,
        nameof(Xmas) => Xmas,
        nameof(XmasArena) => XmasArena,
        _ => Normal,
    };
}
