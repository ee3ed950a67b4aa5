using System.Reflection;

namespace Pumo.Service;

/// <summary>The pictures that a whole month of the calendar earns, at "/Wallpapers/" followed by their names.</summary>
public static class Wallpapers
{
    public const string PathName = "Wallpapers";
    const string Folder = "Wallpapers/";

    static readonly string[] Names = ["portrait.svg", "landscape.svg"];

    public static bool Serves(string path) => path.StartsWith($"/{PathName}/", StringComparison.Ordinal);

    /// <summary>The picture at a path, or null when there is none of that name.</summary>
    public static byte[]? Picture(string path)
    {
        var name = path[(PathName.Length + 2)..];
        if (!Names.Contains(name))
            return null;
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(Folder + name);
        using var copy = new MemoryStream();
        stream?.CopyTo(copy);
        return stream is null ? null : copy.ToArray();
    }
}
