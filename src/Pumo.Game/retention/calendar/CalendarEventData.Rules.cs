namespace Pumo.Game;

// Which days the calendar runs, and what each day and each streak pays. Only the date part of a date counts.
public sealed partial class CalendarEventData
{
    public bool IsActiveOn(DateTime current) => StartDate.Date <= current.Date && current.Date <= EndDate.Date;

    /// <summary>The number of days of the event, both ends included.</summary>
    public int NumberOfDays => (EndDate.Date - StartDate.Date).Days + 1;

    public List<CalendarSingleReward> RewardsOf(DateTime day) =>
        [.. CalendarRewardList.Where(reward => reward.CalendarDate.Date == day.Date).SelectMany(reward => reward.Rewards)];

    public List<CalendarSingleReward> StreakRewardsOf(int days) =>
        [.. ConsecutiveRewardList.Where(reward => reward.ConsecutiveDay == days).SelectMany(reward => reward.Rewards)];
}
