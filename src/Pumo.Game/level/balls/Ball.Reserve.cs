namespace Pumo.Game;

// The balls that a level will feed and shoot are made while it loads, so that its play does not make them one by one. They are
// new balls that no scene has seen, so whichever level takes them gets what it would have made.
public sealed partial class Ball
{
    /// <summary>The most balls of a name made ahead: a time level's sequence has no end.</summary>
    const int MostReserved = 300;

    static readonly Dictionary<string, Stack<Ball>> reserve = [];

    /// <summary>As many balls as the chains hold, and as many shots, up to a limit: that many, which it returns.</summary>
    public static int ReserveFor(IEnumerable<LevelPath> paths)
    {
        var fed = Math.Min(paths.Sum(path => path.arrayOfBallsForPathCurrentLevel.Length), MostReserved);
        Reserve(InPathName, fed);
        Reserve(ShotName, fed);
        return fed;
    }

    /// <summary>Makes balls of a name until <paramref name="count"/> of them wait.</summary>
    public static void Reserve(string name, int count)
    {
        if (!reserve.TryGetValue(name, out var waiting))
            reserve[name] = waiting = new(count);
        while (waiting.Count < count)
            waiting.Push(New(name));
    }

    static Ball? Reserved(string name) =>
        reserve.TryGetValue(name, out var waiting) && waiting.TryPop(out var ball) ? ball : null;
}
