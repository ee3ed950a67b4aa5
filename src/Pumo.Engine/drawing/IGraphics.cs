namespace Pumo.Engine;

/// <summary>All that the engine needs of a graphics card, besides drawing a <see cref="DrawList"/>.</summary>
public interface IGraphics
{
    ITexture CreateTexture(int width, int height);
}

public interface ITexture : IDisposable
{
    void Write(int x, int y, Pixels pixels);
}

/// <summary>A part of a texture.</summary>
public sealed record Region(ITexture Texture, Rect Bounds, bool IsOpaque)
{
    public static readonly Rect Whole = new(0, 0, 1, 1);

    /// <summary>
    /// The part of the picture, in the terms of <see cref="At"/>, beyond which it is clear: what is drawn beyond it draws nothing,
    /// and need not be drawn.
    /// </summary>
    public Rect Visible { get; init; } = Whole;

    /// <summary>
    /// The texture coordinate of a point of the picture, where (0, 0) is its bottom left and (1, 1) its top right.
    /// </summary>
    public Vector2 At(Vector2 point) => Bounds.Min + new Vector2(point.X, 1 - point.Y) * Bounds.Size;
}
