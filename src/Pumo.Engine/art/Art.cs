using System.Collections.Concurrent;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Pumo.Engine;

/// <summary>The widths of a nine-slice picture's borders, in its own units.</summary>
public readonly record struct Slice(float Left, float Top, float Right, float Bottom)
{
    public Slice(float all) : this(all, all, all, all) { }
}

/// <summary>
/// A vector picture: an SVG file under content/, or SVG that code composes. Asking for one is cheap. It is rasterised when it is
/// first drawn, and one that does not exist draws nothing.
/// </summary>
[KeptAcrossGames]
public sealed partial class Art
{
    static readonly ConcurrentDictionary<string, Art> byPath = [];
    static readonly Lock composing = new();
    static readonly ConcurrentDictionary<Assembly, string> versions = [];

    Func<string>? compose;
    string? madeOf;
    Header? header;

    Art(string path) => Path = path;

    /// <summary>Every picture that has been asked for or defined.</summary>
    public static IEnumerable<Art> Known => byPath.Values;

    public string Path { get; }

    public bool Exists => Size != Vector2.Zero;

    /// <summary>In canvas units.</summary>
    public Vector2 Size => (header ??= ReadHeader()).Size;

    public Slice? Slice => (header ??= ReadHeader()).Slice;

    public static Art Get(string path) => byPath.GetOrAdd(path, static path => new Art(path));

    /// <summary>For a picture that may well not exist.</summary>
    public static Art? Find(string path) =>
        (byPath.ContainsKey(path) || Content.Exists(path)) && Get(path).Exists ? Get(path) : null;

    /// <summary>
    /// Defines a picture in code; the first definition of a path holds. <paramref name="svg"/> is called on another thread, so
    /// it must not read the state of the game.
    /// </summary>
    /// <param name="madeOf">
    /// All that <paramref name="svg"/> composes the picture from besides the game's code (a number, a name), where that is known
    /// without composing it: its pixels are then kept under this, the path and the version of the code, and a picture found in
    /// the cache is not composed at all. Null where the text may change while the code does not (it comes from a download, or
    /// from the settings): the pixels are then kept under the composed text.
    /// </param>
    public static Art Define(string path, float width, float height, Func<string> svg, Slice? slice = null, string? madeOf = null)
    {
        var art = Get(path);
        if (art.compose is null)
            (art.compose, art.madeOf, art.header) = (svg, madeOf, new Header(new(width, height), slice));
        return art;
    }

    /// <summary>
    /// What its pixels at a size (and part) are kept under, where they follow from what the picture is made of and the code
    /// alone; null where they are kept under its text.
    /// </summary>
    public string? RecipeAt(string size) =>
        compose is not null && madeOf is not null ? Recipe(Path, madeOf, size, VersionOf(compose.Method.Module.Assembly)) : null;

    /// <summary>Names each part at its length, so that no two sets of parts name one recipe.</summary>
    public static string Recipe(string path, string madeOf, string size, string version) =>
        string.Concat(((string[])["composed", path, madeOf, size, version]).Select(part => $"{part.Length}:{part};"));

    /// <summary>
    /// The version of the code that composes art in an assembly and draws it: the build of that assembly and of every one it
    /// rests on, but for the runtime's own. Any change to any of them gives another.
    /// </summary>
    public static string VersionOf(Assembly assembly) => versions.GetOrAdd(assembly, static assembly =>
    {
        var runtime = System.IO.Path.GetDirectoryName(typeof(object).Assembly.Location) ?? "";
        var builds = new SortedDictionary<string, string>(StringComparer.Ordinal);
        var waiting = new Queue<Assembly>([assembly]);
        while (waiting.TryDequeue(out var next))
        {
            if (!builds.TryAdd(next.GetName().Name ?? "", next.ManifestModule.ModuleVersionId.ToString()))
                continue;
            foreach (var reference in next.GetReferencedAssemblies())
            {
                if (builds.ContainsKey(reference.Name ?? "") || File.Exists(System.IO.Path.Combine(runtime, reference.Name + ".dll")))
                    continue;
                try
                {
                    waiting.Enqueue(Assembly.Load(reference));
                }
                catch (FileNotFoundException)
                {
                    // Named but not shipped, so never run: its name and version are all there is to tell.
                    builds[reference.Name ?? ""] = reference.FullName;
                }
            }
        }
        var named = string.Join('\n', builds.Select(build => $"{build.Key} {build.Value}"));
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(named)));
    });

    /// <summary>Starts rasterising at the natural size, so that the first use does not have to wait.</summary>
    public void Preload() => IsPreloaded();

    /// <summary>
    /// Starts rasterising the art under a node for a scene that has not opened yet, at the sizes, and for a picture shown in part
    /// (<see cref="Image.ShownMargin"/>) the part, at which it will be drawn: the node is built and laid out as that scene lays it
    /// out, and is not shown itself.
    /// </summary>
    public static void Preload(Node node)
    {
        if (!Screen.IsHeadless)
            Renderer.Current?.Preload(node);
    }

    /// <summary>Like <see cref="Preload()"/>, and tells whether the pixels are there; without a screen none are needed.</summary>
    public bool IsPreloaded() => Screen.IsHeadless || Renderer.Current?.Preload(this) != false;

    /// <summary>
    /// Like <see cref="IsPreloaded"/>, for art that only a moment of the scene in sight shows, as a clip's shots: it goes with the
    /// scene, which does not learn it for its next openings. A clip opened over a level would otherwise have the levels after it
    /// paint three backdrops that they never show, and keep some 20 MB of them.
    /// </summary>
    public bool IsReadyInPassing() => Screen.IsHeadless || Renderer.Current?.Preload(this, isInPassing: true) != false;

    /// <summary>
    /// Whether the pictures that this scene asked for once under way, the last times it was shown in a window of this size, are
    /// ready. The scene starts making them ready when it opens; where nothing is shown as it happens, none are needed.
    /// </summary>
    public static bool IsScenePrepared() => !IsShownLive || Renderer.Current?.IsScenePrepared() != false;

    /// <summary>How many of the pictures that <see cref="IsScenePrepared"/> waits for are still to come.</summary>
    public static int ScenePicturesToCome() => IsShownLive ? Renderer.Current?.ScenePicturesToCome ?? 0 : 0;

    /// <summary>
    /// Whether all the art under the node is ready at the sizes at which it would be drawn, were all of it shown, and asks for
    /// what is not; where nothing is shown as it happens, none is needed.
    /// </summary>
    public static bool IsReadyToShow(Node node) => !IsShownLive || Renderer.Current?.IsReadyToShow(node) != false;

    /// <summary>
    /// Frames are shown as they happen: there is a screen, and time is the wall's. A host on a virtual clock (a gallery, a test)
    /// runs ahead of the rasterisers and looks only at the end.
    /// </summary>
    public static bool IsShownLive => !Screen.IsHeadless && Clock.Provider is not VirtualClock;

    public string? ReadSvg()
    {
        if (compose is null)
            return Content.Text(Path);
        lock (composing)
            return compose();
    }

    public override string ToString() => Path;

    Header ReadHeader()
    {
        var root = RootElement().Match(Content.Text(Path) ?? "").Value;
        var box = Numbers("viewBox") is [_, _, var boxWidth, var boxHeight] ? new Vector2(boxWidth, boxHeight) : Vector2.Zero;
        return new(
            Numbers("width") is [var width] && Numbers("height") is [var height] ? new(width, height) : box,
            Numbers("data-slice") is [var left, var top, var right, var bottom] ? new Slice(left, top, right, bottom) : null);

        float[] Numbers(string name) =>
        [
            .. Attribute().Matches(root).Where(match => match.Groups[1].Value == name)
                .SelectMany(match => Number().Matches(match.Groups[2].Value))
                .Select(number => float.Parse(number.Value, CultureInfo.InvariantCulture)),
        ];
    }

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootElement();

    [GeneratedRegex("""([\w-]+)=["']([^"']*)""")]
    private static partial Regex Attribute();

    [GeneratedRegex(@"-?\d*\.?\d+")]
    private static partial Regex Number();

    sealed record Header(Vector2 Size, Slice? Slice);
}
