namespace Pumo.Game;

/// <summary>The players of the story videos.</summary>
[NotBuilt]
public sealed partial class SingletoneVideo
{
    public static bool HasLoaded => true;
}
