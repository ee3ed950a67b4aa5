namespace Pumo.Game;

public sealed partial class TestLevel
{
    /// <summary>A tutorial is being answered; the automatic player holds its fire.</summary>
    public static bool TutorialIsShowing { get; private set; }

    /// <summary>
    /// Answers tutorials until it is stopped. It goes by the popups that are open, not by the tutorial's state: a tutorial counts
    /// as over as soon as its last step shows, although that step still waits to be pressed.
    /// </summary>
    public static Routine SkipTutorial()
    {
        while (true)
        {
            TutorialIsShowing = false;
            yield return Wait.Frame;
            if (Scenes.ActiveName != SceneNames.Game || PendingAnswer() is null)
                continue;

            TutorialIsShowing = true;
            yield return Wait.RealSeconds(1);
            PendingAnswer()?.Invoke();
            yield return Wait.RealSeconds(1);
        }
    }

    static Action? PendingAnswer()
    {
        if (Opened<ChallengeHelpPopup>(PopupType.ChallengeHelp) is { IsClosing: false } help)
            return help.btnHidePopup;
        if (Opened<LevelTutorialPointerPopup>(PopupType.LevelTutorialPointer) is { } pointer)
            return pointer.IsAwaitingPress ? pointer.btnTriggerTutorial : null;
        return Shooter.instance.booster5LaserInput && !Main.isGamePaused ? FireLaser : null;
    }

    static void FireLaser()
    {
        if (Main.instance.pathsInLevel.Select(path => path.Lead).FirstOrDefault(lead => lead is not null) is { } target)
            Shooter.instance.DoBooster5LaserBoosterShot(target.scenePosition);
    }
}
