/*
 * Moves a node's place and angle by small steps, along whichever of the three channels are
 * switched on. Each channel has a Wander, which OnStarted seeds and OnFrame advances, and which
 * picks a new random target once the last is reached.
 */
namespace Pumo.Game;

/// <summary>Wanders about its starting place and angle, to one side and then to the other.</summary>
[Ambient]
public sealed class PositionWawer : Component
{
    public bool XMove;
    public bool YMove;
    public bool RotateMove;
    public float xMovingAmplitude = 10;
    public float yMovingAmplitude = 10;
    public float rotationAmplitude = 10;
    public float xMovingSpeed = 10;
    public float yMovingSpeed = 10;
    public float rotationSpeed = 10;

    Wander x;
    Wander y;
    Wander angle;

    protected override void OnStarted()
    {
        x = new Wander(Node.LocalPosition.X);
        y = new Wander(Node.LocalPosition.Y);
        angle = new Wander(RotationWawer.HalfSine(Node.Rotation));
    }

    protected override void OnFrame()
    {
        var place = Node.LocalPosition;
        if (XMove)
            place.X = x.Step(place.X, Math.Abs(place.X - x.Target) < 1, xMovingAmplitude, xMovingSpeed);

        if (YMove)
            place.Y = y.Step(place.Y, Math.Abs(place.Y - y.Target) < 1, yMovingAmplitude, yMovingSpeed);

        Node.LocalPosition = place;
        if (!RotateMove)
            return;

        bool turned = Math.Abs(RotationWawer.HalfSine(Node.Rotation) - RotationWawer.HalfSine(angle.Target)) < 0.01f;
        Node.Rotation = angle.Step(Node.Rotation, turned, rotationAmplitude, rotationSpeed);
    }

    /// <summary>
    /// Step changes this struct in place, so it must be kept in fields that are not readonly, or
    /// the target and the side would be lost.
    /// </summary>
    struct Wander(float start)
    {
        readonly float start = start;
        bool forward;

        public float Target { get; private set; } = start;

        public float Step(float value, bool arrived, float amplitude, float speed)
        {
            // The first target is the start itself, so the first step picks a new one at once.
            // From 100 with an amplitude of 10, the targets fall by turns in 100 to 110 and in 90
            // to 100.
            if (!arrived)
                return Calc.MoveTowards(value, Target, speed * Time.Delta);

            forward = !forward;
            Target = start + (forward ? 1 : -1) * Chance.Looks.Range(0, amplitude);
            return value;
        }
    }
}
