namespace Pumo.Engine;

/// <summary>The files under content/, by path without extension. Safe on any thread.</summary>
public static class Content
{
    static readonly string[] extensions = [".json", ".xml", ".svg", ".txt"];

    /// <summary>
    /// The content of the checkout that the program was built in, as its developers change it; or else the nearest folder
    /// named "content" at or above the program, such as the copy that a published game carries beside it.
    /// </summary>
    public static string Root { get; set; } = FindRoot(AppContext.BaseDirectory);

    /// <summary>Raised with the path of every file that is read, for the check on unused content.</summary>
    [KeptAcrossGames]
    public static Action<string>? Reading { get; set; }

    public static bool Exists(string path) => Locate(path) is not null;

    public static string? Text(string path) => Open(path) is { } file ? File.ReadAllText(file) : null;

    public static byte[]? Bytes(string path) => Open(path) is { } file ? File.ReadAllBytes(file) : null;

    /// <summary>The paths of the files in a folder and below it, in a fixed order.</summary>
    public static IReadOnlyList<string> List(string folder, string pattern = "*")
    {
        var directory = Path.Combine(Root, folder);
        if (!Directory.Exists(directory))
            return [];
        return [.. Directory.EnumerateFiles(directory, pattern, SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(Root, file), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];
    }

    static string? Open(string path)
    {
        Reading?.Invoke(path);
        return Locate(path);
    }

    static string? Locate(string path) => path.Contains("..") || Path.IsPathRooted(path)
        ? null
        : extensions.Select(extension => Path.Combine(Root, path + extension)).FirstOrDefault(File.Exists);

    /// <summary>A checkout is known by its solution beside its content.</summary>
    const string CheckoutMark = "Pumo.slnx";

    public static string FindRoot(string programFolder)
    {
        string? nearest = null;
        for (var folder = new DirectoryInfo(programFolder); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (!Directory.Exists(content))
                continue;
            if (File.Exists(Path.Combine(folder.FullName, CheckoutMark)))
                return content;
            nearest ??= content;
        }
        return nearest ?? Path.GetFullPath("content");
    }
}
