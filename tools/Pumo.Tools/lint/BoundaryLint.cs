using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Pumo.Tools;

/// <summary>Compiles the game's source again, to see which folder each name reaches, and holds it to the allow-list.</summary>
static class BoundaryLint
{
    public const string AllowListName = "Boundaries.txt";

    [Lint("the boundaries between the game's folders")]
    static List<string> Check()
    {
        var root = Path.GetFullPath(Path.Combine(Content.Root, ".."));
        var allowed = new Boundaries(File.ReadAllLines(Path.Combine(root, AllowListName)), AllowListName);
        var files = Directory.EnumerateFiles(Path.Combine(root, Boundaries.GameFolder), "*.cs", SearchOption.AllDirectories)
            .Select(path => (Path.GetRelativePath(root, path).Replace('\\', '/'), File.ReadAllText(path)));
        return allowed.Check(Compile(files, GlobalUsings(root)));
    }

    /// <summary>The game's files with what the build adds to every one of them, against the assemblies that this tool runs with.</summary>
    public static CSharpCompilation Compile(IEnumerable<(string Path, string Text)> files, string globalUsings = "")
    {
        var options = new CSharpParseOptions(LanguageVersion.Preview);
        var trees = files.Select(file => CSharpSyntaxTree.ParseText(file.Text, options, file.Path))
            .Append(CSharpSyntaxTree.ParseText(globalUsings, options, "GlobalUsings.cs"));
        return CSharpCompilation.Create("Pumo.Game", trees, References(),
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
    }

    /// <summary>The framework and the libraries that the game uses; the game's own assembly and its users are left out.</summary>
    static IEnumerable<MetadataReference> References() =>
        ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
        .Where(path => !Path.GetFileName(path).StartsWith("Pumo.", StringComparison.Ordinal) ||
            Path.GetFileName(path) is "Pumo.Engine.dll" or "Pumo.Platform.dll")
        .Select(path => MetadataReference.CreateFromFile(path));

    /// <summary>The usings that the build gives every file of the game, as its last build wrote them down.</summary>
    static string GlobalUsings(string root)
    {
        var built = Directory.EnumerateFiles(Path.Combine(root, "artifacts", "obj", "Pumo.Game"), "Pumo.Game.GlobalUsings.g.cs",
            SearchOption.AllDirectories).OrderByDescending(File.GetLastWriteTimeUtc).FirstOrDefault();
        return built is null ? throw new InvalidOperationException("Build the game first.") : File.ReadAllText(built);
    }
}
