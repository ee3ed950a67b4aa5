namespace Pumo.Game;

public sealed partial class GamePass
{
    /// <summary>Takes the server's word on how long the subscription still runs.</summary>
    public void CalculateRemainingTime(int secondsLeft)
    {
        activationEnd = secondsLeft > 0 ? Clock.Now.AddSeconds(secondsLeft) : DateTime.MinValue;
        if (secondsLeft > 0)
            state = GamePassState.ACTIVE;
    }
}
