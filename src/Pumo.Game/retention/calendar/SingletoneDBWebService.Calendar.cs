namespace Pumo.Game;

// The calendar event that the service runs, and its rewards day by day.
public sealed partial class SingletoneDBWebService
{
    public void GetCalendarEvent() => Run(WSGetCalendarEvent());

    /// <summary>The calendar of the highest version wins, the later row between equals.</summary>
    public Routine WSGetCalendarEvent() => Request("GetCalendarEventData", null, answer =>
    {
        var calendars = answer.Rows().SelectMany(GetCalendarEventDataFromDictonary).ToList();
        if (calendars.Count == 0)
        {
            PumoDebug.LogError("GetCalendarEventData: no calendar could be read.");
            return;
        }
        myUser.calendarEventData = calendars.Aggregate((best, next) => next.Version >= best.Version ? next : best);
    });

    /// <summary>None for a row without an id, or one that cannot be read.</summary>
    public static List<CalendarEventData> GetCalendarEventDataFromDictonary(JsonMap entry)
    {
        try
        {
            if (entry.Integer("ID") == 0)
                return [];
            return
            [
                new CalendarEventData
                {
                    Version = entry.Integer("Version"),
                    Type = entry.Words("EventType"),
                    StartDate = entry.Date("StartDate"),
                    EndDate = entry.Date("EndDate"),
                    ConsecutiveRewardList = JsonList(entry.Words("ConsecutiveRewards", "[]")).ConvertAll(ConsecutiveReward),
                    CalendarRewardList = JsonList(entry.Words("DailyRewards", "[]")).ConvertAll(DailyCalendarReward),
                },
            ];
        }
        catch (Exception failure) when (failure.IsBadValue())
        {
            PumoDebug.LogError(failure.Message);
            return [];
        }
    }

    static CalendarConsecutiveReward ConsecutiveReward(JsonMap reward) =>
        new(reward.Get<int>("ConsecutiveDay"), reward.List<JsonMap>("Rewards").ConvertAll(SingleReward));

    static CalendarDailyReward DailyCalendarReward(JsonMap reward) =>
        new(reward.Date("CalendarDate"), reward.List<JsonMap>("Rewards").ConvertAll(SingleReward));

    /// <summary>A reward of a kind that the game knows, and a count that is not below 0.</summary>
    static CalendarSingleReward SingleReward(JsonMap reward) =>
        new(reward.Require("RewardItem").Kind<RewardType>("RewardItem"), reward.Require("Amount").Amounts("Amount")[0]);
}
