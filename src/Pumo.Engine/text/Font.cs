using SkiaSharp;

namespace Pumo.Engine;

/// <summary>
/// A typeface that texts can be set in. A character that it lacks is drawn in the next font that has it: the downloaded
/// one, ours, then whichever of the system's fonts has it; one that no font has is left out rather than shown as a box.
/// </summary>
[KeptAcrossGames]
public sealed class Font
{
    static readonly Dictionary<string, Font?> installed = [];

    Font(string name, Face face) => (Name, Face) = (name, face);

    /// <summary>Ours, which has the Latin and Cyrillic alphabets.</summary>
    public static Font Main { get; } = new(Fonts.MainName, Face.Main);

    public string Name { get; }

    internal Face Face { get; }

    /// <summary>A bold face of a family that the machine has installed, or null if it has none of that name.</summary>
    public static Font? Installed(string family)
    {
        lock (installed)
        {
            if (!installed.TryGetValue(family, out var font))
            {
                var typeface = SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);
                installed[family] = font = typeface?.FamilyName == family ? new Font(family, Face.Of(typeface)) : null;
            }
            return font;
        }
    }

    /// <summary>Whether this font itself has a glyph for the character, without any other font's help.</summary>
    public bool Draws(int character) => Face.Has(character);

    /// <summary>Whether some font of the chain that a text in this font goes through draws the character.</summary>
    public bool DrawsWithFallback(int character) => Face.For(character, Face).Has(character);

    public override string ToString() => Name;
}
