namespace Pumo.Game;

// What the server's row of the cashback event fills.
public sealed partial class CashbackData
{
    const int Thresholds = 4;

    public CashbackData()
    {
    }

    /// <summary>A new event. A threshold text that is not four integers gives the usual thresholds.</summary>
    public CashbackData(
        int version, int goldOnStart, string thresholdPercents, string thresholdAmounts, DateTime EventEnd, int levelRequired)
    {
        (this.version, this.goldOnStart) = (version, goldOnStart);
        UpdateCurrentVersion(EventEnd, thresholdPercents, thresholdAmounts, levelRequired);
    }

    bool RunsForPlayer => active && GameSettings.cashbackRemoteActive && myUser.LevelsPassed >= levelRequired;

    /// <summary>Ends a running event now, for its reward to be worked out; one that does not run is cleared.</summary>
    public void Finish()
    {
        (finished, EventEnd) = RunsForPlayer ? (true, Clock.Now) : (false, DateTime.MinValue);
    }

    public void KillEvent()
    {
        (finished, active, EventEnd) = (false, false, DateTime.MinValue);
        PumoDebug.Log("Cashback disabled.");
    }

    /// <summary>The server has moved the running event's end or changed its thresholds.</summary>
    public void UpdateCurrentVersion(DateTime EventEnd, string thresholdPercents, string thresholdAmounts, int levelRequired)
    {
        (this.EventEnd, active, this.levelRequired) = (EventEnd, EventEnd > Clock.Now, levelRequired);
        this.thresholdPercents = FourOrUsual(thresholdPercents, [10, 20, 30, 40]);
        this.thresholdAmounts = FourOrUsual(thresholdAmounts, [30, 60, 150, 300]);
    }

    static int[] FourOrUsual(string text, int[] usual)
    {
        var pieces = text.Split(',');
        int[] numbers =
        [
            .. pieces.Select(piece => int.TryParse(piece, CultureInfo.InvariantCulture, out var number) ? number : (int?)null)
                .OfType<int>(),
        ];
        return numbers.Length == Thresholds && pieces.Length == Thresholds ? numbers : usual;
    }
}
