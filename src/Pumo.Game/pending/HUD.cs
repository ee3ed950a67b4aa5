/*
 * Keeps the level's score moving and otherwise accepts display calls without drawing. Only
 * IncreseScore changes any state, and it changes Main's.
 */
namespace Pumo.Game;

public partial class HUD : Component
{
    /// <summary>
    /// Null until it is assigned, despite its type; Build returns a HUD without setting it.
    /// </summary>
    public static HUD instance = null!;
    public float tempTimeInLevel;
    /// <summary>
    /// Only the points count here. The position, text, colour and source are ignored, and
    /// Main.instance must already be set.
    /// </summary>
    public void IncreseScore(int points, Vector2 position, string text, Color color, string fromWhere) => Main.instance.scoreInCurrentLevel += points;
    public void CreateLabelInHud(string text, Color color, int fontSize, bool play, string playType, Vector2 position, float dieTime) { }
    public void CreatePowerUpLabel(string text, Vector2 position) { }
    public void CreateEndLevelLabel(string text) { }
    public static string FloatSecondsToTimeFormat(float seconds) => "";
    public bool AreAllIngredientsBallCollected() => false;
    public void UpdatePumoOrderBalls() { }
    public void UpdateFillBarCreated() { }
    public void UpdateMovesInHUD() { }
    public void UpdateFreezeEffectCounter() { }
    public void CreateFreezeEff() { }
    public void RemoveFreezeEff() { }
    public void CreateChallangeAnim() { }
    public void ActivateChallengeHelp() { }
    public void SetBoostersInLevelHUD() { }
    public void DisableBoosterButtons() { }
}
