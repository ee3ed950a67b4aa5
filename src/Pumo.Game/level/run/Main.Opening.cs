using Pumo.Platform;

namespace Pumo.Game;

// From the scene's first frame to the start of play.
public partial class Main
{
    const float ChallengeIntroDelay = 0.5f, BossLabelTime = 1.5f, OpeningLabelLife = 2;
    const int InfoFontSize = 120, GoFontSize = 100;

    /// <summary>
    /// Real seconds that play waits for the art it will need, once the paths are drawn, while none of it comes in, and at most:
    /// a busy machine paints it more slowly, and play that starts without it has it made in the middle of play.
    /// </summary>
    const float ArtPatience = 3, LongestArtWait = 20;

    int pathsBeingDrawn;

    public void PlayStartAnimation()
    {
        LevelAudio.Play("lvlStartParticles");
        pathsBeingDrawn = pathsInLevel.Length;
        foreach (var path in pathsInLevel)
            Node.Add(new StartLevelAnimation(path));
        Run(ShowInfoOfLevel());
    }

    /// <summary>
    /// One more path has been drawn to its end. Play starts with the last, once the art that play will need (balls, boosters,
    /// effects) and its sounds are ready, so that none of it is made in the middle of play.
    /// </summary>
    public void CheckAreParticlesOnEnd()
    {
        if (--pathsBeingDrawn == 0)
            Run(StartWhenArtIsReady());
    }

    Routine StartWhenArtIsReady()
    {
        var (since, cameIn, toCome) = (Time.RealElapsed, Time.RealElapsed, Art.ScenePicturesToCome());
        // Synthesis takes the time that it takes on this machine, whatever the game's clock says.
        var waiting = System.Diagnostics.Stopwatch.StartNew();
        while (IsArtComing() || !LevelAudio.IsReady(waiting.Elapsed))
            yield return Wait.Frame;
        InitStartGame();

        bool IsArtComing()
        {
            var left = Art.ScenePicturesToCome();
            if (left < toCome)
                (toCome, cameIn) = (left, Time.RealElapsed);
            return left > 0 && Time.RealElapsed - cameIn < ArtPatience && Time.RealElapsed - since < LongestArtWait;
        }
    }

    // These outlive a level, and one that was quit may have left them in any state.
    protected override void OnCreated() => endGame = ballsAreInHole = isGamePaused = false;

    protected override void OnStarted()
    {
        LevelAudio.Prepare();
        MetaData.SetBkgRatio();
        if (MetaData.currentLevel == 1 && myUser.GetFirstLevelEntered())
            SingletoneAnalytics.Instance.EvQuestEnterLevel1();
        myUser.RemoveUserLives(1, GetLog("LevelStarted"));
        EnterEvents();

        startTime = Clock.Now;
        myUser.rewindsInLevel = myUser.rewindAdsInLevelCounter = 0;
        if (GameSettings.ABTestingRewindGroup == 2)
            StoredSettings.SetInt(AdsController.rewindAdsCounterKey, 0);
        speedForLevel = MetaData.speedOfBallInPath;
        MetaData.speedOfBallInPath = RollInSpeed;
        globalMovingForward = globalMoving = true;
        tutorialManager.CheckTutorialInLevel();
        Run(PlayAnimationOnStart());
        SetSwapColorMatrix();
        goldAtStart = myUser.Gold;
    }

    static void EnterEvents()
    {
        lastPumpkinSet = 0;
        foreach (var live in LiveEvents.All)
            live.LevelStarted(MetaData.currentLevel + 1);
    }

    static void SetSwapColorMatrix()
    {
        var colours = MetaData.typeOfballsInCurentLevel.Select(colour => colour.image).ToList();
        swapColorMatrix = GameSettings.swapColorMatrix
            .Where(pair => GameSettings.typesOfAllRegularBalls.Contains(pair.Key))
            .Where(pair => colours.Contains(pair.Key) && colours.Contains(pair.Value))
            .ToDictionary();
    }

    Routine PlayAnimationOnStart()
    {
        var isRegular = myUser.IsRegularGameMode();
        var hasIntro = isRegular && myUser.IsChallengeLevelAndNotPassed(MetaData.currentLevel + 1);
        var isSpecial = hasIntro || (isRegular && MetaData.bossLevel);
        SingletoneFXManager.instance.PlayMusic(isSpecial ? "musicLevelChallenge" : "musicLevelNormal");
        if (!hasIntro)
        {
            PlayStartAnimation();
            yield break;
        }
        yield return Wait.Seconds(ChallengeIntroDelay);
        HUD.instance.CreateChallangeAnim();
    }

    static Routine ShowInfoOfLevel()
    {
        if (MetaData.bossLevel)
        {
            Announce(Language.Get("boss_level"), InfoFontSize);
            yield return Wait.Seconds(BossLabelTime);
        }
        if (MetaData.levelType == LevelTypes.Time)
            Announce($"{Language.Get("time")}\n{HUD.FloatSecondsToTimeFormat(MetaData.timeToCompleteLevel)}", InfoFontSize);
    }

    static void Announce(string text, int fontSize) =>
        HUD.instance.CreateLabelInHud(text, default, fontSize, true, "playScale", Vector2.Zero, OpeningLabelLife);

    void InitStartGame()
    {
        HUD.instance.SetBoostersInLevelHUD();
        Shooter.instance.CreateBallForShooter();
        Shooter.instance.AnimParticleDust();
        foreach (var path in pathsInLevel)
            path.pathHole.PlayHoleAnimationOnStart();
        StartTimers();

        LevelAudio.Say("vo_go");
        LevelAudio.Play("ballRoolIn");
        Announce(Language.Get("tut_go"), GoFontSize);
        Run(Ramp.NowAndEvery(SpeedTick, AccelerationOnStart));
        gameIsStarted = true;
        SingletoneAnalytics.Instance.AFWLevelStat(SingletoneAnalytics.EnumEventLevelAction.Start, MetaData.LevelNumber);
    }
}
