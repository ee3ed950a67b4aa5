using static Pumo.Game.SpecialSkinEdition;

namespace Pumo.Game;

// The seasonal looks.
public static partial class GameSettings
{
    public static SkinType skinType = SkinType.NORMAL;
    public static SkinType[] includedSkins = [SkinType.NORMAL, SkinType.VALENTINES, SkinType.EASTER, SkinType.XMAS];

    /// <summary>
    /// Takes a look that the game contains, and the normal one for any other number. A testing build wears the season's look
    /// as a player's does, so that its tours meet the seasonal skins.
    /// </summary>
    public static void SetSkin(int skin) => skinType = includedSkins.Contains((SkinType)skin) ? (SkinType)skin : SkinType.NORMAL;
}
