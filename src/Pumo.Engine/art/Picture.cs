namespace Pumo.Engine;

/// <summary>A piece of art at one size in pixels.</summary>
sealed class Picture(Art art, int width, int height)
{
    const int LargestInAtlas = 400;

    /// <summary>The longest side of a picture in the atlas, with the border that keeps its neighbours apart.</summary>
    public const int LargestPadded = LargestInAtlas + 2;

    public Art Art => art;
    public int Width => width;
    public int Height => height;
    public int Area => width * height;

    /// <summary>Null until the pixels have arrived.</summary>
    public Region? Region { get; set; }

    public bool HasFailed { get; set; }
    public bool HasOwnTexture => Math.Max(width, height) > LargestInAtlas;

    /// <summary>Drawn into the one array kept for large pictures, which it holds until its texture has its pixels.</summary>
    public bool IsDrawnInTurn { get; set; }

    /// <summary>The frame in which it was last drawn or asked for.</summary>
    public long LastUsed { get; private set; }

    /// <summary>The number of the scene that did so.</summary>
    public int Scene { get; private set; }

    public void Use(long frame, int scene) => (LastUsed, Scene) = (frame, scene);
}
