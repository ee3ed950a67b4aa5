namespace Pumo.Game;

// The calls of features that are switched off.
public sealed partial class SingletoneDBWebService
{
    [NotBuilt]
    public void DeactiveAllGateKeyMsgs() { }

    [NotBuilt]
    public void GetLeaderboardRanking() { }

    [NotBuilt]
    public void UpdateGoogleEmail() { }

    [NotBuilt]
    public void KeyIsUsed(string senderID) { }
}
