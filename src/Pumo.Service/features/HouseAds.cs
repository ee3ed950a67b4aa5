using System.Globalization;
using System.Text;

namespace Pumo.Service;

/// <summary>
/// The clips of the game's own promotion, by version, at "/HouseAds/" followed by the version and ".mp4". A clip is a short
/// text naming one of the films that the game draws itself, so no video is kept here.
/// </summary>
public static class HouseAds
{
    public const string PathName = "HouseAds";

    /// <summary>Version 1 is the first; a newer version is a new row.</summary>
    static readonly string[] Films = ["HouseAds/companions"];

    public static bool Serves(string path) => path.StartsWith($"/{PathName}/", StringComparison.Ordinal);

    /// <summary>The clip at a path, or null when there is no such version.</summary>
    public static byte[]? Clip(string path)
    {
        var name = path[(PathName.Length + 2)..];
        return name.EndsWith(".mp4", StringComparison.Ordinal)
            && int.TryParse(name[..^4], NumberStyles.None, CultureInfo.InvariantCulture, out var version)
            && version >= 1 && version <= Films.Length
                ? Encoding.UTF8.GetBytes(Films[version - 1])
                : null;
    }
}
