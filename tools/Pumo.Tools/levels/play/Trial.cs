namespace Pumo.Tools;

/// <summary>One run of one level by the bot, in a fresh offline game with a throw-away profile.</summary>
/// <param name="Problem">What went wrong, if the game hung or crashed.</param>
public sealed record Trial(Outcome Outcome, int Score, double Seconds, bool OrderMet, string? Problem = null)
{
    public bool IsWon => Outcome == Outcome.Won;

    /// <param name="draft">Played in place of the level's file, and won with any score.</param>
    public static Trial Play(int level, int seed, Level? draft = null)
    {
        try
        {
            using var game = new HeadlessGame(seed * 10_000L + level, platform: new MemoryPlatform());
            Start(level, draft);
            var outcome = new Bot(seed).Play(game);
            var orderMet = MetaData.pumoOrderRequiredBalls is null || Main.instance.CheckPumoOrderConditions();
            var problem = outcome == Outcome.Hung ? $"seed {seed} hung" : null;
            return new(outcome, Main.instance.scoreInCurrentLevel, Time.RealElapsed, orderMet, problem);
        }
        catch (InvalidOperationException crash) when (crash.InnerException is { } cause)
        {
            var place = cause.StackTrace?.Split('\n').FirstOrDefault(line => line.Contains("Pumo."))?.Trim();
            return new(Outcome.Crashed, 0, 0, false, $"seed {seed}: {cause.Message} {place}");
        }
    }

    /// <summary>Starts a level in a fresh game, for a player who has just reached it.</summary>
    public static void Start(int level, Level? draft = null)
    {
        PumoGame.Prepare();
        Arrive(level);
        if (draft is null)
        {
            LevelLauncher.Start(level);
            return;
        }

        if (MetaData.allLevels.Length == 0)
            MetaData.LoadAllLevels();
        var entry = MetaData.allLevels[level - 1] with { scoreStars = [1, 2, 3, 4] };
        LevelLauncher.Start(draft with { backgroundNumber = 1 }, entry, level);
    }

    /// <summary>The score that each level before the one played is passed with.</summary>
    public const int PassedScore = 1;

    /// <summary>Only a tutorial gets boosters and super balls to use.</summary>
    static void Arrive(int level)
    {
        for (var passed = 1; passed < level; passed++)
            myUser.LevelsScores[passed] = PassedScore;
        var stock = GameSettings.tutorialPointerByLevel.ContainsKey(level) ? 1 : 0;
        for (var booster = 0; booster < GameSettings.boostersUnlockingLevel.Length; booster++)
            myUser.Boosters[booster] = stock;
        for (var superBall = 0; superBall < GameSettings.superBallsUnlockingLevel.Length; superBall++)
            myUser.SuperBalls[superBall] = stock;
        MetaData.activatedSuperBalls = new bool[GameSettings.superBallsUnlockingLevel.Length];
    }
}
