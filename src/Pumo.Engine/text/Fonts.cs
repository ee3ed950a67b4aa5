namespace Pumo.Engine;

/// <summary>Which fonts texts are set in: the language's, and a downloaded one that stands before the built-in one.</summary>
public static class Fonts
{
    public const string MainName = "OpenSans-ExtraBold";

    internal static Face? Chosen { get; private set; }

    /// <summary>The font of the language in play, for every label that does not name its own. Null for ours.</summary>
    public static Font? Language { get; set; }

    /// <summary>Texts are set in this font from now on. False, and no change, if the file is no font.</summary>
    public static bool Use(byte[] file)
    {
        var face = Face.Read(file);
        Chosen = face ?? Chosen;
        return face is not null;
    }
}
