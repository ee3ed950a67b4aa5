/*
 * Gives nodes their movements, in two kinds that differ in how they attach. One-off moves play
 * through a single mover that the node keeps, while idle loops each add a motion component with a
 * period. Both pass a progress t and a rest pose to a small function that sets scale, turn or
 * lift.
 */
namespace Pumo.Game;

public static partial class Motion
{
    extension(Node node)
    {
        /// <summary>Springs up from nothing, now or as soon as the node is live.</summary>
        public Node PopIn(float delay = 0) => node.Moving().Play(Pop, (t, pose) => pose.Scale(Ease.OutBack(t)), delay);

        public Node Bump() =>
            node.Moving().Play(BumpTime, (t, pose) => pose.Scale(float.Lerp(1, BumpScale, Ease.ThereAndBack(t))));

        // The factor 1 - t halves the swing at t = 0.5 and brings it to zero at the end.
        public Node Shake() => node.Moving().Play(ShakeTime, (t, pose) => pose.Turn(ShakeDegrees * Ease.Wave(3 * t) * (1 - t)));

        /// <summary>Fades out after some real seconds, and is destroyed.</summary>
        public Node Vanish(float after) => node.Having(new Vanishing(after));

        public Node Floating() => node.Idling(FloatPeriod, (t, pose) => pose.Lift(FloatHeight * Ease.Wave(t)));

        public Node Pulsing() => node.Idling(PulsePeriod, (t, pose) => pose.Scale(1 + PulseScale * Ease.Wave(t)));

        public Node Breathing() => node.Idling(FloatPeriod, (t, pose) =>
            pose.Scale(Vector2.One + new Vector2(-0.4f, 0.6f) * PulseScale * Ease.Wave(t)));

        public Node Swaying(float phase = 0) =>
            node.Idling(SwayPeriod, (t, pose) => pose.Turn(SwayDegrees * Ease.Wave(t + phase)));

        // A whole turn per period lets the loop restart without a jump.
        public Node Spinning() => node.Idling(SpinPeriod, (t, pose) => pose.Turn(-360 * t));

        Mover Moving() => node.Get<Mover>() ?? node.Attach<Mover>();

        // Headless runs get the node back with no motion attached.
        Node Idling(float period, Action<float, RestPose> apply) =>
            Screen.IsHeadless ? node : node.Having(new IdleMotion(period, apply));
    }
}
