namespace Pumo.Game;

/// <summary>Leans towards one random angle after another, like a plant in the wind.</summary>
[Ambient]
public sealed class RotationWawer : Component
{
    const float CloseEnough = 0.05f;

    public float minRotationValue;
    public float maxRotationValue;
    public float rotationSpeed;

    float nextRotationAngle;

    /// <summary>The sine of half an angle: the measure in which the decorations compare two rotations.</summary>
    public static float HalfSine(float degrees) => MathF.Sin(float.DegreesToRadians(degrees) / 2);

    protected override void OnFrame()
    {
        if (Math.Abs(HalfSine(Node.Rotation) - HalfSine(nextRotationAngle)) < CloseEnough)
            nextRotationAngle = Chance.Looks.Range(minRotationValue, maxRotationValue);
        else
            Node.Rotation = Calc.LerpAngle(Node.Rotation, nextRotationAngle, rotationSpeed * Time.Delta);
    }
}
