/*
 * Offers one missed day for gold and hands the collecting back to the calendar. OnShow expects a
 * date that the calendar's CanDateBePaid has accepted, since it isn't checked again here. OnPaid
 * takes the gold, then has the calendar mark, grant and save the day, then closes.
 */
namespace Pumo.Game;

/// <summary>Buys a day of the calendar that the player missed, for a little gold.</summary>
public sealed class CalendarEventMissedDay : Popup
{
    /// <summary>
    /// The price button's text is made from this when the popup is built, so a later change alters
    /// what is taken but not what is shown.
    /// </summary>
    public int unlockCost = 5;
    CalendarEventController parent = null!;
    DateTime currentDate;
    Label dayText = null!;
    Node rewardsRoot = null!;

    [Template("Popup/CalendarEventMissedDay")]
    static Node Build(CalendarEventMissedDay popup) =>
        Kit.Dialog(popup, "calendar_missed_title", new DialogLook { Ribbon = Tone.Purple },
            Kit.Text("", 30, 480, colour: Kit.Gold).Bind(out popup.dayText),
            new Node("Rewards").Sized(480, 170).Bind(out popup.rewardsRoot),
            Kit.Paragraph("calendar_missed_question", lines: 2),
            Kit.Buttons(Kit.Price("calendar_unlock_day", "Icons/gold", $"{popup.unlockCost}", popup.OnPaid)));

    public void OnShow(CalendarEventController parent, DateTime date)
    {
        (this.parent, currentDate) = (parent, date.Date);
        dayText.Text = Language.Get("daily_prize_day").Replace("[n]", $"{date.Day}");
        rewardsRoot.DestroyChildren();
        rewardsRoot.Add(Kit.Row(myUser.calendarEventData.RewardsOf(date).Select(CalendarObjectReward.Build)));
    }

    public void OnPaid()
    {
        // A second press while the popup is closing would otherwise take the gold again.
        if (IsClosing)
            return;
        // Exactly 5 gold is enough. With 4 the gold shop opens and this popup stays, so the player
        // can try again.
        if (myUser.Gold < unlockCost)
        {
            Popups.ShowBuyGoldPopup("CalendarEvent");
            return;
        }

        myUser.RemoveUserGold(unlockCost, "calendarDayUnlock", SingletoneAnalytics.EnumEventGoldWhereSpent.CalendarEvent, "CalendarDayUnlock");
        parent.CollectRewardForDate(currentDate);
        ClosePopup();
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup() => Popups.HideCalendarEventMissedDay();
}
