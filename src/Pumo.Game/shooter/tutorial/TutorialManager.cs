using static Pumo.Game.TutorialPointer;

namespace Pumo.Game;

/// <summary>Runs a level's tutorial the first time it is played: shows each step once the level has met its conditions.</summary>
public partial class TutorialManager : Component
{
    /// <summary>The booster that a level's lesson is about, by level number.</summary>
    static readonly Dictionary<int, int> BoosterLessons = new() { [18] = 0, [33] = 1, [48] = 3, [52] = 4, [68] = 2 };

    /// <summary>A condition that has been met stays met for the rest of the level.</summary>
    readonly HashSet<TutConditions> met = [TutConditions.PreviousTutFinished];
    readonly bool[] conditionBoosters = new bool[5];
    TutorialPointer[] steps = [];

    /// <summary>While this is set the shooter is the tutorial's: the player can neither fire, swap nor jump.</summary>
    public bool IsTutorialActiveInLevel { get; private set; }
    public bool IsTutorialLevel { get; private set; }
    public int TutorialStepsWatched { get; private set; }
    public bool TutorialIsShowing { get; private set; }

    public static bool CheckIsTutorialWatched(int level)
    {
        myUser.TutorialWatched.TryAdd(level, false);
        return myUser.TutorialWatched[level];
    }

    public void CheckTutorialInLevel()
    {
        var level = MetaData.currentLevel + 1;
        var script = GameSettings.tutorialPointerByLevel.GetValueOrDefault(level);

        // A lesson may be no more than the pointer before the level; that too is given only once.
        var hasLesson = script is not null || GameSettings.tutorialPointerPlayWindow.ContainsKey(level);
        if (!myUser.IsRegularGameMode() || !hasLesson || CheckIsTutorialWatched(level))
            return;

        if (script is not null && CanBeTaught(level))
        {
            steps = script;
            ActivateTutorial();
        }

        // Marked at the start, so that a lesson that was skipped or left half-way is not offered again.
        myUser.TutorialWatched[level] = true;
        SaveLoadData.SaveUserDataInstance("TutorialWatched", true);
    }

    public void ActivateTutorial() => IsTutorialActiveInLevel = IsTutorialLevel = true;

    public void DeactivateTutorial() => IsTutorialActiveInLevel = false;

    public void IncreseTutorialSteps()
    {
        TutorialIsShowing = false;
        TutorialStepsWatched++;
    }

    public void ActivateConditionSpeedUpEnd() => met.Add(TutConditions.InitSpeedUpFinished);
    public void ActivateConditionGoldBallCreated() => met.Add(TutConditions.GoldBallCreated);
    public void ActivateConditionSilverBallCreated() => met.Add(TutConditions.SilverBallCreated);
    public void ActivateConditionStopCreated() => met.Add(TutConditions.StopPowerUpCreated);
    public void ActivateConditionBoosterSmasherUsed() => met.Add(TutConditions.BoosterSmasherIsUsed);
    public void ActivateConditionMegaPumoColorCloud() => met.Add(TutConditions.MegaPumoColorCloudCreated);
    public void ActivateConditionStoneBallInHole() => met.Add(TutConditions.StoneBallIsInHole);
    public void ActivateConditionFrozenBallShot() => met.Add(TutConditions.FrozenBallShot);
    public void ActivateConditionFireBallCreated() => met.Add(TutConditions.FireBallCreated);
    public void ActivateConditionChallengeHelpClosed() => met.Add(TutConditions.ChallengeHelpClosed);
    public void ActivateConditionGemBallInHole() => met.Add(TutConditions.GemBallIsInHole);
    public void ActivateConditionShooterReplaced() => met.Add(TutConditions.ShooterIsReplaced);
    public void ActivateConditionFireworkBallDestroyed() => met.Add(TutConditions.FireworkBallDestroyed);
    public void ActivateConditionBooster(int boosterNum) => conditionBoosters[boosterNum] = true;

    protected override void OnFrame()
    {
        if (!IsTutorialActiveInLevel || TutorialIsShowing || TutorialStepsWatched >= steps.Length)
            return;

        // A step never comes over a popup that the player opened (the booster shop, the pause): the pointer would hold
        // the level while it waits, paused, for its delay, and the popup beneath could not be closed.
        var step = steps[TutorialStepsWatched];
        if (SingletonePopupMain.Instance.IsAnyPopupOpened() || !CheckConditionForCurentTutorial(step))
            return;

        if (step.type == TutType.pointer)
            SingletonePopupMain.Instance.ShowLevelTutorialPointerPopup(step, step.delayShowTime);

        TutorialIsShowing = true;
        CheckIsLastTutorial();
    }

    static bool CanBeTaught(int level) =>
        !BoosterLessons.TryGetValue(level, out var booster)
        || (myUser.Boosters[booster] > 0 && myUser.LevelsScores.Count < level);

    bool CheckConditionForCurentTutorial(TutorialPointer step)
    {
        foreach (var condition in step.tutorialConditions)
        {
            var isMet = condition == TutConditions.BoosterUsed
                ? conditionBoosters[int.Parse(step.title, CultureInfo.InvariantCulture)]
                : met.Contains(condition);
            if (!isMet)
                return false;
        }

        return true;
    }

    void CheckIsLastTutorial()
    {
        if (TutorialStepsWatched + 1 == steps.Length)
            DeactivateTutorial();
    }
}
