namespace Pumo.Game;

/// <summary>Plays one short move of its node at a time, on real time. A new move first ends the one before.</summary>
sealed class Mover : Component
{
    Action<float, RestPose>? move;
    RestPose? rest;
    float seconds;
    float elapsed;

    public Node Play(float duration, Action<float, RestPose> apply, float delay = 0)
    {
        Pose(1);
        (move, seconds, elapsed, rest) = (apply, duration, -delay, null);
        if (IsRunning)
        {
            Pose(0);
        }

        return Node;
    }

    protected override void OnEnabled() => Pose(Calc.Clamp01(elapsed / seconds));

    protected override void OnFrame()
    {
        elapsed += Time.RealDelta;
        Pose(Calc.Clamp01(elapsed / seconds));
    }

    void Pose(float progress)
    {
        move?.Invoke(progress, rest ??= new RestPose(Node));
        if (progress >= 1)
        {
            move = null;
        }
    }
}
