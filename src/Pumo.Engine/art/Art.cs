using System.Collections.Concurrent;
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

    Func<string>? compose;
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
    public static Art Define(string path, float width, float height, Func<string> svg, Slice? slice = null)
    {
        var art = Get(path);
        if (art.compose is null)
            (art.compose, art.header) = (svg, new Header(new(width, height), slice));
        return art;
    }

    /// <summary>Starts rasterising at the natural size, so that the first use does not have to wait.</summary>
    public void Preload() => IsPreloaded();

    /// <summary>Like <see cref="Preload"/>, and tells whether the pixels are there; without a screen none are needed.</summary>
    public bool IsPreloaded() => Screen.IsHeadless || Renderer.Current?.Preload(this) != false;

    /// <summary>
    /// Whether the pictures that this scene asked for once under way, the last times it was shown in a window of this size, are
    /// ready. The scene starts making them ready when it opens; where nothing is shown as it happens, none are needed.
    /// </summary>
    public static bool IsScenePrepared() => !IsShownLive || Renderer.Current?.IsScenePrepared() != false;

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
