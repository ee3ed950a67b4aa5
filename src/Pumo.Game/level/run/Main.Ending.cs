namespace Pumo.Game;

// The ways in which a level ends, and the status check that they all lead to.
public partial class Main
{
    const float EndLabelTime = GameSettings.timeOfShowingOutMovesTimeLabel, SuccessDelay = 1, QuietCheckTime = 0.1f;
    const float ClearBonusTick = 0.05f;
    const int ClearBonusPoints = 100, ClearBonusSteps = 1000;

    /// <summary>The chains have been cleared. It happens once in a level.</summary>
    public bool isTriggedFinish;

    public bool isFirstBallTouchEnd;

    /// <summary>The level clock has run out, and the finish control has still to act on that.</summary>
    public bool time_up_flag, timeUpFlagTrigger;

    int flyingHoles;

    /// <summary>The status check has run: the level is won or lost for good.</summary>
    public bool IsDecided { get; private set; }

    bool HasPassMark => scoreInCurrentLevel >= MetaData.scoreStars[0];

    /// <summary>No shot flies, makes room or pulls a segment back.</summary>
    bool IsQuiet => Shooter.instance.FlyingBall is null && CheckingBallMovingBackward() && CheckingBallMovingForward();

    public void TriggerEndGameBallsInHole()
    {
        Shooter.instance.DisableShooter();
        isFirstBallTouchEnd = true;
    }

    public void EndLevelTime()
    {
        if (IsQuiet && !time_up_flag)
            time_up_flag = timeUpFlagTrigger = true;
    }

    public void EndLevelMoves() => Run(EndLevelMovesCoroutine());

    public void CheckLevelFinishedAfterIngredients()
    {
        if (HUD.instance.AreAllIngredientsBallCollected())
            CheckStatusOnEndLevel();
    }

    /// <summary>One more flying hole has swept its path. The last one ends the level.</summary>
    public void CheckAreHoleAnimationOnEnd()
    {
        if (--flyingHoles == 0)
            CheckStatusOnEndLevel();
    }

    public void CheckStatusOnEndLevel()
    {
        if (IsDecided)
            return;
        IsDecided = true;
        StopJobs();
        Popups.HideBlockerPopup();
        Shooter.instance.RemoveFlyingBall();
        Shooter.instance.DisableShooter();
        SingletoneFXManager.instance.StopSoundFX("rollingStoneBall");
        endGame = isGamePaused = true;

        if (ballsAreInHole)
        {
            var ranOutOfTime = MetaData.levelType == LevelTypes.Time && !HasPassMark && Take(ref time_up_flag);
            Popups.ShowLevelFailPopup(ranOutOfTime, false);
        }
        else if (HasPassMark)
        {
            Run(TriggerSuccssesLevel());
        }
        else
        {
            Popups.ShowLevelFailPopup(true, false);
        }
    }

    public static Routine TriggerSuccssesLevel()
    {
        yield return Wait.Seconds(SuccessDelay);
        Popups.ShowLevelCompletePopup();
        if (PlayTestLevel.LevelIsBeingPlayedAutomatically)
            PlayTestLevel.FinishedPlaying = true;
    }

    void ControlGlobalFinishGame()
    {
        // A popup over the result may lift the pause; a decided level has nothing left to finish.
        if (IsDecided)
            return;
        if (AreAllListsEmpty() && (endGame || AreNumOfCreatedBallsRiched()))
        {
            FinishWithEmptyChains();
        }
        else if (isFirstBallTouchEnd && !endGame)
        {
            // A path whose lead ball still stands at the hole raises the flag again at its next step.
            if (IsQuiet)
                StartCoroutineShowRewind(Language.Get("balls_not_destroyed"));
            else
                isFirstBallTouchEnd = false;
        }
        else if (timeUpFlagTrigger)
        {
            EndLevelTimeNew();
        }
    }

    void FinishWithEmptyChains()
    {
        var needsIngredients = MetaData.levelType == LevelTypes.Ingredients;
        if (!isTriggedFinish)
        {
            isTriggedFinish = endGame = true;
            Shooter.instance.Unload();
            HUD.instance.DisableBoosterButtons();
            if (ballsAreInHole)
                CheckStatusOnEndLevel();
            else if (!needsIngredients)
                Run(CurveClearBonusCoroutine());
        }

        // Short of its count, an ingredients level is judged when the last ingredient on its way has arrived.
        if (needsIngredients && looseBalls.Count == 0)
            CheckStatusOnEndLevel();
    }

    Routine CurveClearBonusCoroutine()
    {
        Popups.ShowBlockerPopup();
        foreach (var path in pathsInLevel.Where(path => path.lastDestroyedBallPositionInPath < path.LastStep))
            yield return Wait.For(Ramp.Every(ClearBonusTick, () => AwardClearedStretch(path)));
        CheckStatusOnEndLevel();
    }

    static bool AwardClearedStretch(LevelPath path)
    {
        var point = path.pathCordinatesArray[path.lastDestroyedBallPositionInPath].Position;
        GameLogic.Award(ClearBonusPoints, point);
        path.lastDestroyedBallPositionInPath += ClearBonusSteps;
        Effects.clearPathParticle.Play(point);
        LevelAudio.Play("lvlSucceed");
        return path.lastDestroyedBallPositionInPath < path.LastStep;
    }

    /// <summary>
    /// Blocks the player and ends any effect. False if the chains are empty, which the finish control deals with.
    /// </summary>
    bool BeginEnding()
    {
        Popups.ShowBlockerPopup();
        StaticCorourines.StopAllActiveCoroutines();
        if (!AreAllListsEmpty())
            return true;
        Popups.HideBlockerPopup();
        return false;
    }

    Routine EndLevelMovesCoroutine()
    {
        Popups.ShowBlockerPopup();
        StaticCorourines.StopAllActiveCoroutines();
        yield return Wait.For(Ramp.Every(QuietCheckTime, () => !IsQuiet || !HasMovesVerdict()));

        // The chains have been cleared, or they reached the hole and a rewind has brought new moves.
        if (isTriggedFinish || MetaData.numberOfMoves > 0 || !BeginEnding())
            yield break;
        HUD.instance.CreateEndLevelLabel(Language.Get("out_of_moves"));
        yield return Wait.PhysicsStep;
        yield return Wait.PhysicsStep;
        if (!endGame)
            yield return Wait.For(EndAtLimit("out_of_moves"));
    }

    /// <summary>False while more balls are about to roll onto empty paths, or while another ending has the floor.</summary>
    bool HasMovesVerdict() => isTriggedFinish || MetaData.numberOfMoves > 0 || (!endGame && !AreAllListsEmpty());

    void EndLevelTimeNew()
    {
        timeUpFlagTrigger = false;
        if (endGame)
            return;
        if (!BeginEnding())
        {
            time_up_flag = false;
            return;
        }
        HUD.instance.CreateEndLevelLabel(Language.Get("time_up"));
        Run(EndAtLimit("out_of_time"));
    }

    /// <summary>Time or moves have run out: the level is won if the score is enough.</summary>
    Routine EndAtLimit(string continueTextKey)
    {
        isGamePaused = true;
        yield return Wait.Seconds(EndLabelTime);
        if (HasPassMark || AreAllListsEmpty())
        {
            CreateFlyingHoleAnimation();
            yield break;
        }
        Shooter.instance.DisableShooter();
        StartCoroutineShowRewind(Language.Get(continueTextKey));
    }

    void CreateFlyingHoleAnimation()
    {
        flyingHoles = pathsInLevel.Length;
        foreach (var path in pathsInLevel)
        {
            path.pathHole.AnimOnEndLevel();
            Node.Add(new FlyingHoleAnimation(path));
        }
    }
}
