namespace Pumo.Game;

// The calls of features that are switched off.
public sealed partial class SingletoneDBWebService
{
    [NotBuilt]
    public void DeactiveAllGateKeyMsgs() { }

    [NotBuilt]
    public void GetAroundTheWorldTest() { }

    [NotBuilt]
    public void GetLeaderboardRanking() { }

    [NotBuilt]
    public void GetSettingsAll() { }

    [NotBuilt]
    public void GetCalendarEvent() { }

    [NotBuilt]
    public void GetSuperSale() { }

    [NotBuilt]
    public void UpdateGoogleEmail() { }

    [NotBuilt]
    public void KeyIsUsed(string senderID) { }

    [NotBuilt]
    public static JsonMap? RankingEventData => null;

    [NotBuilt]
    public void SetRankingEvent(JsonMap eventData) { }
}
