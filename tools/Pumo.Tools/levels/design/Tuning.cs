namespace Pumo.Tools;

/// <summary>What the bot's results have settled about a level. The table is kept, so that generating needs no play.</summary>
/// <param name="Order">The percentage of the full order that a challenge level asks for.</param>
sealed record Tuning(int Level, int Speed, int Order, int Star1, int Star2, int Star3)
{
    /// <summary>An order cut down this far asks for no mega ball either.</summary>
    public const int EasiestOrder = 70;

    const string Heading = "level,speed,order,star1,star2,star3";

    static string File => Path.Combine(Content.Root, "../tools/Pumo.Tools/levels/tuning.csv");

    /// <summary>The three stars and the score that fills the bar.</summary>
    public int[] ScoreStars => [Star1, Star2, Star3, Star3 * 11 / 1000 * 100];

    /// <summary>A first guess, for a level that the bot has not played.</summary>
    public static Tuning Guess(Blueprint plan) =>
        new(plan.Number, plan.Speed ?? (plan.Has(Elements.TwinPaths) ? 12 : 19), 100, 3000, 15_000, 30_000);

    public static Dictionary<int, Tuning> Load() =>
        System.IO.File.Exists(File) ? System.IO.File.ReadLines(File).Skip(1).Select(Parse).ToDictionary(row => row.Level) : [];

    public static void Save(IEnumerable<Tuning> rows) =>
        System.IO.File.WriteAllLines(File, [Heading, .. rows.OrderBy(row => row.Level).Select(row => row.ToString())]);

    public static Tuning Parse(string row)
    {
        var cells = Array.ConvertAll(row.Split(','), cell => int.Parse(cell, CultureInfo.InvariantCulture));
        return new(cells[0], cells[1], cells[2], cells[3], cells[4], cells[5]);
    }

    public override string ToString() => $"{Level},{Speed},{Order},{Star1},{Star2},{Star3}";
}
