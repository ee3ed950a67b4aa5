/*
 * Plays forty seeded levels with random inputs and checks on every turn of the run loop that no
 * ball was lost, doubled or overtaken. Play builds a LevelRig from a seed, then loops: CheckChains
 * inspects the paths, Act makes the player's move, and the loop stops once Main.IsDecided is true.
 * One Chance supplies the level type, the contents of the level and the inputs, so the order of
 * its draws is part of what a seed means. The score that Play returns lets two runs of a seed be
 * compared. A separate test measures that rolling chains allocate no memory.
 */
namespace Pumo.Tests;

/// <summary>What must hold whatever the player does, on levels that mix every kind of ball.</summary>
public class RandomPlayTests
{
    /// <summary>
    /// Bounds how long a level can go on: the offers at counts 0 and 1 are answered with a rewind,
    /// the one at count 2 with DieLevel.
    /// </summary>
    const int MostRewinds = 2;

    static readonly Action[] Boosters =
    [
        GameLogic.CreateBooster1Lighter, GameLogic.CreateBooster2Cannon, GameLogic.CreateBooster3Twister,
        GameLogic.CreateBooster4Smasher, GameLogic.CreateBooster5Laser,
    ];

    static readonly string[] MegaBalls =
        ["ball_color", "ball_bomb", "ball_color_bomb", "ball_fireBall", "ball_red_cloud", "ball_blue_replacer"];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 40)];

    /// <summary>
    /// The assertions sit inside Play, so the score it returns is dropped here.
    /// </summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void ChainsStayWholeAndInOrderAndTheLevelEnds(int seed) => Play(seed);

    /// <summary>
    /// Both runs draw the same numbers as long as the game takes the same course, so a differing
    /// score means that drawing has influenced play or that state leaked from the first run into
    /// the second. Seeds 5 and 7 use the two arches, 6 the rig's own path.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void TheSameSeedAndInputsGiveTheSameScoreWithOrWithoutTheLooks(int seed) =>
        Assert.Equal(Play(seed), Play(seed, withLooks: true));

    [Fact]
    public void RollingChainsAllocateNothing()
    {
        using var rig = new LevelRig().Lay("red blue . green yellow . red blue");
        // Two seconds of play come first, so that one-time allocations are over before the counter
        // is read.
        rig.Game.RunSeconds(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Steps the path directly and not through the game, so that only the path's own update is
        // measured.
        for (var step = 0; step < 200; step++)
            rig.Path.MyFixedUpdate();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    static int Play(int seed, bool withLooks = false)
    {
        // Adding, removing or moving a draw anywhere below changes the level and the inputs of
        // every seed.
        var player = new Chance(seed);
        var type = player.Pick([LevelTypes.Regular, LevelTypes.Time, LevelTypes.Moves, LevelTypes.Ingredients]);
        // Odd seeds play on two paths at once; even seeds pass no paths of their own.
        PathStep[][] paths = seed % 2 == 0 ? [] : [Arch(+1), Arch(-1)];
        using var rig = new LevelRig(level => Mixed(level, type, player), type, seed, paths);
        Screen.IsHeadless = !withLooks;
        MetaData.scoreStars[0] = player.Pick([1000, 1000000]);
        rig.Game.RunUntil(() =>
        {
            // Checked before the player acts, so the chains are judged as the game's own step left
            // them.
            CheckChains(rig.Main);
            Act(rig, player);
            return rig.Main.IsDecided;
        }, limit: 900);
        return rig.Score;
    }

    /// <summary>
    /// Multiplying by -1 turns the arch half a circle about the centre: the start (-7.4, 3) becomes
    /// (7.4, -3). One arch keeps to heights 1.6 to 3 and the other to -3 to -1.6, so the two lanes
    /// don't cross.
    /// </summary>
    static PathStep[] Arch(int side) => LevelLauncher.PathThrough(
        new Vector2(-7.4f, 3) * side, new Vector2(5, 3) * side, new Vector2(5, 1.6f) * side, new Vector2(-4, 1.6f) * side);

    /// <summary>
    /// The initialisers run from top to bottom, and five of them draw from the Chance, so
    /// reordering them changes the level that a seed gives. A move limit of -1 and a time of 0
    /// stand for no limit on the types that don't use them.
    /// </summary>
    static Level Mixed(Level level, int type, Chance chance) => level with
    {
        numberOfBalls = 70,
        numberOfBallOnStartInit = 14,
        speedOfBallInPath = chance.Between(8, 35),
        speedOfBallShot = chance.Between(5, 10),
        numberOfMoves = type == LevelTypes.Moves ? 30 : -1,
        timeToCompleteLevel = type == LevelTypes.Time ? 40 : 0,
        typeOfballs = LevelLauncher.Colours("red", "blue", chance.Pick(["green", "white", "black"])),
        powerUpArray = [.. ((string[])["reverse", "stop", "slow", "speedy"]).Select(name => new PowerUp(name, 3, 12, 8))],
        stoneBallsInLevel = [9, 60],
        gemBallsInLevel = [20],
        lavaBallsInLevel = [31],
        gummyRemoverBallsInLevel = [42],
        gummyBallsInLevel = [5, 12, 25],
        snowBallsInLevel = chance.Happens(0.3f) ? [16] : [],
        holeFrozzingTime = chance.Happens(0.3f) ? [4, 9, 1] : [],
        holeGummyTime = [4, 9],
        swapColorBallPercentage = 5,
        pearlBallPercentage = 4,
        skullBallsInLevelPercentage = 3,
        fireworkBallsInLevelPercentage = 3,
    };

    static void CheckChains(Main main)
    {
        foreach (var path in main.pathsInLevel)
        {
            var chain = path.listOfAllBallsInPath;
            // Index 0 is the front ball and has none ahead, so the comparison starts at 1.
            for (var i = 1; i < chain.Count; i++)
            {
                // The message is built only on failure, which spares two string conversions per
                // ball on each check.
                if (path.DistanceAhead(i) < 0)
                    Assert.Fail($"{chain[i]} has passed {chain[i - 1]}");
            }

            // Every ball on the path is in its chain exactly once, unless it is an ingredient on its way to the hole.
            var shown = path.rootOfBalls.Children.Select(node => node.Get<Ball>()!).Where(ball => !ball.IsGone);
            // Set equality alone would miss a ball listed twice: with a, b shown and a chain of a,
            // b, b the sets match, but the counts 2 and 3 don't.
            Assert.True(shown.Where(ball => !ball.ballType.EndsWith(BallKind.EndSuffix)).ToHashSet() is var set
                && set.SetEquals(chain) && set.Count == chain.Count);
            // A ball taken out of the chain must leave both move lists too, or they would go on
            // moving a ball that is gone.
            Assert.True(path.tempListBallsToMoveBack.Concat(path.tempListBallsToMoveForward).All(chain.Contains));
        }
    }

    static void Act(LevelRig rig, Chance player)
    {
        var (main, shooter) = (rig.Main, rig.Shooter);
        // An offer is answered without a draw and regardless of the 8% chance below, since the
        // paused level can't go on without an answer.
        if (SingletonePopupMain.Instance.IsPopupOpened(PopupType.LevelContinue) && Main.isGamePaused && !main.isRewindActive)
            AnswerOffer(main);
        // The draw comes last in the condition, so no number is used up while a popup is open or
        // the game is paused.
        if (SingletonePopupMain.Instance.IsAnyPopupOpened() || Main.isGamePaused || !player.Happens(0.08f))
            return;

        var path = player.Pick(main.pathsInLevel);
        // An empty path has no ball to pick, so the shot then goes in a random direction.
        var target = path.IsEmpty ? player.Direction() : player.Pick(path.listOfAllBallsInPath).scenePosition;
        // The chance is drawn before the button is looked at, so a number is used even when
        // boosters are disabled. Together with the 8% above this is about 0.08 * 0.03 = 0.0024 per
        // call.
        if (player.Happens(0.03f) && HUD.instance.boostersButtons[0].IsUsable)
        {
            player.Pick(Boosters)();
            // The booster was created without a click on its button, so the buttons are disabled
            // by hand.
            HUD.instance.DisableBoosterButtons();
        }
        if (player.Happens(0.2f))
            shooter.ReplaceBallForShootAndCurrentBall();
        if (shooter.IsInShootingCondition())
        {
            if (player.Happens(0.06f))
                shooter.ReplaceCurentBallToShootToPowerUp(player.Pick(MegaBalls));
            shooter.AimAt(target);
            shooter.ShotCurentBall();
        }
        // Tested apart from the shooting condition, so the laser can fire on a turn when no ball
        // can be shot.
        if (shooter.booster5LaserInput)
            shooter.DoBooster5LaserBoosterShot(target);
    }

    static void AnswerOffer(Main main)
    {
        SingletonePopupMain.Instance.HidePopup(PopupType.LevelContinue);
        if (main.rewindCountInLevel == MostRewinds)
        {
            main.DieLevel();
            return;
        }
        // The 20 seconds are added for all level types; only a level of moves needs more balls as
        // well.
        HUD.instance.tempTimeInLevel += 20;
        if (MetaData.levelType == LevelTypes.Moves)
        {
            // The list grows before the shooter is given a ball, because the moves so far may have
            // used it up.
            MetaData.ExtendArrayOfBalls();
            Shooter.instance.CreateBallForShooter();
        }
        main.DoRewind(0.5f);
    }
}
