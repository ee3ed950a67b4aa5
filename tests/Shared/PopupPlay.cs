namespace Pumo.Tests;

/// <summary>Small levels, and ways to get to their popups as a player does.</summary>
static class PopupPlay
{
    public static SingletonePopupMain Popups => SingletonePopupMain.Instance;

    /// <summary>One colour, so that any hit clears the chain.</summary>
    public static Level Easy => LevelLauncher.Plain() with
    {
        numberOfBalls = 8,
        numberOfBallOnStartInit = 8,
        typeOfballs = LevelLauncher.Colours("red"),
    };

    /// <summary>Rolls into the hole within seconds.</summary>
    public static Level Hopeless => LevelLauncher.Plain() with { numberOfBalls = 80, speedOfBallInPath = 90 };

    public static HeadlessGame NewGame()
    {
        var game = new HeadlessGame();
        PumoGame.Prepare();

        // Asked today, the player is not asked for a rating again.
        myUser.RateItLastDate = Clock.Now;

        // The story that greets a new player on the map has tests of its own.
        myUser.IsNewUser = false;
        return game;
    }

    /// <summary>The profile as it stands on the device.</summary>
    public static User Saved() => SaveLoadData.LoadUserFromDevice();

    public static void Pass(int levels)
    {
        for (int level = 1; level <= levels; level++)
        {
            myUser.LevelsScores[level] = 1000;
        }
    }

    /// <summary>Passes the levels and has the game send them to the service, which judges from its own copy.</summary>
    public static void PassOnService(this HeadlessGame game, int levels)
    {
        Pass(levels);
        SingletoneDBWebService.Instance.AddSyncingLevelData(Enumerable.Range(1, levels).ToDictionary(level => level, _ => 1000));
        game.RunUntil(() => !SingletoneDBWebService.Instance.HasUnsentSaves);
    }

    extension(HeadlessGame game)
    {
        /// <summary>Starts a level as the next one to pass.</summary>
        public void Enter(Level level, int number = 20, int type = LevelTypes.Regular)
        {
            Pass(number - 1);
            LevelLauncher.Start(level, LevelLauncher.Entry(type) with { scoreStars = [10, 3000, 5000, 6000] }, number);
            game.RunFrames(3);
        }

        public void Await(PopupType type)
        {
            game.RunUntil(() => Popups.IsPopupOpened(type), 120);
            game.RunSeconds(0.5);
        }

        public void AwaitScene(string name)
        {
            game.RunUntil(() => Scenes.ActiveName == name);
            game.RunFrames(3);
        }

        /// <summary>Opens the result of the level in play as if it had ended with this score.</summary>
        public void WinWith(int score)
        {
            Main.instance.scoreInCurrentLevel = score;
            Popups.ShowLevelCompletePopup();
            game.RunFrames();
        }
    }
}
