using static Pumo.Game.SingleRewardButtonType;
using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Game;

/// <summary>
/// The calendar of the calendar event: it lays out the days of the event's month, counts the visiting streak, collects today,
/// sells the days that were missed, pays the streak's gifts and opens the wallpaper once every day is collected.
/// </summary>
public sealed partial class CalendarEventController : Component
{
    public const string FireworksAnimationName = "CalendarFireworks";
    const float CollectDelay = 0.8f, DoorDelay = 0.3f, FireworksDelay = 0.35f, StreakPopupDelay = 0.9f;

    PersonalCalendarData personalData = new();
    CalendarEventData eventData = new();
    DateTime currentDate;
    List<CalendarSingleReward> consecutiveRewards = [];
    List<SingleReward> dailyButtons = [];

    internal Node closeButton = null!;
    internal Label RemainingTime = null!;
    internal Label streakText = null!;
    internal Animator fireworks = null!;

    public void Initiate(CalendarEventData eventData, PersonalCalendarData personalData, DateTime currentDate)
    {
        (this.eventData, this.personalData, this.currentDate) = (eventData, personalData, currentDate.Date);
        dailyButtons = [.. Node.GetAllInChildren<SingleReward>()];
        numberOfDaysCalculated = Math.Max(1, eventData.NumberOfDays);
        LayOutBoxes();
        ProgressBar.Value = personalData.ConsecutiveDays / numberOfDaysCalculated;
        streakText.Text = $"{personalData.ConsecutiveDays}";
        LayOutDays();
        Run(TimeLeft());

        if (personalData.CollectedDays.Contains(this.currentDate))
        {
            foreach (var box in consecutiveBoxes)
                box.SetOpenOrClosed(box.index < personalData.ConsecutiveDays);
            ActivateClosingButton();
            return;
        }

        AnimateConsecutiveProgress();
    }

    public SingleRewardButtonType GetDateType(DateTime date) =>
        personalData.CollectedDays.Contains(date.Date) ? Hidden
        : date.Date == currentDate ? Active
        : date.Date < currentDate ? Missed
        : Inactive;

    public void ClickedOnDate(DateTime date)
    {
        if (CanDateBePaid(date))
            PayForRewardPopup(date);
    }

    /// <summary>Only a day of the event that has passed uncollected is for sale: a later one is still to be visited.</summary>
    public bool CanDateBePaid(DateTime date) =>
        date.Date < currentDate && eventData.IsActiveOn(date) && !personalData.CollectedDays.Contains(date.Date);

    public void PayForRewardPopup(DateTime date) => SingletonePopupMain.Instance.ShowCalendarEventMissedDay(this, date);

    /// <summary>A bought day pays its rewards as today's would, and leaves the streak as it was.</summary>
    public void CollectRewardForDate(DateTime date)
    {
        CellOf(date)?.MoveToActive();
        var rewards = eventData.RewardsOf(date);
        SetDateCollected(date.Date, true);
        Run(CollectingDay(date, rewards, showCloseButton: false));
    }

    public void ConsecutiveRewardTaken()
    {
        SingletonePopupMain.Instance.HideCalendarEventConsecutiveRewardPopup();
        consecutiveRewards = [];
        TryActivateReward();
    }

    public void SavePersonalData()
    {
        myUser.personalCalendarData = personalData;
        SaveLoadData.SaveUserDataInstance("CalendarEventSync", false);
    }

    public void ActivateClosingButton() => closeButton.Active = true;

    public void ClosePopup() => Node.Get<CalendarEventDays>()?.ClosePopup();

    public void TriggerOpenCurrentDay() => CellOf(currentDate)?.OpenDoor();

    /// <summary>Streak gifts first, and when they have been shown, today's rewards.</summary>
    void TryActivateReward()
    {
        if (consecutiveRewards.Count > 0)
        {
            foreach (var box in consecutiveBoxes.Where(box => box.index == personalData.ConsecutiveDays))
                box.AnimateBoxOpening();
            Grant(consecutiveRewards);
            SavePersonalData();
            var paid = consecutiveRewards;
            Run(ShowingStreak(paid));
            return;
        }

        var rewards = eventData.RewardsOf(currentDate);
        SetDateCollected(currentDate, false);
        Run(CollectingDay(currentDate, rewards, showCloseButton: true));
    }

    Routine ShowingStreak(List<CalendarSingleReward> paid)
    {
        yield return Wait.RealSeconds(StreakPopupDelay);
        ActivateClosingButton();
        SingletonePopupMain.Instance.ShowCalendarEventConsecutiveRewardPopup(this, paid);
    }

    Routine CollectingDay(DateTime day, List<CalendarSingleReward> rewards, bool showCloseButton)
    {
        Grant(rewards);
        SavePersonalData();
        yield return Wait.RealSeconds(CollectDelay);
        CellOf(day)?.OpenDoor();
        yield return Wait.RealSeconds(DoorDelay);
        fireworks.Play(FireworksAnimationName);
        yield return Wait.RealSeconds(FireworksDelay);
        if (showCloseButton)
            ActivateClosingButton();
        SingletonePopupMain.Instance.ShowCalendarEventDailyRewardPopup(rewards);
    }

    void SetDateCollected(DateTime date, bool paid)
    {
        if (!personalData.CollectedDays.Contains(date.Date))
            personalData.CollectedDays.Add(date.Date);
        SavePersonalData();
        Instance.EvCalendarUnlockedDate(date, paid);
        if (personalData.CollectedDays.Count >= eventData.NumberOfDays)
            SingletonePopupMain.Instance.ShowCalendarEventWallpaperPopup();
    }

    static void Grant(IEnumerable<CalendarSingleReward> rewards)
    {
        foreach (var reward in rewards)
            myUser.UnlockReward(reward.RewardItem, reward.Amount, EnumEventBoosterGet.CalendarEvent);
    }

    SingleReward? CellOf(DateTime date) =>
        dailyButtons.Find(cell => cell.Position == date.Day && cell.Node.Active);

    /// <summary>
    /// The days of the month in which the event starts, a week a row from Monday. A cell whose day the month lacks is left out.
    /// </summary>
    void LayOutDays()
    {
        var month = new DateTime(eventData.StartDate.Year, eventData.StartDate.Month, 1);
        int lead = ((int)month.DayOfWeek + 6) % 7;
        int days = DateTime.DaysInMonth(month.Year, month.Month);
        foreach (var cell in dailyButtons)
        {
            cell.Node.Active = cell.Position >= 1 && cell.Position <= days;
            if (!cell.Node.Active)
                continue;
            var date = month.AddDays(cell.Position - 1);
            int place = lead + cell.Position - 1;
            cell.Node.LocalPosition = CalendarEventDays.CellPlace(place % 7, place / 7);
            cell.Initialize(this, GetDateType(date), date);
        }
    }

    /// <summary>
    /// Counts a visit on the day after the last counted one as the streak going on; any other visit on another day starts it
    /// again at 1.
    /// </summary>
    void AnimateConsecutiveProgress()
    {
        consecutiveRewards = [];
        int old = personalData.ConsecutiveDays;
        int @new;
        if (personalData.lastConsecutiveDay.Date == currentDate)
        {
            // Counted already today, by an opening that was closed before today was collected: the streak stands.
            @new = old;
            foreach (var box in consecutiveBoxes)
                box.SetOpenOrClosed(box.index < @new);
        }
        else if (personalData.lastConsecutiveDay.Date.AddDays(1) == currentDate)
        {
            @new = old + 1;
            consecutiveRewards = eventData.StreakRewardsOf(@new);
            foreach (var box in consecutiveBoxes)
                box.SetOpenOrClosed(box.index < @new);
        }
        else
        {
            @new = 1;
            foreach (var box in consecutiveBoxes)
                box.SetOpenOrClosed(box.index < old);
        }

        personalData.ConsecutiveDays = @new;
        Run(MovingBar(old / numberOfDaysCalculated, @new / numberOfDaysCalculated, old));
        personalData.lastConsecutiveDay = currentDate;
        SavePersonalData();
    }

    /// <summary>The time to the next local midnight: hours and minutes, or below an hour minutes and seconds.</summary>
    public static string TimeLeftText(TimeSpan left)
    {
        var text = "";
        if (left.Hours > 0)
            text += $"{left.Hours}{Language.Get("date_format_hour")}:";
        text += $"{left.Minutes}{Language.Get("date_format_minute")}";
        if (left.TotalMinutes < 60)
            text += $":{left.Seconds}{Language.Get("date_format_secunde")}";
        return text;
    }

    Routine TimeLeft()
    {
        while (Clock.Now.Date == currentDate)
        {
            RemainingTime.Text = TimeLeftText(currentDate.AddDays(1) - Clock.Now);
            yield return Wait.RealSeconds(1);
        }

        SingletonePopupMain.Instance.ShowCalendarEventDays();
    }
}
