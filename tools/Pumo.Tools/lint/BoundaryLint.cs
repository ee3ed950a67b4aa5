using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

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
        var crossings = Find(files, GlobalUsings(root), Path.Combine(root, "artifacts", "lint", "boundaries.json")).Crossings;
        var problems = allowed.Check(crossings);
        foreach (var kind in (string[])["core into features", "feature into feature"])
            LintVerb.Note($"{kind} {allowed.Counts.GetValueOrDefault(kind)}");
        return problems;
    }

    /// <summary>
    /// The game's crossings, bound afresh only in the files that changed since the cache was written, or in all of them when a
    /// declaration anywhere changed (what a name binds to depends on the file itself and on every declaration, not on bodies).
    /// </summary>
    public static (List<Crossing> Crossings, int Bound) Find(IEnumerable<(string Path, string Text)> files, string globalUsings, string cachePath)
    {
        var compilation = Compile(files, globalUsings);
        var trees = compilation.SyntaxTrees.OrderBy(tree => tree.FilePath, StringComparer.Ordinal).ToList();
        var texts = trees.AsParallel().AsOrdered().Select(tree => Hash(tree.GetText().ToString())).ToList();
        var declarations = new StringBuilder(Hash(typeof(BoundaryLint).Assembly.ManifestModule.ModuleVersionId.ToString()));
        foreach (var reference in compilation.References.OfType<PortableExecutableReference>().Where(reference =>
            Path.GetFileName(reference.FilePath) is "Pumo.Engine.dll" or "Pumo.Platform.dll"))
            declarations.Append(Hash(File.ReadAllBytes(reference.FilePath!)));
        foreach (var shape in trees.AsParallel().AsOrdered().Select(tree => tree.FilePath + '\n' + Hash(Shape(tree))))
            declarations.Append(shape);
        var key = Hash(declarations.ToString());

        var cache = Read(cachePath);
        var kept = cache?.Key == key ? cache.Files : [];
        var stale = trees.Where((tree, index) => !(kept.TryGetValue(tree.FilePath, out var file) && file.Hash == texts[index])).ToList();
        var found = (stale.Count == 0 ? [] : Boundaries.Find(compilation, stale)).ToLookup(crossing => crossing.Path);
        var result = new Dictionary<string, CachedFile>();
        for (var index = 0; index < trees.Count; index++)
        {
            var path = trees[index].FilePath;
            result[path] = kept.TryGetValue(path, out var file) && file.Hash == texts[index] ? file : new(texts[index], [.. found[path]]);
        }
        if (stale.Count > 0 || kept.Count != result.Count)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(cachePath)!);
            File.WriteAllText(cachePath + ".new", JsonSerializer.Serialize(new Cache(key, result)));
            File.Move(cachePath + ".new", cachePath, overwrite: true);
        }
        return ([.. result.Values.SelectMany(file => file.Crossings)], stale.Count);
    }

    /// <summary>The tokens of a file that declare something: all of it but the bodies of its members.</summary>
    static string Shape(SyntaxTree tree) => string.Join(' ', tree.GetRoot()
        .DescendantTokens(node => node is not (BlockSyntax or ArrowExpressionClauseSyntax)).Select(token => token.Text));

    static string Hash(string text) => Hash(Encoding.UTF8.GetBytes(text));

    static string Hash(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes));

    static Cache? Read(string path)
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<Cache>(File.ReadAllText(path)) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    sealed record Cache(string Key, Dictionary<string, CachedFile> Files);

    sealed record CachedFile(string Hash, List<Crossing> Crossings);

    /// <summary>The game's files with what the build adds to every one of them, against the assemblies that this tool runs with.</summary>
    public static CSharpCompilation Compile(IEnumerable<(string Path, string Text)> files, string globalUsings = "")
    {
        var options = new CSharpParseOptions(LanguageVersion.Preview);
        var trees = files.AsParallel().AsOrdered().Select(file => CSharpSyntaxTree.ParseText(file.Text, options, file.Path))
            .Append(CSharpSyntaxTree.ParseText(globalUsings, options, "GlobalUsings.cs"));
        return CSharpCompilation.Create("Pumo.Game", trees, References(),
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
    }

    /// <summary>The framework and the libraries that the game uses; the game's own assembly and its users are left out.</summary>
    /// <remarks>Read once, as each compilation made with them shares what it learns of them.</remarks>
    static IEnumerable<MetadataReference> References() => references.Value;

    static readonly Lazy<MetadataReference[]> references = new(() =>
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(path => !Path.GetFileName(path).StartsWith("Pumo.", StringComparison.Ordinal) ||
                Path.GetFileName(path) is "Pumo.Engine.dll" or "Pumo.Platform.dll")
            .Select(path => MetadataReference.CreateFromFile(path)),
    ]);

    /// <summary>The usings that the build gives every file of the game, as its last build wrote them down.</summary>
    static string GlobalUsings(string root)
    {
        var built = Directory.EnumerateFiles(Path.Combine(root, "artifacts", "obj", "Pumo.Game"), "Pumo.Game.GlobalUsings.g.cs",
            SearchOption.AllDirectories).OrderByDescending(File.GetLastWriteTimeUtc).FirstOrDefault();
        return built is null ? throw new InvalidOperationException("Build the game first.") : File.ReadAllText(built);
    }
}
