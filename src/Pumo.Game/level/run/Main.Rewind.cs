namespace Pumo.Game;

// The offer to continue, and the player's two answers to it.
public partial class Main
{
    const float RewindTick = 0.01f, RewindRest = 1, GiveUpTick = 0.1f;
    const int TopRewindSpeed = 200;

    public bool isRewindActive;

    /// <summary>Rewinds bought in this level, by which the popups price the next.</summary>
    public int rewindCounter;

    /// <summary>Rewinds accepted in this level, however they were paid.</summary>
    public int rewindCountInLevel;

    /// <summary>The blocker stays open under the offer until a rewind or the status check closes it.</summary>
    public void StartCoroutineShowRewind(string taskText)
    {
        endGame = true;
        if (!BeginEnding())
            return;
        HUD.instance.CreateEndLevelLabel(Language.Get("oh_no"));
        LevelAudio.Play("ohNoEndLevel");
        isGamePaused = true;
        After(EndLabelTime, () => ShowRewindFinal(taskText));
    }

    /// <summary>Pushes every chain back to <paramref name="rewindAmount"/> of its path, and play goes on.</summary>
    public void DoRewind(float rewindAmount)
    {
        isRewindActive = true;
        rewindCountInLevel++;
        StaticCorourines.StopAllActiveCoroutines();
        globalMovingForward = false;
        SettleSlidingShot();
        foreach (var path in pathsInLevel)
        {
            path.LineUpBallFromHole();
            ResetChain(path, facingForward: false);
            path.PushFromLead();
        }
        Run(Rewind(rewindAmount));
    }

    /// <summary>Gives the level up: the chains run into the hole, ever faster.</summary>
    public void DieLevel()
    {
        endGame = ballsAreInHole = isFirstBallTouchEnd = globalMovingForward = true;
        SettleSlidingShot();

        // A bounce under way runs its course; once it has, the push from the tail takes the whole chain.
        foreach (var path in pathsInLevel)
        {
            path.tempListBallsToMoveBack.Clear();
            path.tempListBallsToMoveForward.Clear();
            path.HaltAll(facingForward: false);
        }
        isGamePaused = false;
        Run(Ramp.NowAndEvery(Time.Step, DriveIntoHole));

        var k = 0;
        Run(Ramp.Every(GiveUpTick, () =>
        {
            k++;
            MetaData.speedOfBallInPath = Math.Min(MetaData.speedOfBallInPath + k * k, GameSettings.maxSpeedOfBallWhenGameOver);
            return MetaData.speedOfBallInPath < GameSettings.maxSpeedOfBallWhenGameOver;
        }));
    }

    void ShowRewindFinal(string taskText)
    {
        if (!AreAllListsEmpty())
        {
            Popups.ShowLevelContinuePopup(taskText);
            return;
        }
        Popups.HideBlockerPopup();
        isGamePaused = false;
    }

    Routine Rewind(float rewindAmount)
    {
        yield return Wait.PhysicsStep;
        isGamePaused = isFirstBallTouchEnd = time_up_flag = timeUpFlagTrigger = false;
        yield return Wait.For(Ramp.Every(RewindTick, () => PullBack(rewindAmount)));

        yield return Wait.PhysicsStep;
        MetaData.speedOfBallInPath = speedForLevel;
        endGame = isTriggedFinish;
        globalMovingForward = globalMoving = isFirstBallTouchEnd = false;
        foreach (var path in pathsInLevel)
            path.HaltAll(facingForward: false);
        yield return Wait.Seconds(RewindRest);

        globalMovingForward = globalMoving = true;
        foreach (var path in pathsInLevel)
        {
            ResetChain(path, facingForward: true);
            path.PushFromTail();
        }
        isRewindActive = false;
        Popups.HideBlockerPopup();
    }

    /// <summary>One tick of the rewind. False once every chain is back.</summary>
    bool PullBack(float fraction)
    {
        if (MetaData.speedOfBallInPath < TopRewindSpeed)
            MetaData.speedOfBallInPath++;
        var goesOn = false;
        foreach (var path in pathsInLevel)
        {
            // An effect that was still under way may have taken the ball that was pushing.
            path.PushFromLead();
            goesOn |= !CheckIfBallsReturnedToHalf(path, fraction);
        }
        return goesOn;
    }

    static bool CheckIfBallsReturnedToHalf(LevelPath path, float fraction) =>
        path.Lead is not { } lead || lead.positionInPath < (int)(path.Length * fraction);

    bool DriveIntoHole()
    {
        foreach (var path in pathsInLevel)
            path.PushFromTail();
        return true;
    }

    static void SettleSlidingShot()
    {
        if (Shooter.instance.FlyingBall is { isFlyingInPath: true } shot)
            shot.pathLevel.FinishSlideIn(shot);
    }

    static void ResetChain(LevelPath path, bool facingForward)
    {
        path.ClearWorkingLists();
        path.HaltAll(facingForward);
        foreach (var ball in path.listOfAllBallsInPath)
            ball.stepsOfMoving = 1;
    }
}
