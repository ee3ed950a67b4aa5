/*
 * Drives a headless game with weighted random input and returns the first problem as text, or
 * null. Play builds a monkey, lets Romp act until the game time is used up, and only if that found
 * nothing asks GoHome whether the map can still be reached. Time limits are measured in played,
 * which grows by the frame time of each game, so Restart has to hook up the counter whenever it
 * replaces the game. Romp notes the saved level count before a restart and compares it once the
 * new game has loaded.
 */
namespace Pumo.Tools;

/// <summary>Plays the whole game with hostile input. Everything that it does follows from its seed.</summary>
public sealed class Monkey : IDisposable
{
    /// <summary>
    /// Counted in game time through played, not in real seconds.
    /// </summary>
    const double SecondsToGetHome = 900;

    /// <summary>Levels passed at the start; null is a first start.</summary>
    static readonly int?[] stages = [null, 0, 5, 9, 17, 27, 45, 49, 50, 110, 410, 1200, 2179, 2180];

    static readonly (int Width, int Height)[] windows = [(1366, 768), (1024, 768), (2560, 1080), (3840, 2160), (800, 900)];

    /// <summary>
    /// Kept because Restart needs it again, for the new bot and for the choice between online and
    /// offline.
    /// </summary>
    readonly int seed;
    readonly Chance chance;
    readonly Action[] deeds;
    HeadlessGame game;
    Bot bot;
    /// <summary>
    /// Game seconds summed over all restarts; it is not reset, so a limit is set as played plus a
    /// span.
    /// </summary>
    double played;

    /// <summary>Levels that the last save before a restart held, until the restarted game has loaded.</summary>
    int? savedLevels;

    Monkey(int seed)
    {
        (this.seed, chance, bot) = (seed, new Chance(seed), new Bot(seed));
        game = new HeadlessGame(seed);
        (int Weight, Action Deed)[] habits =
        [
            (30, ClickWidget), (16, () => game.ClickAt(AnyPoint())), (10, DoubleClick),
            (3, () => game.ClickAt(AnyPoint(), Key.RightButton)),
            (6, () => game.Drag(AnyPoint(), AnyPoint(), chance.Between(1, 20))), (3, () => game.TurnWheel(chance.Range(-9, 9))),
            (7, () => game.Press(Key.Escape)), (3, SwitchAway), (2, Resize), (2, JumpClock),
            (2, () => game.Type("<b>Ω \"x\" [n]")),
            (5, () => LetBotPlay(chance.Range(2, 70))), (4, () => game.RunSeconds(chance.Range(1, 5))),
        ];
        // Repeating each deed by its weight lets a plain even pick honour the weights: they add up
        // to 93, so ClickWidget comes up in 30 of 93 picks.
        deeds = [.. habits.SelectMany(habit => Enumerable.Repeat(habit.Deed, habit.Weight))];

        // The seed picks the stage by remainder: with 14 stages, seed 3 starts with 9 levels
        // passed, while seed 14 gives null and skips Reach.
        if (stages[seed % stages.Length] is { } passed)
            Stages.Reach(passed, gold: chance.Pick([0, 10, 500]));
        // Has to follow Reach, so that PumoGame.Start runs with the chosen progress in place; it
        // also attaches the time counter without which Romp would not end.
        Restart();
    }

    static bool IsHome =>
        Scenes.ActiveName == SceneNames.Map && !SingletonePopupMain.Instance.IsAnyPopupOpened() && Time.Scale > 0;

    /// <returns>What went wrong, or null.</returns>
    public static string? Play(int seed, double minutes)
    {
        try
        {
            using var monkey = new Monkey(seed);
            return monkey.Romp(minutes * 60) ?? monkey.GoHome();
        }
        catch (InvalidOperationException crash) when (crash.InnerException is { } cause)
        {
            return $"{Whereabouts()}: {cause}";
        }
    }

    public void Dispose() => game.Dispose();

    static string? FindNegativeStock()
    {
        (string Name, int Least)[] stocks =
        [
            ("gold", myUser.Gold), ("lives", myUser.Lives), ("purple stars", myUser.PurpleStars),
            ("boosters", myUser.Boosters.Min()), ("super balls", myUser.SuperBalls.Min()),
        ];
        // Boosters and super balls are judged by their smallest count, so one negative kind is
        // enough. Only the first bad stock in the list is reported.
        return stocks.Where(stock => stock.Least < 0)
            .Select(stock => $"{Whereabouts()}: {stock.Name} fell to {stock.Least}")
            .FirstOrDefault();
    }

    static int SavedLevels() => StoredSettings.GetString(GameSettings.playerPrefMainSave) is not "" and var text
        ? SaveLoadData.FromStringToUser(text).LevelsScores.Count
        : 0;

    /// <summary>
    /// Clears savedLevels, so each restart is judged once. With 12 saved, 11 loaded is a loss and
    /// 12 or 13 is not; with null the comparison is false and nothing is reported.
    /// </summary>
    string? FindLostLevels()
    {
        var (saved, loaded) = (savedLevels, myUser.LevelsPassed);
        savedLevels = null;
        return loaded < saved ? $"{Whereabouts()}: {saved} levels were saved before a restart, and {loaded} came back" : null;
    }

    static string Whereabouts() =>
        string.Join(" > ", Scenes.FindAll<Popup>().Select(popup => popup.Node.Name).Prepend(Scenes.ActiveName));

    string? Romp(double seconds)
    {
        while (played < seconds)
        {
            chance.Pick(deeds)();
            // Four times in ten the next deed follows after very few frames, so input also lands
            // in the middle of whatever the last deed set off.
            game.RunFrames(chance.Happens(0.4f) ? chance.Between(0, 3) : chance.Between(4, 40));
            if (Loop.IsQuitting)
            {
                // Must be read before Restart, while the store still holds what the old game left
                // there.
                savedLevels = SavedLevels();
                Restart();
            }
            // Until the data is loaded the user's values mean nothing yet, so savedLevels waits
            // through as many rounds as loading takes.
            if (Loading.dataLoaded && (FindNegativeStock() ?? FindLostLevels()) is { } problem)
                return problem;
        }
        return null;
    }

    /// <summary>Calms down and tries every button, without restarting the game, until the map is open and free.</summary>
    string? GoHome()
    {
        Screen.Resize(Screen.FieldWidth, Screen.FieldHeight);
        // The 0.6 seconds after each try give the game time to react, and they move played towards
        // the limit.
        for (var limit = played + SecondsToGetHome; !IsHome; game.RunSeconds(0.6))
        {
            if (played > limit)
                return $"{Whereabouts()}: there is no way back to the map";
            // Works out at 25% Escape, 7.5% bot (a tenth of the remaining 75%) and 67.5% clicks on
            // widgets.
            if (chance.Happens(0.25f))
                game.Press(Key.Escape);
            else if (chance.Happens(0.1f))
                LetBotPlay(10);
            else
                ClickWidget();
        }
        return null;
    }

    void Restart()
    {
        Loop.SetFocus(false);
        PlatformHost.Close();
        (game, bot) = (game.Restart(), new Bot(seed));
        // Attached before PumoGame.Start, to the game just returned.
        game.AfterFrame += () => played += game.FrameTime;
        // Depends on the seed alone, so it stays the same across restarts: seed 6 plays offline,
        // seed 7 online.
        Device.IsOnline = seed % 3 != 0;

        // A store answers every purchase, as a player would: paid, cancelled or refused.
        game.Platform.Billing.Answer = chance.Pick([PurchaseOutcome.Completed, PurchaseOutcome.Cancelled, PurchaseOutcome.Failed]);
        PumoGame.Start();
    }

    Vector2 AnyPoint() => Camera.ScreenToWorld(new Vector2(chance.Value(), chance.Value()) * Screen.Size);

    /// <summary>
    /// Picks among targets that answer, have their centre in view and are what the router finds
    /// there, which leaves out covered ones. With none left it clicks anywhere.
    /// </summary>
    void ClickWidget()
    {
        var widgets = Scenes.FindAll<PointerTarget>()
            .Select(target => (Target: target, target.Node.WorldBox.Centre))
            .Where(widget => widget.Target.Answers && Camera.View.Contains(widget.Centre))
            .Where(widget => PointerRouter.TargetAt(widget.Centre) == widget.Target)
            .ToList();
        game.ClickAt(widgets.Count > 0 ? chance.Pick(widgets).Centre : AnyPoint());
    }

    void DoubleClick()
    {
        ClickWidget();
        game.RunFrames(chance.Between(0, 6));
        game.Press(chance.Happens(0.7f) ? Key.LeftButton : Key.Escape);
    }

    void SwitchAway()
    {
        Loop.SetFocus(false);
        game.RunFrames(chance.Between(0, 50));
        if (chance.Happens(0.3f))
            JumpClock();
        Loop.SetFocus(true);
    }

    void Resize()
    {
        var (width, height) = chance.Pick(windows);
        Screen.Resize(width, height);
    }

    /// <summary>From a minute to about two years, either way.</summary>
    void JumpClock() =>
        game.WallClock.Advance(TimeSpan.FromMinutes(Math.Pow(10, chance.Range(0, 6))) * (chance.Happens(0.6f) ? 1 : -1));

    /// <summary>
    /// Does nothing outside a level or once there is a result, so it may be picked at any time. The
    /// pause popup also ends it, leaving the other deeds to deal with that.
    /// </summary>
    void LetBotPlay(double seconds)
    {
        var limit = played + seconds;
        for (; played < limit && Scenes.ActiveName == SceneNames.Game && Bot.Result is null; game.RunFrames())
        {
            if (SingletonePopupMain.Instance.IsPopupOpened(PopupType.LevelPause))
                return;
            bot.Act();
        }
    }
}
