namespace Pumo.Game;

/// <summary>The units of a path and the plane geometry that the rules share.</summary>
public static partial class Maths
{
    /// <summary>The length of one path step, in world units.</summary>
    public const float StepLength = 0.001f;

    /// <summary>The diameter of a ball, in path steps.</summary>
    public const int BallSteps = 640;

    /// <summary>Canvas units to one world unit.</summary>
    public const float CanvasScale = 100;

    /// <summary>The diameter of a ball, in world units.</summary>
    public static float GetDubleRadiusOfBall() => 0.64f;

    /// <summary>Prepares one piece of a path for sampling every <paramref name="step"/> world units.</summary>
    public static BezierPiece GetSteps(Vector2 p0, Vector2 p1, Vector2 p2, float step) => new(p0, p1, p2, step);

    public static Vector2 Bezier(float t, Vector2 a, Vector2 b, Vector2 c)
    {
        t = Math.Clamp(t, 0, 1);
        return Vector2.Lerp(Vector2.Lerp(a, b, t), Vector2.Lerp(b, c, t), t);
    }

    /// <summary>Whether the segments p1-p2 and p3-p4 meet. End points count; parallel segments never meet.</summary>
    public static bool LineSegmentIntersection(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4)
    {
        Vector2 u = p2 - p1, v = p3 - p4, w = p1 - p3;
        float d = u.Y * v.X - u.X * v.Y;
        if (d == 0)
            return false;
        float a = v.Y * w.X - v.X * w.Y;
        float b = u.X * w.Y - u.Y * w.X;
        float low = Math.Min(d, 0), high = Math.Max(d, 0);
        return a >= low && a <= high && b >= low && b <= high;
    }

    /// <summary>The angle of a direction in degrees, counter-clockwise from the right.</summary>
    public static float AngleOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>The unit vector at an angle in degrees.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }
}
