using System.Security.Cryptography;
using System.Text;

namespace Pumo.Tools;

/// <summary>
/// One fingerprint of everything that the checks of ./dev lint read: this program and the game as built, content/, the source
/// of src/, the allow-list of the boundaries, the usings that the build gives the game, and the fonts of the system.
/// </summary>
static class LintInputs
{
    static readonly string[] systemFonts = ["/usr/share/fonts", "/usr/local/share/fonts"];

    public static string Fingerprint(string root)
    {
        var files = Listed(AppContext.BaseDirectory, "*")
            .Concat(Listed(Path.Combine(root, "content"), "*"))
            .Concat(Listed(Path.Combine(root, "src"), "*.cs"))
            .Concat(Listed(Path.Combine(root, "artifacts", "obj", "Pumo.Game"), "*.GlobalUsings.g.cs"))
            .Append(Path.Combine(root, BoundaryLint.AllowListName))
            .Where(File.Exists)
            .ToList();
        var hashes = files.AsParallel().AsOrdered()
            .Select(path => $"{Path.GetRelativePath(root, path)} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)))}");
        // The system's fonts are many and large, and change only with a package: their names, sizes and times stand for them.
        var fonts = systemFonts.SelectMany(folder => Listed(folder, "*"))
            .Select(path => new FileInfo(path))
            .Select(font => $"{font.FullName} {font.Length} {font.LastWriteTimeUtc.Ticks}");
        var all = string.Join('\n', hashes.ToList().Concat(fonts));
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(all)));
    }

    static IEnumerable<string> Listed(string folder, string pattern) =>
        Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            : [];
}
