namespace Pumo.Game;

public static partial class myUser
{
    /// <summary>The rewind's own rewards, while our service runs them.</summary>
    public static CustomRewindRewards rewindRewards = new();
}
