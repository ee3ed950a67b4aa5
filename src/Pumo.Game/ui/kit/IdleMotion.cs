namespace Pumo.Game;

/// <summary>Moves its node round a loop for as long as it is shown, on real time.</summary>
[Ambient]
sealed class IdleMotion(float period, Action<float, RestPose> apply) : Component
{
    RestPose rest;

    protected override void OnStarted() => rest = new RestPose(Node);

    protected override void OnFrame() => apply((float)(Time.RealElapsed / period % 1), rest);
}
