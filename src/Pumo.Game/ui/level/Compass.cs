namespace Pumo.Game;

/// <summary>The prize of a treasure-hunt level, which loses its shine with every try.</summary>
public sealed record Compass(string Metal, string WinText, int Points, Color Tint)
{
    public const int TriesWithMetal = 3;

    static readonly Compass[] ByTry =
    [
        new("golden", "qff_win_short_gold", 100, Color.White),
        new("silver", "qff_win_short_silver", 70, Color.Hex("#b4d2ff")),
        new("bronze", "qff_win_short_bronze", 50, Color.Hex("#e0956a")),
        new("basic", "qff_win_normal", 30, Color.Hex("#8f9a9a")),
    ];

    /// <param name="attempt">From 1. Any try after the third, or none, gets the plain compass.</param>
    public static Compass For(int attempt) => attempt is >= 1 and <= TriesWithMetal ? ByTry[attempt - 1] : ByTry[^1];

    public void ShowOn(EventTag tag, string text) => tag.Show("Icons/compass", text, Tint);
}
