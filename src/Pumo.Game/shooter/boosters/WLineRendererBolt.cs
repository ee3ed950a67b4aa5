/*
 * Keeps one glowing line under its node and, after each frame, lays its points anew from the
 * node's origin to the target, shifted by smooth noise and fresh random jitter.
 */
namespace Pumo.Game;

/// <summary>An electric bolt from its node to a point, drawn anew every frame.</summary>
public sealed class WLineRendererBolt(Vector2 target) : Component
{
    const int Ziggz = 28;
    const float Scale = 1.3f, Speed = 14, Jaggedness = 0.16f;

    readonly GlowingLine line = new(Color.Hex("#2a8cff"), 0.34f, Ziggz);
    readonly Vector2[] points = new Vector2[Ziggz];
    /// <summary>
    /// Drawn once per bolt, so that neighbours move differently; at equal rates x and y would drift
    /// alike, along one diagonal.
    /// </summary>
    readonly float randomX = Chance.Looks.Range(0.1f, 1), randomY = Chance.Looks.Range(1, 2);

    protected override void OnCreated() => Node.Add(line.Node);

    protected override void OnAfterFrame() => RenderLine();

    void RenderLine()
    {
        // Wrapped before it is narrowed to a float, so it stays below 100 * 14 = 1400, where steps
        // between frames are still fine.
        var time = (float)(Time.Elapsed % 100) * Speed;
        for (var k = 0; k < Ziggz; k++)
        {
            var share = k / (Ziggz - 1f);
            var point = target * share;
            var drift = new Vector2(NoiseAt(point, time * randomX), NoiseAt(point, time * randomY)) * Scale;

            // The bolt swings widest in its middle.
            points[k] = point + (drift + Chance.Looks.InsideCircle() * Jaggedness) * MathF.Sqrt(
                Math.Max(0, Ease.ThereAndBack(share)));
        }
        line.Draw(points);
        line.Node.Opacity = Chance.Looks.Range(0.5f, 1);
    }

    static float NoiseAt(Vector2 point, float time) => Noise.At(time + point.X, time + point.Y, time);
}
