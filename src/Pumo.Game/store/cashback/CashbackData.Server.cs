namespace Pumo.Game;

// What the server's row of the cashback event fills.
public sealed partial class CashbackData
{
    const int Thresholds = 4;

    static readonly int[] UsualPercents = [10, 20, 30, 40], UsualAmounts = [30, 60, 150, 300];

    /// <summary>No event yet: the player's gold now is where a first event would start.</summary>
    public CashbackData()
    {
        goldOnStart = myUser.Gold;
        firstActivation = StoredSettings.GetInt(FirstActivationDoneKey) == 0;
    }

    /// <summary>A new event. A threshold text that is not four integers gives the usual thresholds.</summary>
    public CashbackData(
        int version, int goldOnStart, string thresholdPercents, string thresholdAmounts, DateTime EventEnd, int levelRequired)
        : this()
    {
        (this.version, this.goldOnStart) = (version, goldOnStart);
        UpdateCurrentVersion(EventEnd, thresholdPercents, thresholdAmounts, levelRequired);
    }

    /// <summary>Ends a running event now, for its reward to be worked out; one that does not run is cleared.</summary>
    public void Finish()
    {
        (finished, EventEnd) = IsActive() ? (true, Clock.Now) : (false, DateTime.MinValue);
    }

    public void KillEvent()
    {
        (finished, active, EventEnd) = (false, false, DateTime.MinValue);
        PumoDebug.Log("Cashback disabled.");
    }

    /// <summary>The server has moved the running event's end or changed its thresholds.</summary>
    public void UpdateCurrentVersion(DateTime EventEnd, string thresholdPercents, string thresholdAmounts, int levelRequired)
    {
        (this.EventEnd, this.levelRequired) = (EventEnd, levelRequired);
        SetActiveByEventEndTime();
        DeserializeThresholds(thresholdPercents, thresholdAmounts);
    }

    /// <summary>An event that has ended and waits for its claim stays active.</summary>
    public void SetActiveByEventEndTime() => active = IsFinished() || Clock.Now < EventEnd;

    void DeserializeThresholds(string percents, string amounts)
    {
        if (Four(percents) is { } readPercents && Four(amounts) is { } readAmounts)
        {
            (thresholdPercents, thresholdAmounts) = (readPercents, readAmounts);
            return;
        }

        PumoDebug.Log("Cashback log: Deserializing thresholds failed. Setting values to default.");
        (thresholdPercents, thresholdAmounts) = ([.. UsualPercents], [.. UsualAmounts]);
    }

    static int[]? Four(string text)
    {
        var pieces = text.Split(',');
        var numbers = new List<int>();
        foreach (var piece in pieces)
        {
            if (!int.TryParse(piece.Trim(), CultureInfo.InvariantCulture, out var number))
            {
                PumoDebug.LogWarning($"Error deserializing Cashback thresholds. Error: \"{piece}\" is not an integer.");
                return null;
            }
            numbers.Add(number);
        }
        return numbers.Count == Thresholds ? [.. numbers] : null;
    }
}
