namespace Pumo.Game;

/// <summary>The players of the story videos.</summary>
[NotBuilt]
public sealed partial class SingletoneVideo
{
    public static bool HasLoaded => true;

    /// <summary>Asks the player to end the video.</summary>
    public static bool Skip { get; set; }

    /// <summary>Goes to analytics, where true has always meant that the story ran to its end.</summary>
    public static bool HasBeenSkipped { get; set; }
}
