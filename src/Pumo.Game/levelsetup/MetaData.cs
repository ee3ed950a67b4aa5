namespace Pumo.Game;

/// <summary>Turns the selected level into the level in play when the game scene is made, and holds the level tables.</summary>
public partial class MetaData : Component
{
    const int StarScores = 4;
    const float PathDepth = -4, BallsDepth = -6.5f;

    Main mainGame = null!;
    Node addonRoot = null!;

    /// <summary>The key of the service that tells a country from an address. It is a secret of the deployment.</summary>
    public static string GeolocationKey => AppSettings.Get("geoLocationKey");

    /// <summary>The index in the level tables of the level that the game mode has selected.</summary>
    public static int SelectedLevelIndex => LiveEvents.Playing?.LevelAt(currentArenaLevel) ?? currentLevel;

    public static bool IsJourney => myUser.gameMode == GameMode.AroundTheWorld;

    protected override void OnCreated()
    {
        Main.instance = mainGame;
        SetMainCamera();
        try
        {
            LoadCurrentLevel(SelectedLevelIndex);
            LoadBallsForShootingCurrentLevel();
        }
        catch (LevelFileException error)
        {
            Abandon(error);
        }
    }

    protected override void OnStarted() => HUD.instance.SetAllHUDElements();

    // The window can be resized in the middle of a level.
    protected override void OnFrame()
    {
        if (Screen.Size == fittedScreen)
            return;
        SetMainCamera();
        SetBkgRatio();
    }

    /// <summary>A scene that is switched off never starts, so the life that a level start costs is kept.</summary>
    void Abandon(LevelFileException error)
    {
        Log.Error("The level cannot be played. " + error.Message);
        Node.Active = false;
        Map.unplayableLevelFile = error.Place;
        LoadingScene.LoadScene(SceneNames.Map);
    }

    void LoadCurrentLevel(int index)
    {
        var level = allLevelsData[index];
        level.CheckPlayable(Level.FileOf(index));
        CopyIndexEntry(index);
        CopyLevel(Balanced(index + 1, level));
        flowerCordinates = GetCordinatesForFlowers(pathsNumbers);
        flowerMinPositionInPath = GetMinPositionPathForFlowers(pathsNumbers);
        shooterCordinate = GetCordinatesOfShooterForCurrentLevel(pathsNumbers);
        SetEasierLevel();
        LoadLevelPaths(index, pathsNumbers);
        EnablePathPattern();
        LoadAddonsForBackgroundByLevel(backgroundNumber, pathsNumbers);
        LoadBackgroundForPath(backgroundNumber);
    }

    void LoadLevelPaths(int index, int numberOfPath)
    {
        var tables = PathFiles.Get(numberOfPath);
        mainGame.pathsInLevel = new LevelPath[tables.Length];
        for (var i = 0; i < tables.Length; i++)
        {
            var path = mainGame.pathsInLevel[i] = LevelPath.Build();
            path.pathCordinatesArray = tables[i];
            path.pathCrosses = GetPathCrosses($"{numberOfPath}_{i}");
            path.arrayOfBallsForPathCurrentLevel = GetArrayOfBallsForPathCurrentLevel(index);
            path.Node.Depth = PathDepth;
            path.rootOfBalls.Depth = BallsDepth;
            mainGame.bgRootObj.Add(path.Node.Named("LevelPath" + (i + 1)));
        }
        ActivateSuperBallsInGame();
        PrepareBalls();
        PrepareEffects();
    }

    /// <summary>The balls that the first boosters load into the shooter, in the order of their buttons.</summary>
    static readonly string[] BoosterBalls = [BallKind.Light, BallKind.Cannon];

    /// <summary>
    /// The balls and their looks, for as many as the chains bring, are made before the level plays, once the super balls are in
    /// the chains: the looks of each colour, of each special kind, of a ball of each booster that loads one, and the icon of
    /// each power-up that balls can carry.
    /// </summary>
    void PrepareBalls()
    {
        const int MostLooksOfAKind = 60;
        var colours = typeOfballsInCurentLevel.Select(colour => colour.image).Distinct().ToList();
        var fed = Ball.ReserveFor(mainGame.pathsInLevel);
        foreach (var path in mainGame.pathsInLevel)
            path.MakeRoomFor(Math.Min(fed, path.arrayOfBallsForPathCurrentLevel.Length));
        if (colours.Count > 0)
            BallSprites.Prepare(colours, Math.Min(MostLooksOfAKind, (fed + colours.Count - 1) / colours.Count));
        var specials = mainGame.pathsInLevel.SelectMany(path => path.arrayOfBallsForPathCurrentLevel)
            .Select(entry => LevelPath.KindOf(entry.image)).Where(kind => !colours.Contains(kind)).CountBy(kind => kind);
        foreach (var (kind, count) in specials)
            BallSprites.Prepare([kind], Math.Min(MostLooksOfAKind, count));
        var boosterBalls = HUD.UsableBoosters().Where(booster => booster < BoosterBalls.Length);
        BallSprites.Prepare(boosterBalls.Select(booster => BoosterBalls[booster]), 1);
        BallSprites.PreparePowerIcons(powerUpArray.Select(powerUp => powerUp.name).Distinct());
    }

    /// <summary>The effects that play can set off are made before it plays, once the super balls are in the chains.</summary>
    void PrepareEffects()
    {
        if (Screen.IsHeadless)
            return;
        var colours = typeOfballsInCurentLevel.Select(colour => colour.image).Distinct().ToList();
        var kinds = mainGame.pathsInLevel.SelectMany(path => path.arrayOfBallsForPathCurrentLevel)
            .Select(entry => entry.image).ToHashSet();
        Effects.PrepareForPlay(mainGame.Node, colours, kinds, HUD.UsableBoosters());
    }

    static Level Balanced(int number, Level level)
    {
        var balanced = LevelBalancingController.BalanceLevel(number) && myUser.IsRegularGameMode()
            ? LevelBalancingController.BalanceLevel(number, level)
            : level;
        isLevelBalanced = !ReferenceEquals(balanced, level);
        if (isLevelBalanced)
            levelBalancedVer = LevelBalancingController.BalancedLevelsVer;
        return balanced;
    }

    static void CopyIndexEntry(int index)
    {
        var entry = allLevels[index];
        if (entry.scoreStars.Length < StarScores)
            throw new LevelFileException(MetaDataLevels.IndexFile, $"level{index + 1}.scoreStars", $"needs {StarScores} values");

        levelName = $"{Language.Get("level_name")} {LevelNumber}";
        levelDescription = entry.levelDescription;
        levelType = entry.levelType;
        bossLevel = entry.bossLevel;
        scoreStars = entry.scoreStars;
    }

    static void CopyLevel(Level level)
    {
        // Assisted play goes by these two, so they come first.
        idiotModeStartFail = level.idiotModeStartFail;
        idiotModeDifficulty = level.idiotModeDifficulty ?? [];

        numberOfBallsInCurrentLevel = level.numberOfBalls;
        timeToCompleteLevel = level.timeToCompleteLevel;
        numberOfMoves = level.numberOfMoves;
        speedOfBallInPath = SetLevelSpeedOfBallInPath(level.speedOfBallInPath);
        speedOfBallShot = level.speedOfBallShot;
        typeOfballsInCurentLevel = level.typeOfballs ?? [];
        firstShooterBall = level.firstShooterBall;
        pathsNumbers = level.pathsNumbers;
        backgroundNumber = level.backgroundNumber;
        randomesFactorForBallsInPath = SetRandomesFactorForBall(level.randomesFactorForBallsInPath ?? []);
        powerUpArray = level.powerUpArray ?? [];
        numberOfBallOnStartInit = SetLevelNumOfBallsOnStart(level.numberOfBallOnStartInit);
        percentageWhenInitBallSlow = level.percentageWhenInitBallSlow;
        stoneBallsInLevel = level.stoneBallsInLevel ?? [];
        gemBallsInLevel = level.gemBallsInLevel ?? [];
        gummyBallsInLevel = SetGammyBallsInLevel(level.gummyBallsInLevel ?? []);
        lavaBallsInLevel = level.lavaBallsInLevel ?? [];
        gummyRemoverBallsInLevel = level.gummyRemoverBallsInLevel ?? [];
        flowerAppearanceTimeInLevel = level.flowerAppearanceTimeInLevel ?? [];
        pumoOrderRequiredBalls = level.pumoOrderRequiredBalls ?? [];
        frozenBallsInLevel = SetFrozzenBallsInLevel(level.frozenBallsInLevel ?? []);
        goldBallsInLevel = level.goldBallsInLevel ?? [];
        silverBallsInLevel = level.silverBallsInLevel ?? [];
        snowBallsInLevel = level.snowBallsInLevel ?? [];
        pearlBallPercentage = level.pearlBallPercentage;
        skullBallsInLevelPercentage = level.skullBallsInLevelPercentage;
        fireworkBallsInLevelPercentage = level.fireworkBallsInLevelPercentage;
        pumpkinNumer = level.pumpkinNumer;
        version = level.version;
        holeFrozzingTime = level.holeFrozzingTime ?? [];
        holeGummyTime = level.holeGummyTime ?? [];
        swapColorBallPercentage = level.swapColorBallPercentage;
    }
}
