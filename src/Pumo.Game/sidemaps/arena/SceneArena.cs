namespace Pumo.Game;

/// <summary>The map of the arena, with what the level popups leave for it.</summary>
[NotBuilt]
public partial class SceneArena
{
    public static int lastPlayedLevel;
    public static bool isLastLevelPassed;
    public static bool showingSpecialOfferPopup;

    [NotBuilt]
    public static void CheckFirstEnteringPopups() { }
}
