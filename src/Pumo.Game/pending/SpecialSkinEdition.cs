/*
 * Defines the skin kinds and conditions that code can name.
 */
namespace Pumo.Game;

public partial class SpecialSkinEdition
{
    /// <summary>
    /// Values follow the order, from HALLOWEEN = 0 to XMAS = 15, so an unset field reads as
    /// HALLOWEEN, not NORMAL (7).
    /// </summary>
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
}
