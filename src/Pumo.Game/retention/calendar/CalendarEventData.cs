namespace Pumo.Game;

/// <summary>The calendar event as the server defines it. Both of its dates belong to it.</summary>
public sealed partial class CalendarEventData
{
    // The same for every calendar, and not saved: the remote settings bring them.
    public static string wallpaperLandscapeURL = "";
    public static string wallpaperPortraitURL = "";

    public int Version;
    public DateTime StartDate;
    public DateTime EndDate;
    public string Type = "";
    public List<CalendarDailyReward> CalendarRewardList = [];
    public List<CalendarConsecutiveReward> ConsecutiveRewardList = [];
}

/// <summary>The rewards of one day of the calendar.</summary>
public sealed record CalendarDailyReward(DateTime CalendarDate, List<CalendarSingleReward> Rewards);

/// <summary>The rewards for visiting on that many days in a row.</summary>
public sealed record CalendarConsecutiveReward(int ConsecutiveDay, List<CalendarSingleReward> Rewards);

/// <summary>One item of a calendar's reward.</summary>
public sealed record CalendarSingleReward(RewardType RewardItem, int Amount);
