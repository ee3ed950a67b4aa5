using static Pumo.Game.SpecialSkinEdition;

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

    bool WearsRankingEventSkin =>
        (!OnlyForActiveLevels || myUser.RankingEvent.IsSkinActiveForLevel)
        && (myUser.RankingEvent.IsVisibleInSidebar || HasRankingEventJustEnded);

    static bool HasRankingEventJustEnded =>
        (Clock.UtcNow - myUser.RankingEvent.DateEnd).TotalDays is > 0 and var days
            && days < GameSettings.rankingEventCollectTimeout;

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

    Node? Choose() => PlayedArena.Mode switch
    {
        Arena.ArenaMode.STANDARD => MarbleArena,
        Arena.ArenaMode.HARD => MarbleChallenge,
        Arena.ArenaMode.HALLOWEEN => HalloweenArena,
        Arena.ArenaMode.XMAS => XmasArena,
        Arena.ArenaMode.VALENTINE => ValentineChallenge,
        null when MetaData.IsJourney => AroundTheWorld,
        null when WearsRankingEventSkin => GameSettings.skinType switch
        {
            SkinType.VALENTINES => RoseRace,
            SkinType.EASTER => Easter,
            SkinType.XMAS => Xmas,
            _ => UnderTheSea,
        },
        _ => Normal,
    };
}
