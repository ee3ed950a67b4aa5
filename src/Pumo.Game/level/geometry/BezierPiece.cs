namespace Pumo.Game;

/// <summary>A quadratic Bezier curve cut into steps of equal arc length.</summary>
public sealed class BezierPiece
{
    const int MaxCorrections = 22;
    const double Tolerance = 0.000001;

    // Below this bend the closed form of the length loses more to rounding than a line loses to the bend.
    const double StraightBend = 1e-9;

    readonly Vector2 p0, p1, p2;
    readonly double A, B, C;
    readonly bool isStraight;

    // The parts of the length's closed form that do not depend on the parameter, worked out as it would work them out.
    readonly double twoA, rootC, twoRootA, logNumerator, discriminant, lengthDenominator;

    public BezierPiece(Vector2 start, Vector2 control, Vector2 end, float stepLength)
    {
        (p0, p1, p2) = (start, control, end);
        double ax = p0.X - 2.0 * p1.X + p2.X, ay = p0.Y - 2.0 * p1.Y + p2.Y;
        double bx = 2.0 * p1.X - 2.0 * p0.X, by = 2.0 * p1.Y - 2.0 * p0.Y;
        A = 4 * (ax * ax + ay * ay);
        B = 4 * (ax * bx + ay * by);
        C = bx * bx + by * by;
        isStraight = A < StraightBend || 4 * A * C - B * B <= StraightBend * A * C;
        double rootA = Math.Sqrt(A);
        (twoA, rootC, twoRootA) = (2 * A, Math.Sqrt(C), 2 * rootA);
        (logNumerator, discriminant, lengthDenominator) = (B + twoRootA * rootC, B * B - 4 * A * C, 8 * A * rootA);
        total_length = isStraight ? Vector2.Distance(p0, p2) : Length(1);
        step = (int)(total_length / stepLength) + (total_length % stepLength > stepLength / 2 ? 1 : 0);
    }

    /// <summary>The arc length of the whole piece, in world units.</summary>
    public double total_length { get; }

    /// <summary>The number of steps of the piece.</summary>
    public int step { get; }

    /// <summary>The point <paramref name="n"/> steps along the piece; null outside it.</summary>
    public PathStep? getAnchorPoint(int n)
    {
        if (n < 0 || n > step)
            return null;
        double share = step == 0 ? 0 : (double)n / step;
        if (isStraight)
            return new PathStep(Vector2.Lerp(p0, p2, (float)share), Maths.AngleOf(p2 - p0));

        float t = (float)InvertLength(share, share * total_length);
        Vector2 early = Vector2.Lerp(p0, p1, t), late = Vector2.Lerp(p1, p2, t);
        return new PathStep(Vector2.Lerp(early, late, t), Maths.AngleOf(late - early));
    }

    double speed(double t) => Math.Sqrt(A * t * t + B * t + C);

    double Length(double t)
    {
        double s = speed(t);
        double logarithm = Math.Log(logNumerator / (twoA * t + B + twoRootA * s));
        return (twoRootA * (twoA * t * s + B * (s - rootC)) + discriminant * logarithm) / lengthDenominator;
    }

    /// <summary>Finds by Newton's method the parameter at which the arc is <paramref name="length"/> long.</summary>
    double InvertLength(double guess, double length)
    {
        for (int i = 0; i < MaxCorrections; i++)
        {
            double correction = (Length(guess) - length) / speed(guess);
            guess -= correction;
            if (Math.Abs(correction) < Tolerance)
                break;
        }
        return guess;
    }
}
