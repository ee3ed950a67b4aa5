/*
 * Answers whether a tutorial is running and takes notice of events in play that may advance one.
 * The answer is fixed and the notifications are empty, so they can be called in any order.
 */
namespace Pumo.Game;

public partial class TutorialManager : Component
{
    /// <summary>
    /// Constantly false, so callers that branch on it take their path without a tutorial, even
    /// after CheckTutorialInLevel.
    /// </summary>
    public bool IsTutorialActiveInLevel => false;
    public void CheckTutorialInLevel() { }
    public void ActivateConditionBooster(int boosterNum) { }
    public void ActivateConditionBoosterSmasherUsed() { }
    public void ActivateConditionFireBallCreated() { }
    public void ActivateConditionFireworkBallDestroyed() { }
    public void ActivateConditionFrozenBallShot() { }
    public void ActivateConditionGemBallInHole() { }
    public void ActivateConditionGoldBallCreated() { }
    public void ActivateConditionMegaPumoColorCloud() { }
    public void ActivateConditionShooterReplaced() { }
    public void ActivateConditionSilverBallCreated() { }
    public void ActivateConditionSpeedUpEnd() { }
    public void ActivateConditionStoneBallInHole() { }
    public void ActivateConditionStopCreated() { }
}
