namespace Pumo.Tools;

/// <summary>A wheel that a path is wound around: clockwise if the radius is positive. The two ends have radius 0.</summary>
readonly record struct Pulley(Vector2 Centre, float Radius)
{
    public Pulley Moved(Vector2 by) => this with { Centre = Centre + by };

    /// <summary>Where a belt that runs in this direction touches the wheel.</summary>
    public Vector2 Touch(float heading) => Centre + Vector2.UnitX.Rotated(heading - 90) * Radius;

    public static implicit operator Pulley((int X, int Y, int Radius) wheel) => new(new(wheel.X, wheel.Y), wheel.Radius);
}
