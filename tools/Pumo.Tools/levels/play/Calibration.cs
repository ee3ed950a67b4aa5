namespace Pumo.Tools;

/// <summary>
/// Tunes one level by playing it. The bot's chance to survive falls with the chain's speed along an S-curve; each run narrows
/// down where that curve lies, and the next is played at the speed that now looks right.
/// </summary>
sealed class Calibration(LevelSet levels, Blueprint plan)
{
    const int Runs = 20, MostRuns = 40, WinsForStars = 8;

    /// <summary>Apart from those of the proof, so that the proof is not played on what was tuned for.</summary>
    const int FirstSeed = 1000;

    const int SlowestSpeed = 7;

    /// <summary>The width of the S-curve and the doubt about the first guess, both as logarithms of a speed.</summary>
    const double Steepness = 0.16, Doubt = 0.4;

    const float MostMissingTheMark = 0.45f;

    static readonly double[] Offsets = [.. Enumerable.Range(-35, 71).Select(step => step * 0.04)];

    readonly double[] midpoints = [.. Offsets.Select(offset => Math.Log(Tuning.Guess(plan).Speed) + offset)];
    readonly double[] belief = [.. Offsets.Select(offset => Math.Exp(-Math.Pow(offset / Doubt, 2) / 2))];
    readonly List<Trial> runs = [];

    /// <summary>A scored level can also be lost on points, so the hole is left half of its losses.</summary>
    double Survival => plan.IsScored ? (1 + Curriculum.WinRate(plan.Number)) / 2 : Curriculum.WinRate(plan.Number);

    List<Trial> Wins => [.. runs.Where(trial => trial.IsWon)];

    public Tuning Tune()
    {
        var tuning = Tuning.Guess(plan);
        while (runs.Count < Runs || (runs.Count < MostRuns && Wins.Count < WinsForStars))
        {
            tuning = tuning with { Speed = BestSpeed() };
            var trial = Trial.Play(plan.Number, FirstSeed + runs.Count, levels.Build(plan, tuning));
            runs.Add(trial);
            Learn(tuning.Speed, trial.IsWon);
            if (trial.Problem is not null)
                Console.Error.WriteLine($"Level {plan.Number} at speed {tuning.Speed}, {trial.Problem}");
        }

        var met = (float)Wins.Count(win => win.OrderMet) / Wins.Count;
        return WithStars(tuning with { Speed = BestSpeed(), Order = met > 0.6f ? 100 : met > 0.25f ? 88 : Tuning.EasiestOrder });
    }

    int BestSpeed() => plan.Speed ?? Enumerable.Range(SlowestSpeed, Curriculum.TopSpeed(plan.Number) - SlowestSpeed + 1)
        .MinBy(speed => Math.Abs(Expected(speed) - Survival));

    /// <summary>The chance to survive at a speed, over all the places where the S-curve may lie.</summary>
    double Expected(int speed) =>
        midpoints.Zip(belief, (midpoint, odds) => odds * Survives(speed, midpoint)).Sum() / belief.Sum();

    void Learn(int speed, bool survived)
    {
        foreach (var (at, midpoint) in midpoints.Index())
            belief[at] *= survived ? Survives(speed, midpoint) : 1 - Survives(speed, midpoint);
    }

    static double Survives(int speed, double midpoint) => 1 / (1 + Math.Exp((Math.Log(speed) - midpoint) / Steepness));

    Tuning WithStars(Tuning tuning)
    {
        // Clearing a chain earns 50 points a ball at the very least, so nobody who clears it misses the first star.
        var first = Round(plan.IsScored ? PassMark(tuning.Speed) : Math.Min(Score(0) / 2, 50 * plan.Length));
        var third = Math.Max(Round(Score(0.85f)), first + 2000);
        var second = Round(Math.Max(0.8 * Score(0.5f), (first + third) / 2.0));
        return tuning with { Star1 = first, Star2 = second, Star3 = third };

        static int Round(double score) => (int)(score / 100) * 100;
    }

    /// <summary>The score that enough of the survivors miss to give the wanted win rate; on easy levels, far less.</summary>
    double PassMark(int speed)
    {
        var wanted = Curriculum.WinRate(plan.Number);
        var missing = Math.Clamp(1 - wanted / (float)Expected(speed), 0, MostMissingTheMark);
        var rigour = plan.Speed is null ? Calc.InverseLerp(0.95f, 0.62f, wanted) : 0;
        return Score(missing) * Calc.Lerp(0.25f, 1, rigour);
    }

    double Score(float rank) => Wins.Quantile(rank, win => win.Score);
}
