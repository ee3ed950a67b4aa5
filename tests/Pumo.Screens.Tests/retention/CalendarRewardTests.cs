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
        var board = Scenes.Find<CalendarEventDailyRewardPopup>()!.Node.GetInChildren<DialogBoard>()!.Node.WorldBox;

        if (button)
            game.Click("collect");
        else
            game.ClickAt(new Vector2(board.Min.X - 0.6f, board.Centre.Y));

        game.RunUntil(() => !Popups.IsPopupOpened(PopupType.CalendarEventDailyRewardPopup), 5);
    }
}
