namespace Pumo.Game;

/// <summary>Swings evenly from side to side.</summary>
[Ambient]
public sealed class MapAnimeRotation : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotation_angle = 3;

    /// <summary>The length of one swing, in physics steps.</summary>
    public int miliseconds = 200;

    /// <summary>Swings clockwise first.</summary>
    public bool rotation;

    bool isFirstSwing = true;
    int step;
    float stepsOwed;

    protected override void OnFrame()
    {
        for (stepsOwed += Time.Delta / Time.Step; stepsOwed >= 1; stepsOwed--)
            Swing();
    }

    void Swing()
    {
        step = step < 2 * miliseconds ? step + 1 : 0;
        if (step % miliseconds == 0)
            return;

        // The first swing starts from the middle, so every later one is twice as wide.
        bool back = step > miliseconds;
        if (back && isFirstSwing)
        {
            rotation_angle *= 2;
            isFirstSwing = false;
        }

        Node.Rotation += (back == rotation ? 1 : -1) * rotation_angle * Time.Step;
    }
}
