using static Pumo.Game.FieldLook;

namespace Pumo.Game;

// The hammer swings about the end of its handle, and its head comes down on the node.
public sealed partial class SmasherBooster
{
    /// <summary>Degrees from upright, anticlockwise.</summary>
    const float Ready = 25, Raised = -20, Down = 90;

    const float HandleLength = 2.5f, HalfHead = 0.55f, LeaveTime = 0.2f;

    readonly Node wrist = new("Wrist");

    void BuildLook(bool isMirrored)
    {
        // It reaches in from the middle of the field, so that it stays in view.
        Node.Scaled(isMirrored ? -1 : 1, 1).Sorted(Layers.BallOver, 30);
        if (Screen.IsHeadless)
            return;
        Node.Add(wrist.At(HandleLength, HalfHead).Rotated(Ready).With(Picture("Level/hammer").At(0, HandleLength - 1.04f)));
        Run(Tween.Over(LeaveTime, t => wrist.Scaled(t), Ease.OutBack));
    }

    void Swing()
    {
        Run(Blow());

        Routine Blow()
        {
            yield return Turn(Ready, Raised, SwingTime * 0.75f, Ease.OutQuad);
            yield return Turn(Raised, Down, SwingTime * 0.2f, Ease.InQuad);
            yield return Wait.Seconds(RecoverTime / 3);
            yield return Turn(Down, Ready, RecoverTime * 0.6f, Ease.InOutSine);
        }
    }

    Wait Turn(float from, float to, float seconds, Func<float, float> ease) =>
        Wait.For(Tween.Over(seconds, t => wrist.Rotated(Calc.Lerp(from, to, t)), ease));

    void Impact()
    {
        Effects.hammerBlow.Play(Node.LocalPosition);
        CameraShake.Thud();
        LevelAudio.Play("landing");
    }

    void Leave()
    {
        Run(Tween.Over(LeaveTime, t => wrist.Faded(1 - t)));
        Node.Destroy(LeaveTime);
    }
}
