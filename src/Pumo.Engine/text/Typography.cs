namespace Pumo.Engine;

/// <summary>The rules of the language in play that every label follows: how its lines break, and how it writes a number.</summary>
public static class Typography
{
    public static NumberStyle Numbers { get; set; } = new(',');

    /// <summary>
    /// Japanese breaks its lines only between phrases, where Chinese may break between any two characters. A text with kana
    /// in it is set so in any language.
    /// </summary>
    public static bool BreaksAtPhrases { get; set; }
}
