/*
 * Holds a tutorial step between its showing and the click that carries it out. OnShow waits for
 * the delay, then pauses the game, stores the step, fixes the target's world position and has
 * Present draw it. A click goes to btnTriggerTutorial, which takes the step, performs it and hides
 * the popup; while no step is stored, a click does nothing. Perform aims with the stored position,
 * so it depends on OnShow's delayed part having run.
 */
using static Pumo.Game.TutorialPointer;

namespace Pumo.Game;

/// <summary>
/// One step of a tutorial: a spot of light and a hand on the target. A click anywhere does what the step shows.
/// </summary>
public sealed partial class LevelTutorialPointerPopup : Popup
{
    /// <summary>The ball that the lessons about the snow hole and the gum hole aim at.</summary>
    const int ThrownAtBall = 10;

    /// <summary>Null while the popup waits for its delay, and again once it has been pressed.</summary>
    TutorialPointer? step;

    /// <summary>In world units.</summary>
    Vector2 tutorialPosition;

    public bool IsAwaitingPress => step is not null;

    static LevelPath FirstPath => Main.instance.pathsInLevel[0];

    static Node SecondShooterPlace => Shooter.instance.replaceAreaRoot.Children[1];

    static LevelPlayPopup? PlayPopup => Popups.publicGetPopupObject(PopupType.LevelPlay)?.Get<LevelPlayPopup>();

    public void OnShow(TutorialPointer tutorial, float delayTime)
    {
        canBeClosed = false;
        After(delayTime, () =>
        {
            Main.isGamePaused = true;
            step = tutorial;
            tutorialPosition = SetTutorialPosition(tutorial);
            Present(tutorial);
        });
    }

    public void btnTriggerTutorial()
    {
        if (step is not { } pressed)
            return;
        // Cleared before anything is performed, so that a second click cannot perform or count the
        // step twice.
        step = null;
        Perform(pressed);
        if (pressed.actionType != TutActionType.EnableSuperBall)
            Main.instance.tutorialManager.IncreseTutorialSteps();
        HideTutorialPopup();
    }

    public void HideTutorialPopup() => Popups.HideLevelTutorialPointerPopup();

    public override void ClosePopup()
    {
        // Only doing the step ends it.
    }

    public override void OnClosePopup() => HideTutorialPopup();

    static Vector2 SetTutorialPosition(TutorialPointer tutorial)
    {
        var number = tutorial.TargetNumber;
        // A missing ball or play popup gives null, which becomes the world origin below. A stone
        // lies between two balls: number 5 aims midway between balls 5 and 4, and if either is
        // absent the sum is null too. Super balls are numbered from 1, boosters from 0.
        var position = tutorial.TargetKind switch
        {
            "ball" or "gem" => ChainBall(number)?.Node.Position,
            "stone" => (ChainBall(number)?.Node.Position + ChainBall(number - 1)?.Node.Position) / 2,
            "stopPowerUp" => FirstPath.listOfAllBallsInPath.Find(ball => ball.powerUpType == "stop")?.Node.Position,
            "booster" => HUD.instance.boostersButtons[number].Node.Position,
            "shooter" => Shooter.instance.currentBallToShoot?.Node.Position,
            "superBall" => PlayPopup?.superBallButtons[number - 1].Node.Position,
            "task" => HUD.instance.pumoOrderRoot.Position,
            "challenge" => HUD.instance.pumoOrderHelpRoot.Position,
            "hole" => FirstPath.pathHole.Node.Position,
            "indicator" => HUD.instance.fillBarCreatedBalls.Node.Position,
            "replaceArea" => SecondShooterPlace.Position,
            _ => null,
        };
        return position ?? Vector2.Zero;
    }

    static Ball? ChainBall(int index) => FirstPath.listOfAllBallsInPath.ElementAtOrDefault(index);

    void Perform(TutorialPointer pressed)
    {
        switch (pressed.actionType)
        {
            case TutActionType.ActShotBall:
                // Aim first, then fire; the shooter takes screen coordinates, while the target is
                // kept in world units.
                Shooter.instance.SetRotationOfShooter(Camera.WorldToScreen(tutorialPosition));
                Shooter.instance.ShotCurentBall();
                break;
            case TutActionType.BoosterButton:
                HUD.instance.TriggerBooster(pressed.TargetNumber);
                break;
            case TutActionType.EnableSuperBall when PlayPopup is { } play:
                play.BtnSelectSuperBall(pressed.TargetNumber);
                play.superBallButtons[pressed.TargetNumber - 1].Node.Interactable = false;
                break;
            case TutActionType.OpenChallengeHelp:
                Popups.ShowChallengeHelpPopup();
                break;
            // Needs at least 11 balls in the first chain; with fewer the step throws nothing but
            // is still counted. The snow lands 0.15 seconds after the throw, when the popup has
            // already been told to hide.
            case TutActionType.FreezeBall when ChainBall(ThrownAtBall) is { } ball:
                GameLogic.StartFreezingSnowEff(FirstPath.pathHole.Node.Position, ball, 1);
                break;
            case TutActionType.MakeGummyBall when ChainBall(ThrownAtBall) is { } ball:
                // Nothing is thrown at a ball that carries a collectible, and the step is counted
                // all the same.
                GameLogic.StartGummyEff(FirstPath.pathHole.Node.Position, ball);
                break;
            case TutActionType.ReplaceShooter:
                Shooter.instance.ReplaceShooter(SecondShooterPlace.Get<ShooterReplaceArea>()!);
                break;
        }
    }
}
