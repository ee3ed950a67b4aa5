using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>A cashback that ended while the player was away greets them on the map's first entry, and the greeting goes on.</summary>
public sealed class CashbackEndTests
{
    public static TheoryData<int, string> Answers => new()
    {
        { 95, "collect" },
        { 12, "ok" },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void After_the_claim_the_greeting_goes_on_to_the_themed_events_start_alone(int spent, string button)
    {
        using var game = MapGame.Passed(60, firstEntry: true);
        Device.IsOnline = true;

        // The service counts as spent no more than the gold its copy of the profile held when the event began.
        myUser.Gold = 500;
        game.Service.Database.Execute(
            "INSERT INTO players (DeviceID, DateCreated, Gold) VALUES ($1, '01/01/2026 00:00:00', 500) ON CONFLICT (DeviceID) DO UPDATE SET Gold = 500",
            myUser.DeviceID);
        myUser.userCashbackData = new CashbackData(9_000, 400, "10,20,30,40", "30,60,150,300", Clock.Now.AddHours(1), 25)
        {
            goldSpent = spent,
        };
        myUser.userCashbackData.Finish();
        myUser.userThemedEvent = new ThemedEvent(4, 3 * 86400, ThemedEventState.READY, new ThemedEventUserData());
        int paid = myUser.Gold + myUser.userCashbackData.GetGoldEarned();
        bool over = false;
        game.AfterFrame += () =>
            over |= Popups.IsPopupOpened(PopupType.ThemedEventStart) && Popups.GetOpenedPopupsCount() > 1;

        game.EnterMap();
        for (int popup = 0; popup < 10 && !Popups.IsPopupOpened(PopupType.CashbackEnd); popup++)
        {
            game.RunSeconds(1);
            if (Scenes.Find<DailyPrizePopup>() is { } prize)
                prize.ClaimDailyReward();
            else if (!Popups.IsPopupOpened(PopupType.CashbackEnd))
                game.Press(Key.Escape);
        }
        game.RunSeconds(1);
        game.Click(button);
        game.RunUntil(() => Popups.IsPopupOpened(PopupType.ThemedEventStart), 10);
        game.RunSeconds(1);

        Assert.True(Popups.IsPopupOpened(PopupType.ThemedEventStart));
        Assert.False(over);
        Assert.Equal(paid, myUser.Gold);
    }
}
