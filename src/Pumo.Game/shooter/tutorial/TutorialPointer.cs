namespace Pumo.Game;

/// <summary>One step of a tutorial: what the hand points at, what is said about it and what a press does.</summary>
public sealed record TutorialPointer(
    TutorialPointer.TutType type,
    string title,
    string description,
    string target,
    int pointerRotation,
    float delayShowTime,
    TutorialPointer.TutTextPosition textRootPosition,
    TutorialPointer.TutActionType actionType,
    params TutorialPointer.TutConditions[] tutorialConditions)
{
    /// <summary>A well-done step shows nothing: it holds the tutorial until its conditions are met.</summary>
    public enum TutType
    {
        pointer,
        wellDone,
    }

    public enum TutTextPosition
    {
        UpperLeft,
        UpperCenter,
        UpperRight,
        Left,
        Right,
        DownLeft,
        DownCenter,
        DownRight,
    }

    public enum TutActionType
    {
        ActShotBall,
        Skip,
        BoosterButton,
        DoBoosterSmasher,
        EnableSuperBall,
        OpenChallengeHelp,
        FreezeBall,
        ReplaceShooter,
        MakeGummyBall,
    }

    public enum TutConditions
    {
        InitSpeedUpFinished,
        GoldBallCreated,
        SilverBallCreated,
        StopPowerUpCreated,
        BoosterSmasherIsUsed,
        MegaPumoColorCloudCreated,
        StoneBallIsInHole,
        PreviousTutFinished,
        FrozenBallShot,

        /// <summary>The booster whose number is the step's title has done its work.</summary>
        BoosterUsed,
        FireBallCreated,
        ChallengeHelpClosed,
        GemBallIsInHole,
        ShooterIsReplaced,
        FireworkBallDestroyed,
    }

    /// <summary>The target without its number: "ball" of "ball10".</summary>
    public string TargetKind => target.TrimEnd("0123456789".ToCharArray());

    /// <summary>The number that ends the target, 0 when there is none.</summary>
    public int TargetNumber => int.TryParse(target.AsSpan(TargetKind.Length), CultureInfo.InvariantCulture, out var n) ? n : 0;
}
