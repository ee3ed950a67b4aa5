namespace Pumo.Game;

public static partial class Language
{
    /// <summary>
    /// How each language groups the figures of a score: English, Japanese, Korean and Chinese with a comma, most of Europe
    /// with a point, French, the Scandinavian and East Slavic languages with a space. Spanish leaves a number of four figures
    /// whole.
    /// </summary>
    static readonly Dictionary<string, NumberStyle> numberStyleByCode = new()
    {
        [Fallback] = new(','),
        ["JA"] = new(','),
        ["KO"] = new(','),
        ["CHs"] = new(','),
        ["CHt"] = new(','),
        ["DE"] = new('.'),
        ["NL"] = new('.'),
        ["DA"] = new('.'),
        ["IT"] = new('.'),
        ["PT"] = new('.'),
        ["ID"] = new('.'),
        ["TU"] = new('.'),
        ["SR"] = new('.'),
        ["ES"] = new('.', GroupedFrom: 5),
        ["FR"] = new(NumberStyle.NoBreakSpace),
        ["SE"] = new(NumberStyle.NoBreakSpace),
        ["NO"] = new(NumberStyle.NoBreakSpace),
        ["RU"] = new(NumberStyle.NoBreakSpace),
        ["UK"] = new(NumberStyle.NoBreakSpace),
        ["BY"] = new(NumberStyle.NoBreakSpace),
    };

    /// <summary>How a language writes its scores; English's for a code that the game has no language for.</summary>
    public static NumberStyle NumberStyleOf(string code) => numberStyleByCode.GetValueOrDefault(code, numberStyleByCode[Fallback]);

    /// <summary>A score, or any count that may run into thousands, as the language shown writes it.</summary>
    public static string Number(long number) => Typography.Numbers.Format(number);
}
