/*
 * Sets its node's place each frame from a running time, as a point on an ellipse.
 */
namespace Pumo.Game;

/// <summary>Circles slowly around its parent's origin, like a flower afloat.</summary>
[Ambient]
public sealed class WavingMapAnimeFlower : Component
{
    public float speed = 4;
    public float amplitudeX = 10;
    public float amplitudeY = 3;
    public float omegaX = 1;
    public float omegaY = 1;
    public float time;

    protected override void OnFrame()
    {
        // A speed of 4 adds 0.4 a second, so with an omega of 1 a round takes about 15.7 s.
        time += Time.Delta * speed / 10;
        Node.LocalPosition = new Vector2(amplitudeX * MathF.Cos(omegaX * time), amplitudeY * MathF.Sin(omegaY * time));
    }
}
