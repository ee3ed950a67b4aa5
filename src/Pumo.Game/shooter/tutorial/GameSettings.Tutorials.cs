namespace Pumo.Game;

public static partial class GameSettings
{
    /// <summary>The steps of each level's tutorial, by level number.</summary>
    public static IReadOnlyDictionary<int, TutorialPointer[]> tutorialPointerByLevel => TutorialScript.InLevel;

    /// <summary>The pointer of the popup before a level, by level number.</summary>
    public static IReadOnlyDictionary<int, TutorialPointer> tutorialPointerPlayWindow => TutorialScript.BeforeLevel;
}
