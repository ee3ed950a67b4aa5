namespace Pumo.Game;

/// <summary>The seasonal puzzle's popup.</summary>
[NotBuilt]
public partial class ChristmasPuzzlePopup
{
    public static int LastPlayedLevel;
    public static bool ShowHowTo;

    public static bool GoToMainMenu;
}
