namespace Pumo.Game;

// Sample answers for trying the ranking event without a server. The testing menu runs them, under the debug switch.
public sealed partial class SingletoneDBWebService
{
    /// <summary>A made-up ranking event of the testing menu runs, and the server's versions do not reset it.</summary>
    public static bool IsFakeRankingEventActive;

    /// <summary>A ranking event that started two days ago and ends within the hour.</summary>
    public void TestWUnderTheSea()
    {
        var now = Clock.UtcNow;
        var row = new JsonMap
        {
            ["GameVersion"] = GameSettings.rankingEventVersion,
            ["Version"] = 328,
            ["DateStart"] = SampleDate(now.AddDays(-2)),
            ["DateEnd"] = SampleDate(now.AddHours(1)),
            ["QualificationRequirement"] = 10,
        };
        Guarded("the ranking event", () => SetRankingEvent(row));
        IsFakeRankingEventActive = true;
    }
}
