namespace Pumo.Engine;

/// <summary>Lets a downloaded font stand before the built-in one.</summary>
public static class Fonts
{
    public const string MainName = "OpenSans-ExtraBold";

    internal static Face? Chosen { get; private set; }

    /// <summary>Texts are set in this font from now on. False, and no change, if the file is no font.</summary>
    public static bool Use(byte[] file)
    {
        var face = Face.Read(file);
        Chosen = face ?? Chosen;
        return face is not null;
    }
}
