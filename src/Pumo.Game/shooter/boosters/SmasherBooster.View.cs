using static Pumo.Game.FieldLook;

namespace Pumo.Game;

// The hammer swings about the end of its handle, and its head comes down on the node.
public sealed partial class SmasherBooster
{
    /// <summary>Degrees from upright, anticlockwise.</summary>
    const float Ready = 25, Raised = -20, Down = 90;

    const float HandleLength = 2.5f, HalfHead = 0.55f, LeaveTime = 0.2f;

    readonly Node wrist = new("Wrist");

    /// <summary>Game times at which it came, set out for the last blow, began that blow and began to leave.</summary>
    double came, flew, swung, left = double.MaxValue;

    Vector2 flightFrom, flightTo;

    void BuildLook()
    {
        if (Screen.IsHeadless)
            return;
        Node.Add(wrist.At(HandleLength, HalfHead).With(Picture("Level/hammer").At(0, HandleLength - 1.04f)));
    }

    void Appear(bool isMirrored)
    {
        // It reaches in from the middle of the field, so that it stays in view.
        Node.Scaled(isMirrored ? -1 : 1, 1).Sorted(Layers.BallOver, 30);
        (came, swung, left) = (Time.Elapsed, double.MaxValue, double.MaxValue);
        (flightFrom, flightTo, flew) = (Node.LocalPosition, Node.LocalPosition, Time.Elapsed);
        Pose();
    }

    void FlyTo(Vector2 to) => (flightFrom, flightTo, flew) = (Node.LocalPosition, to, Time.Elapsed);

    void Swing() => swung = Time.Elapsed;

    void Impact()
    {
        Effects.hammerBlow.Play(Node.LocalPosition);
        CameraShake.Thud();
        LevelAudio.Play("landing");
    }

    void Leave() => left = Time.Elapsed;

    protected override void OnFrame()
    {
        Pose();
        if (Time.Elapsed - left < LeaveTime)
            return;
        Node.Active = false;
        spares.Push(this);
    }

    void Pose()
    {
        var now = Time.Elapsed;
        Node.LocalPosition = Vector2.Lerp(flightFrom, flightTo, Progress(now - flew, FlightTime));
        wrist.Scaled(Ease.OutBack(Progress(now - came, LeaveTime)))
            .Rotated(Angle((float)(now - swung)))
            .Faded(1 - Progress(now - left, LeaveTime));
    }

    static float Progress(double seconds, float over) => (float)Math.Clamp(seconds / over, 0, 1);

    /// <summary>Raised slowly, brought down fast, held on the balls a moment and lifted back.</summary>
    static float Angle(float age)
    {
        const float RaiseTime = SwingTime * 0.75f, FallTime = SwingTime * 0.2f, HoldTime = RecoverTime / 3;
        const float LiftTime = RecoverTime * 0.6f;
        if (age < 0)
            return Ready;
        if (age < RaiseTime)
            return Calc.Lerp(Ready, Raised, Ease.OutQuad(age / RaiseTime));
        if ((age -= RaiseTime) < FallTime)
            return Calc.Lerp(Raised, Down, Ease.InQuad(age / FallTime));
        if ((age -= FallTime) < HoldTime)
            return Down;
        age -= HoldTime;
        return Calc.Lerp(Down, Ready, Ease.InOutSine(Math.Min(1, age / LiftTime)));
    }
}
