/*
 * Turns proofs into the text of an SVG picture. Svg sets the frame, the grid and the level axis,
 * and has Line draw a curve and a legend entry for each entry of Lines. X and Y turn levels and
 * shares into whole pixels, for the curves and the axes alike, so the two cannot drift apart.
 */
namespace Pumo.Tools;

/// <summary>Draws the bot's win rate over the levels: the trend, and the crests and troughs of its waves.</summary>
static class DifficultyChart
{
    const int Left = 60, Top = 70, Width = 820, Height = 260;

    /// <summary>Levels to a point: one level's few runs say too little.</summary>
    const int Pooled = 60;

    static readonly (string Name, string Colour, Func<int, bool> Holds)[] Lines =
    [
        ("breathers (ending in 1 or 6)", "#2a9d8f", level => level % 5 == 1),
        ("all levels", "#33302b", _ => true),
        ("hard levels (ending in 5 or 0)", "#d1603d", level => level % 5 == 0),
    ];

    public static string Svg(IReadOnlyList<Proof> proofs) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="920" height="380" font-family="sans-serif" font-size="13" fill="#33302b">
        <rect width="920" height="380" fill="#fffdf8"/>
        <text x="{Left}" y="26" font-size="17" font-weight="bold">Share of runs won by the bot, not by people</text>
        {string.Join('\n', Enumerable.Range(0, 5).Select(quarter => GridLine(quarter / 4.0)))}
        {string.Join('\n', Enumerable.Range(0, 9).Select(tick => Tick(Math.Max(1, tick * 250))))}
        {string.Join('\n', Lines.Select((line, at) => Line(proofs, at)))}
        <text x="{Left + Width / 2}" y="372" text-anchor="middle">level ({Pooled} levels to a point)</text>
        </svg>

        """;

    static string GridLine(double share) => $"""
        <path d="M{Left} {Y(share)}h{Width}" stroke="#e4ded2"/>
        <text x="{Left - 8}" y="{Y(share) + 4}" text-anchor="end">{share * 100}%</text>
        """;

    static string Tick(int level) => $"""<text x="{X(level)}" y="{Top + Height + 20}" text-anchor="middle">{level}</text>""";

    static string Line(IReadOnlyList<Proof> proofs, int at)
    {
        var (name, colour, holds) = Lines[at];
        // Points follow the order in which their pools first appear, so the proofs must come in
        // level order for the line to run from left to right. The cap joins a short last stretch
        // to the pool before it: with 2,000 levels, level 1,990 counts as 1,970 and falls in pool
        // 32, not in a small pool 33.
        var points = proofs.Where(proof => holds(proof.Level))
            .GroupBy(proof => Math.Min(proof.Level, Curriculum.Levels - Pooled / 2) / Pooled)
            .Select(pool => $"{X(pool.Average(proof => proof.Level))},{Y(pool.Average(proof => proof.WinRate))}");
        return $"""
            <polyline points="{string.Join(' ', points)}" fill="none" stroke="{colour}" stroke-width="2.5"/>
            <path d="M{Left + 240 * at} 46h22" stroke="{colour}" stroke-width="3"/>
            <text x="{Left + 240 * at + 28}" y="50">{name}</text>
            """;
    }

    static int X(double level) => Left + (int)(Width * level / Curriculum.Levels);

    /// <summary>
    /// SVG counts downwards, so the share is turned over: 1 lies at 70, 0.25 at 265 and 0 at 330.
    /// </summary>
    static int Y(double share) => Top + (int)(Height * (1 - share));
}
