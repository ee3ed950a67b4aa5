namespace Pumo.Game;

public sealed partial class Loading
{
    /// <summary>The link that opened the game is read before the profile, so that the title and the map can follow it.</summary>
    [StartupStep]
    static void InitDeepLinks() => DeepLinksController.Init();
}
