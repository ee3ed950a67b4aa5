namespace Pumo.Engine;

/// <summary>
/// The quads that a drawable drew last, and what the painter drew them with: a drawable whose own looks have not changed since
/// copies them, through <see cref="Painter.Replay"/>, instead of working out every corner again. A long band, such as a
/// level's path, draws thousands of them a frame, the same frame after frame.
/// </summary>
public sealed class QuadRecord
{
    internal Vertex[] Vertices = [];

    /// <summary>Per quad, whether it needs no blending.</summary>
    internal bool[] Opaque = [];

    internal int Quads;
    internal Region? Region;
    internal Matrix3x2 Matrix;
    internal Rect Clip;
    internal Color Tint;
    internal bool Additive, IsKept;

    /// <summary>The next frame works its quads out again.</summary>
    public void Forget() => IsKept = false;
}
