namespace Pumo.Engine;

/// <summary>
/// The part of a picture that is rasterised: the art is drawn at <paramref name="WholeWidth"/> × <paramref name="WholeHeight"/>
/// pixels, of which those from (<paramref name="Left"/>, <paramref name="Top"/>), the top row first, are kept.
/// </summary>
readonly record struct Cut(int Left, int Top, int WholeWidth, int WholeHeight);

/// <summary>A piece of art at one size in pixels, or a part of it (<see cref="Cut"/>).</summary>
sealed class Picture(Art art, int width, int height, Cut? cut = null)
{
    const int LargestInAtlas = 400;

    /// <summary>The longest side of a picture in the atlas, with the border that keeps its neighbours apart.</summary>
    public const int LargestPadded = LargestInAtlas + 2;

    public Art Art => art;
    public int Width => width;
    public int Height => height;
    public int Area => width * height;
    public Cut? Cut => cut;

    /// <summary>Where the pixels come from: their size, and for a part, where it lies in the whole.</summary>
    public string Label => cut is { } part
        ? $"{width}x{height}+{part.Left}+{part.Top}of{part.WholeWidth}x{part.WholeHeight}"
        : $"{width}x{height}";

    /// <summary>
    /// Where the whole art lies over the pixels, from (0, 0) their top left to (1, 1): a point of the art, from (0, 0) its bottom
    /// left, is found as a <see cref="Region"/> finds it.
    /// </summary>
    public Rect Bounds => cut is { } part
        ? new Rect(new Vector2(-part.Left, -part.Top) / Size, new Vector2(part.WholeWidth, part.WholeHeight) / Size)
        : new Rect(0, 0, 1, 1);

    Vector2 Size => new(width, height);

    /// <summary>Null until the pixels have arrived.</summary>
    public Region? Region { get; set; }

    public bool HasFailed { get; set; }
    public bool HasOwnTexture => Math.Max(width, height) > LargestInAtlas;

    /// <summary>Drawn into the one array kept for large pictures, which it holds until its texture has its pixels.</summary>
    public bool IsDrawnInTurn { get; set; }

    /// <summary>It was not drawn, since the scenes that asked for it had been left by its turn.</summary>
    public bool IsPassedOver { get; set; }

    /// <summary>The frame in which it was last drawn or asked for.</summary>
    public long LastUsed { get; private set; }

    /// <summary>The number of the scene that did so.</summary>
    public int Scene { get; private set; }

    public void Use(long frame, int scene) => (LastUsed, Scene) = (frame, scene);
}
