namespace Pumo.Engine;

/// <summary>Smooth gradient noise in three dimensions: about -1 to 1, and 0 at whole coordinates.</summary>
public static class Noise
{
    public static float At(float x, float y, float z = 0)
    {
        var point = new Vector3(x, y, z);
        var cell = new Vector3(MathF.Floor(x), MathF.Floor(y), MathF.Floor(z));
        var sum = 0f;
        for (var i = 0; i < 8; i++)
        {
            var corner = cell + new Vector3(i & 1, i >> 1 & 1, i >> 2);
            var offset = point - corner;
            sum += Vector3.Dot(Gradient(corner), offset) * Weight(offset.X) * Weight(offset.Y) * Weight(offset.Z);
        }
        return sum;
    }

    static float Weight(float offset)
    {
        var t = 1 - Math.Abs(offset);
        return t * t * t * (t * (t * 6 - 15) + 10);
    }

    // One of the twelve directions from a cube's centre to its edges.
    static Vector3 Gradient(Vector3 corner)
    {
        var hash = (uint)((int)corner.X * 374761393 + (int)corner.Y * 668265263 + (int)corner.Z * 1440662683);
        hash = (hash ^ hash >> 13) * 1274126177;
        hash ^= hash >> 16;
        var (a, b) = ((hash & 1) * 2f - 1, (hash & 2) - 1f);
        return ((hash >> 2) % 3) switch { 0 => new(a, b, 0), 1 => new(a, 0, b), _ => new(0, a, b) };
    }
}
