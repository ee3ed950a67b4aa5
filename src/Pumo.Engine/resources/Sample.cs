/*
 * Keeps named samples in ordinal order of name, each with a routine to show it; defining a name
 * again replaces the earlier sample.
 */
namespace Pumo.Engine;

/// <summary>A screen in a believable state, for the gallery and the lint.</summary>
public sealed record Sample(string Name, Func<Routine> Show, float Settle)
{
    public const float DefaultSettle = 1.5f;

    [KeptAcrossGames]
    static readonly SortedDictionary<string, Sample> byName = new(StringComparer.Ordinal);

    public static IEnumerable<Sample> All => byName.Values;

    public static void Define(string name, Func<Routine> show, float settle = DefaultSettle) =>
        byName[name] = new(name, show, settle);

    public static void Define(string name, Action show, float settle = DefaultSettle) => Define(name, () => Once(show), settle);

    /// <summary>
    /// Being an iterator, it calls the action when the routine is first advanced, not when Show is
    /// called.
    /// </summary>
    static Routine Once(Action show)
    {
        show();
        yield break;
    }
}
