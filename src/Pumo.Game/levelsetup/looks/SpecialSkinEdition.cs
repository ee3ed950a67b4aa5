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
        SkinType.NOT_HALLOWEEN_ARENA => !Worn(SkinType.HALLOWEEN_ARENA),
        SkinType.NOT_VALENTINE_CHALLENGE => !Worn(SkinType.VALLENTINE_CHALLENGE),
        SkinType.NOT_ARENA => myUser.IsRegularGameMode(),
        SkinType.HALLOWEEN_ARENA or SkinType.VALLENTINE_CHALLENGE or SkinType.MARBLE_CHALLENGE or SkinType.UNDER_THE_SEA
            or SkinType.UNDER_THE_SEA_LEVEL or SkinType.HAS_COUNTER => Worn(type),
        _ => type == GameSettings.skinType,
    };

    /// <summary>Whether an event has the level in play wear a look of this kind.</summary>
    static bool Worn(SkinType look) => LiveEvents.All.Any(live => live.Wears(look));
}
