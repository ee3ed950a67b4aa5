namespace Pumo.Game;

/// <summary>Shows its node only in one season skin, game mode or event. It decides once, when it starts.</summary>
public partial class SpecialSkinEdition : Component
{
    public SkinType type;

    public enum SkinType
    {
        HALLOWEEN,
        HALLOWEEN_ARENA,
        NOT_HALLOWEEN_ARENA,
        SUMMER,
        WINTER,
        VALENTINES,
        EASTER,
        NORMAL,
        VALLENTINE_CHALLENGE,
        NOT_VALENTINE_CHALLENGE,
        MARBLE_CHALLENGE,
        UNDER_THE_SEA,
        UNDER_THE_SEA_LEVEL,
        NOT_ARENA,
        HAS_COUNTER,
        XMAS,
    }

    protected override void OnStarted() => Node.Active = type switch
    {
        SkinType.HALLOWEEN_ARENA => PlayedArena.IsHalloweenLike,
        SkinType.NOT_HALLOWEEN_ARENA => !PlayedArena.IsHalloweenLike,
        SkinType.VALLENTINE_CHALLENGE => PlayedArena.Mode == Arena.ArenaMode.VALENTINE,
        SkinType.NOT_VALENTINE_CHALLENGE => PlayedArena.Mode != Arena.ArenaMode.VALENTINE,
        SkinType.MARBLE_CHALLENGE => PlayedArena.Mode == Arena.ArenaMode.HARD,
        SkinType.UNDER_THE_SEA => myUser.IsRegularGameMode() && myUser.RankingEvent.IsVisibleInSidebar,
        SkinType.UNDER_THE_SEA_LEVEL => myUser.RankingEvent.IsSkinActiveForLevel,
        SkinType.NOT_ARENA => myUser.IsRegularGameMode(),
        SkinType.HAS_COUNTER => PlayedArena.IsHalloweenLike || myUser.RankingEvent.IsSkinActiveForLevel || MetaData.IsJourney,
        _ => type == GameSettings.skinType,
    };
}
