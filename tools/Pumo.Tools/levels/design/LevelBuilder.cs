namespace Pumo.Tools;

/// <summary>Turns a blueprint into the values of a level file. Only the speeds and the order depend on the tuning.</summary>
sealed class LevelBuilder(Blueprint plan, PathCard path, long seed)
{
    const int ShotSpeed = 6;
    const int Collectibles = 32;
    const int FailuresBeforeHelp = 3;

    /// <summary>The head of the chain is kept plain, for the fixed openings and the super balls.</summary>
    const int PlainHead = 12;

    /// <summary>Each path power-up, the level that it first appears in, and the shortest wait for it.</summary>
    static readonly (string Name, int From, int Wait)[] PowerUps =
        [("slow", 2, 16), ("stop", 5, 24), ("reverse", 7, 28), ("speedy", 11, 22)];

    readonly Chance chance = new(seed * 10_000 + plan.Number);
    readonly HashSet<int> taken = [];

    /// <summary>About as many balls as a player gets to see on each path.</summary>
    int Seen => plan.IsScored ? plan.Length * 3 / 2 / path.Layout.Lanes.Length + 10 : plan.Length;

    public Level Build(Tuning tuning)
    {
        var stones = Ingredients(Elements.Stones);
        var level = new Level
        {
            numberOfBalls = plan.IsScored ? 4 * plan.Length : plan.Length,
            timeToCompleteLevel = plan.Type == LevelTypes.Time ? plan.Length : 0,
            numberOfMoves = plan.Type == LevelTypes.Moves ? plan.Length : -1,
            speedOfBallInPath = tuning.Speed,
            speedOfBallShot = ShotSpeed,
            typeOfballs = LevelLauncher.Colours(
                [.. plan.Colours, .. If(Elements.Gold, "white") ?? [], .. If(Elements.Silver, "black") ?? []]),
            firstShooterBall = plan.FirstBall,
            pathsNumbers = plan.Path,
            randomesFactorForBallsInPath = plan.Runs,
            powerUpArray = ChoosePowerUps(),
            numberOfBallOnStartInit = RollIn(),
            percentageWhenInitBallSlow = 0.6f,
            stoneBallsInLevel = stones,
            gemBallsInLevel = Ingredients(Elements.Gems),
            lavaBallsInLevel = Ingredients(Elements.Lava),
            gummyRemoverBallsInLevel = Ingredients(Elements.GummyRemovers),
            goldBallsInLevel = Pair(Elements.Gold),
            silverBallsInLevel = Pair(Elements.Silver),
            snowBallsInLevel = Scatter(Elements.Snow, every: 55),
            frozenBallsInLevel = Frozen(stones),
            gummyBallsInLevel = Scatter(Elements.Gummy, every: plan.Type == LevelTypes.Jelly ? chance.Between(7, 10) : 15),
            flowerAppearanceTimeInLevel = If<float>(Elements.Flowers, 10, 20, 12),
            idiotModeDifficulty = [.. new[] { 0.9f, 0.8f, 0.7f }.Select(share => Calc.RoundToInt(share * tuning.Speed))],
            idiotModeStartFail = FailuresBeforeHelp,
            holeFrozzingTime = If<float>(Elements.SnowHole, chance.Between(8, 11), chance.Between(13, 17), 1),
            holeGummyTime = If<float>(Elements.GummyHole, chance.Between(6, 9), chance.Between(11, 15)),
            swapColorBallPercentage = Percent(Elements.Swap, 8, 15),
            pearlBallPercentage = Percent(Elements.Pearls, 5, 9),
            skullBallsInLevelPercentage = Percent(Elements.Skulls, 3, 6),
            fireworkBallsInLevelPercentage = Percent(Elements.Fireworks, 2, 3),
            pumpkinNumer = Collectibles,
            pumoOrderRequiredBalls = plan.Type == LevelTypes.Challenge ? Order(tuning.Order) : null,
        };
        return plan.Staging is null ? level : Untangled(plan.Staging(level));
    }

    /// <summary>Staged ingredients may have landed on balls that were to be iced or gummed.</summary>
    static Level Untangled(Level level)
    {
        int[] staged = [.. level.lavaBallsInLevel ?? [], .. level.gummyRemoverBallsInLevel ?? []];
        return level with
        {
            gummyBallsInLevel = level.gummyBallsInLevel?.Except(staged).ToArray(),
            frozenBallsInLevel = level.frozenBallsInLevel?.ExceptBy(staged, ball => ball.index).ToArray(),
        };
    }

    int RollIn()
    {
        var wanted = Calc.RoundToInt(plan.Filled * path.Capacity);
        if (plan.Target is not { } target)
            return wanted;
        int[] clear = [.. Enumerable.Range(12, path.Capacity * 3 / 4 - 12).Where(rollIn => path.HasClearLine(rollIn, target))];
        return clear.Length > 0
            ? clear.MinBy(rollIn => Math.Abs(rollIn - wanted))
            : throw new InvalidOperationException($"Level {plan.Number} has no clear line to ball {target}.");
    }

    PowerUp[] ChoosePowerUps()
    {
        var known = PowerUps.Where(power => power.From <= plan.Number).ToList();
        chance.Shuffle(known);
        List<PowerUp> chosen = [.. known.OrderBy(power => power.From != plan.Number).Take(chance.Between(2, 3))
            .Select(power => new PowerUp(power.Name, power.Wait, power.Wait + 14, 9))];
        if (plan.Type == LevelTypes.Time)
            chosen.Add(new("time", 14, 24, 9));
        return [.. chosen];
    }

    /// <summary>Evenly spread, with the last near the end of the chain: collecting it ends the level.</summary>
    int[]? Ingredients(Elements kind)
    {
        if (!plan.Has(kind))
            return null;
        var count = Math.Max(2, Seen / chance.Between(24, 36));
        return [.. Enumerable.Range(1, count).Select(nth => Take(Seen * nth / count - chance.Between(4, 9)))];
    }

    /// <summary>Two side by side, waiting for the third that the player has to make.</summary>
    int[]? Pair(Elements kind) =>
        plan.Has(kind) && chance.Between(PlainHead, Seen / 2) is var first ? [Take(first), Take(first + 1)] : null;

    FrozenBall[]? Frozen(int[]? stones)
    {
        var thickest = plan.Number < 20 ? 0 : plan.Number < 300 ? 1 : 2;
        var scattered = Scatter(Elements.Frozen, every: chance.Between(12, 18)) ?? [];
        int[] iced = plan.Has(Elements.FrozenStones) ? [.. scattered, .. stones!] : scattered;
        return iced.Length == 0
            ? null
            : [.. iced.Order().Select(index => new FrozenBall(index, chance.Happens(0.6f) ? 0 : chance.Between(0, thickest)))];
    }

    /// <summary>One ball in each stretch of so many.</summary>
    int[]? Scatter(Elements kind, int every) => plan.Has(kind)
        ? [.. Enumerable.Range(0, Math.Max(1, (Seen - PlainHead - 4) / every))
            .Select(nth => Take(PlainHead + nth * every + chance.Below(every)))]
        : null;

    int Take(int index)
    {
        while (!taken.Add(index))
            index++;
        return index;
    }

    /// <param name="percent">Of the full order.</param>
    Dictionary<string, int> Order(int percent)
    {
        string[] colours = [.. plan.Colours];
        chance.Shuffle(colours);
        // Shots add to the chain's own balls of a colour, so a player destroys more of it than the chain holds.
        var each = 1.25f * plan.Length * path.Layout.Lanes.Length / colours.Length * percent / 100;
        var order = colours.Take(plan.Has(Elements.MegaOrder) ? 1 : chance.Between(2, 3))
            .ToDictionary(colour => colour, _ => Calc.RoundToInt(each));
        if (plan.Has(Elements.MegaOrder) && percent > Tuning.EasiestOrder)
            order[MegaBalls.MadeBy.MaxBy(mega => mega.Value.Count(colours.Contains) + chance.Value() / 2).Key] = 1;
        return order;
    }

    T[]? If<T>(Elements kind, params T[] values) => plan.Has(kind) ? values : null;

    int Percent(Elements kind, int least, int most) => plan.Has(kind) ? chance.Between(least, most) : 0;
}
