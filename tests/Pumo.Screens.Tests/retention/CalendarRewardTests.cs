/*
 * Checks how the calendar's two reward popups are closed. The daily prize is shown from a prepared
 * sample and closed by its button or by a tap beside it; the streak's chest is reached through the
 * calendar itself and has to be opened and collected before the daily prize follows.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

public class CalendarRewardTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_days_prize_closes_by_its_button_or_by_a_tap_beside_its_board(bool button)
    {
        using var game = NewGame();
        game.Run(Sample.All.Single(sample => sample.Name == "popup-calendar-reward").Show(), 180);
        game.RunSeconds(1);
        // The board's place is measured on screen, so that the tap can land 0.6 units left of its
        // edge, at mid-height, wherever the layout puts it.
        var board = Scenes.Find<CalendarEventDailyRewardPopup>()!.Node.GetInChildren<DialogBoard>()!.Node.WorldBox;

        if (button)
            game.Click("collect");
        else
            game.ClickAt(new Vector2(board.Min.X - 0.6f, board.Centre.Y));

        game.RunUntil(() => !Popups.IsPopupOpened(PopupType.CalendarEventDailyRewardPopup), 5);
    }

    /// <summary>
    /// A seventh day in a row pays the streak's chest: a tap opens it and no longer asks for a tap, its collect then closes it
    /// (and only then), and today's prize follows.
    /// </summary>
    [Fact]
    public void The_streak_s_chest_opens_on_a_tap_and_its_collect_goes_on_to_today_s_prize()
    {
        // A fixed clock keeps the calendar day the same whenever the tests are run.
        using var game = new HeadlessGame(clock: new VirtualClock(new DateTimeOffset(2027, 2, 10, 12, 0, 0, TimeSpan.Zero)));
        PumoGame.Prepare();
        CalendarSamples.Prepare();
        Popups.ShowCalendarEventDays();
        game.RunUntil(() => game.CanClick("chest"), 10);
        Assert.False(game.CanClick("collect"));
        // Escape must not get past the unopened chest, or its prize would be skipped.
        game.Press(Key.Escape);
        Assert.True(Popups.IsPopupOpened(PopupType.CalendarEventConsecutiveRewardPopup));

        game.Click("chest");
        game.RunUntil(() => game.CanClick("collect"), 5);
        Assert.DoesNotContain(Language.Get("calendar_streak_chest"), game.Texts);
        game.Click("collect");

        game.RunUntil(() => Popups.IsPopupOpened(PopupType.CalendarEventDailyRewardPopup), 10);
        Assert.False(Popups.IsPopupOpened(PopupType.CalendarEventConsecutiveRewardPopup));
        Assert.Equal(7, myUser.personalCalendarData.ConsecutiveDays);
    }
}
