namespace Pumo.Game;

public static partial class RemoteConfigFetcher
{
    /// <summary>The A/B group switches the ranking event on and off; switched on, one that the server held back starts.</summary>
    [SwitchedBy(ABTestingVariable.RankingEventActive2)]
    static void SwitchRankingEvent(string text)
    {
        if (!bool.TryParse(text, out var isActive))
        {
            Log.Warning($"Skipping the A/B value {ABTestingVariable.RankingEventActive2}: \"{text}\" is neither true nor false.");
            return;
        }

        myUser.RankingEvent.IsActive = isActive;
        if (!isActive)
            myUser.RankingEvent.ResetEvent();
        else if (SingletoneDBWebService.RankingEventData is { } heldBack)
            SingletoneDBWebService.Instance.SetRankingEvent(heldBack);
    }
}
