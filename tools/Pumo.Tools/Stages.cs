namespace Pumo.Tools;

/// <summary>Saved games to start from.</summary>
static class Stages
{
    const int GateLevel = 50;

    /// <summary>Saves, on the installed platform, a player who has accepted the terms and passed so many levels.</summary>
    public static void Reach(int passed, int gold = 100)
    {
        PumoGame.Prepare();
        MapSamples.Advance(passed);
        if (passed == GateLevel)
            MapSamples.RaiseGate();
        (myUser.privacyPolicyAccepted, myUser.IsNewUser, myUser.Gold) = (true, false, gold);
        SaveLoadData.SaveUserDataInstance("Stage", true);
    }
}
