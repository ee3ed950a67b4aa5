namespace Pumo.Game;

public sealed partial class Loading
{
    /// <summary>The testers' web build asks for the journey's sample data.</summary>
    [StartupStep]
    static void LoadJourneyTest()
    {
        if (PumoDebug.isPumoDebugActive)
            Service.GetAroundTheWorldTest();
    }
}
