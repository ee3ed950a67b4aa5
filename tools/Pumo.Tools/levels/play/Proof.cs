namespace Pumo.Tools;

/// <summary>How the bot fared on one level. Scores and seconds are those of the runs that it won.</summary>
sealed record Proof(int Level, int Runs, int Wins, int Orders, int Worst, int Median, int Best, int Seconds, string Problem)
{
    public const int MostSeeds = 20;
    public const string Heading = "level,runs,wins,orders met,worst score,median score,best score,seconds,problem";

    public double WinRate => (double)Wins / Runs;

    /// <summary>Plays <paramref name="seeds"/> seeds, and more if the level is not won yet or its order not met.</summary>
    public static Proof Of(int level, int seeds)
    {
        List<Trial> trials = [];
        bool IsProved() => trials.Any(trial => trial is { IsWon: true, OrderMet: true });
        while (trials.Count < seeds || (trials.Count < MostSeeds && !IsProved()))
            trials.Add(Trial.Play(level, trials.Count + 1));

        var wins = trials.Where(trial => trial.IsWon).ToList();
        var orders = wins.Count(win => win.OrderMet);
        var problem = trials.Select(trial => trial.Problem).FirstOrDefault(problem => problem is not null)
            ?? (wins.Count == 0 ? "never won" : orders == 0 ? "order never met" : "");
        int Score(float rank) => (int)wins.Quantile(rank, win => win.Score);
        return new(level, trials.Count, wins.Count, orders, Score(0), Score(0.5f), Score(1),
            (int)wins.Quantile(0.5f, win => win.Seconds), problem.Replace(',', ';').ReplaceLineEndings(" "));
    }

    public static Proof Parse(string row)
    {
        var cells = row.Split(',');
        int Cell(int at) => int.Parse(cells[at], CultureInfo.InvariantCulture);
        return new(Cell(0), Cell(1), Cell(2), Cell(3), Cell(4), Cell(5), Cell(6), Cell(7), cells[8]);
    }

    public override string ToString() => $"{Level},{Runs},{Wins},{Orders},{Worst},{Median},{Best},{Seconds},{Problem}";
}
