namespace Pumo.Game;

/// <summary>The rules of the chains. They are static; the component runs their tasks, so that those end with the scene.</summary>
public sealed partial class GameLogic : Component
{
    public static GameLogic instance = null!;

    static Main Level => Main.instance;

    static TutorialManager Tutorial => Main.instance.tutorialManager;

    /// <summary>Adds points and shows them at a point of the field.</summary>
    public static void Award(int points, Vector2 position, string text = "") =>
        HUD.instance.IncreseScore(points, position, text, default, "");

    protected override void OnCreated()
    {
        instance = this;

        // A level that was quit in the middle of a booster must not double the score of the next.
        Booster1Active = Booster2Active = Booster3Active = Booster4Active = Booster5Active = false;
    }
}
