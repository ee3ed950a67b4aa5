namespace Pumo.Engine;

/// <summary>
/// Where a drawable's quads lie in the list that the renderer filled last, and what the painter drew them with: a drawable whose
/// own looks have not changed since copies them from there, through <see cref="Painter.Replay"/>, instead of working out every
/// corner again. A long band, such as a level's path, draws thousands of them a frame, the same frame after frame.
/// </summary>
public sealed class QuadRecord
{
    internal DrawList? List;
    internal long Pass;
    internal int First, Quads;
    internal Region? Region;
    internal Matrix3x2 Matrix;
    internal Rect Clip;
    internal Color Tint;
    internal bool Additive;

    /// <summary>The next frame works its quads out again.</summary>
    public void Forget() => List = null;
}
