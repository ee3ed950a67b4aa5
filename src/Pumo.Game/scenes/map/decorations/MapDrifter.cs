namespace Pumo.Game;

/// <summary>Drifts to and fro around its parent's origin.</summary>
[Ambient]
public abstract class MapDrifter : Component
{
    public float speed = 4;
    public float amplitudeX = 50;
    public float amplitudeY = 3;
    public float omegaX = 1.5f;
    public float omegaY = 4;
    public float time;

    /// <summary>True until the drifter has turned at the left end of its way.</summary>
    protected bool direction = true;
    protected int counter;
    protected float x;
    protected float previousXValue;

    protected bool IsAtLeftTurn => direction && x < 0 && x > previousXValue;

    protected abstract void Turn();

    protected override void OnFrame()
    {
        if (counter > 0)
            previousXValue = x;

        time += Time.Delta * speed / 10;
        x = amplitudeX * MathF.Cos(omegaX * time);
        Turn();
        Node.LocalPosition = new Vector2(x, amplitudeY * MathF.Sin(omegaY * time));
        counter++;
    }
}
