namespace Pumo.Game;

/// <summary>The colour of a piece of enamel or cloth, from its lit side to its outline.</summary>
public sealed record Tone(string Name, string Light, string Mid, string Dark, string Edge)
{
    public static readonly Tone Teal = new("teal", "#6ff0dc", "#17a3a3", "#0a5f6b", "#06333d");

    /// <summary>Kept for the one main button of a screen, and for progress.</summary>
    public static readonly Tone Green = new("green", "#c8fa72", "#5cc72c", "#2a8418", "#15480c");
    public static readonly Tone Amber = new("amber", "#ffe08a", "#f7a22b", "#c9620f", "#6b2f06");
    public static readonly Tone Red = new("red", "#ff9a78", "#e8452f", "#a31c1c", "#560c10");
    public static readonly Tone Purple = new("purple", "#d9a6ff", "#9247d8", "#542391", "#2a0f52");
    public static readonly Tone Blue = new("blue", "#9fdcff", "#2f8be8", "#174fa8", "#0b2560");
    public static readonly Tone Pink = new("pink", "#ffc2dc", "#ee5f9e", "#a92a6b", "#59103a");
    public static readonly Tone Slate = new("slate", "#b9c7cf", "#6b7f8e", "#3b4a5a", "#1d2633");
    public static readonly Tone Paper = new("paper", "#ffffff", "#fffdf4", "#fbe9bd", "#5a3010");
    public static readonly Tone Wood = new("wood", "#d99a58", "#9c5c2c", "#663516", "#331707");
}
