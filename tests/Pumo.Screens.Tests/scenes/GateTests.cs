/*
 * Exercises the gate that bars the fourth part of the map to a player with 50 levels passed. xUnit
 * builds the class anew for each case: the field makes the game first, the constructor then raises
 * the gate in it, and Dispose ends the game. The tests prepare static state such as Map and
 * myUser, enter the map, act through clicks, popups or server answers, and read back the open
 * popups and the gate's state.
 */
using System.Text.Json;

namespace Pumo.Tests;

public sealed class GateTests : IDisposable
{
    readonly HeadlessGame game = MapGame.Passed(50);

    public GateTests() => MapSamples.RaiseGate();

    public void Dispose() => game.Dispose();

    [Fact]
    public void After_a_restart_the_avatar_waits_at_the_gate_and_the_level_behind_it_is_not_offered()
    {
        Map.firstEnterInMap = false;
        myUser.NewDailyPrizeTimer = Clock.Now;
        var map = game.EnterMap();

        Assert.Empty(MapGame.OpenPopups);
        // Buttons are indexed from zero, so index 49 is level 50, the last one passed. Without a
        // gate the avatar would stand one further on, at the next level to play.
        Assert.Equal(map.buttonsMap[49]!.Node.LocalPosition + new Vector2(-4, 115), map.playerBox.Node.LocalPosition);
        Assert.True(map.playerBox.Node.Active);
        Assert.True(Chapter.Of(4).locked);
    }

    /// <summary>What leads on to the next level when it closes, and the player's own way to it.</summary>
    public static TheoryData<string> WaysOn => ["reward", "surprise", "level button"];

    [Theory]
    [MemberData(nameof(WaysOn))]
    public void What_leads_on_to_the_level_behind_a_shut_gate_leads_to_the_gate(string way)
    {
        Map.firstEnterInMap = false;
        myUser.NewDailyPrizeTimer = Clock.Now;
        game.EnterMap();
        var popups = SingletonePopupMain.Instance;
        switch (way)
        {
            case "reward":
                popups.ShowRewardPopup();
                break;
            case "surprise":
                popups.ShowQuestionPopup(3);
                break;
            default:
                Map.LoadLevel(50);
                break;
        }
        game.RunSeconds(1);
        if (way != "level button")
        {
            // Single throws unless exactly one popup is open, so this also proves that the reward
            // or surprise came up before its closing leads on.
            MapGame.OpenPopups.Select(popups.publicGetPopupObject).Single()!.Get<Popup>()!.ClosePopup();
            game.RunSeconds(1);
        }
        Assert.Equal([PopupType.UnlockGate], MapGame.OpenPopups);
    }

    [Theory]
    [InlineData(10, 2)]
    [InlineData(25, 3)]
    public void Replaying_the_first_level_of_a_part_returns_to_that_part(int level, int part)
    {
        Map.lastPlayedLevel = level;
        Assert.Equal(part, game.EnterMap().currentMapSegment.currentSegmentNumber);
    }

    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void Nine_gold_opens_it(int gold, bool opens)
    {
        myUser.Gold = gold;
        game.EnterMap();
        game.Click("Gate");
        game.RunSeconds(0.5);
        game.Click("gate_open_now");
        Assert.Equal((opens, opens ? 0 : gold), (!myUser.IsSomeGateActivated(), myUser.Gold));
        if (!opens)
            return;

        game.Click("gate_go_on");
        Assert.Equal(4, game.WaitForMap().currentMapSegment.currentSegmentNumber);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_servers_clock_opens_it_by_waiting(bool isWatching)
    {
        var serverTime = Clock.UtcNow.AddHours(71);
        // The lambda captures the variable, not its value, so assigning serverTime below changes
        // what later requests are told. At 71 hours one hour of the wait is left, although the
        // local clock has run on nine days; 61 minutes more end it.
        Http.Transport = new LocalTransport(_ => TimeAnswer(serverTime));
        game.WallClock.Advance(TimeSpan.FromDays(9));
        game.EnterMap();
        Assert.Equal(1, myUser.gateUnlockDuration.TotalHours, 0.01);
        if (isWatching)
            game.Click("Gate");

        serverTime = serverTime.AddMinutes(61);
        game.RunSeconds(6);
        Assert.False(myUser.IsSomeGateActivated());
        Assert.Equal([PopupType.UnlockGate], MapGame.OpenPopups);
    }

    /// <summary>
    /// The last case is a well-formed date, DateTime.MinValue, so refusing only text that does not
    /// parse would not keep the five hours.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("soon")]
    [InlineData("01/01/0001 00:00:00")]
    public void A_bad_time_answer_leaves_the_last_good_wait(string? answer)
    {
        var map = game.EnterMap();
        myUser.gateUnlockDuration = TimeSpan.FromHours(5);
        map.CheckUnlockGateCallback(answer);
        Assert.Equal(TimeSpan.FromHours(5), myUser.gateUnlockDuration);
    }

    /// <summary>
    /// The payload is serialised once more as a string, so the body is JSON wrapped in a JSON
    /// string, and a reader has to unwrap it twice.
    /// </summary>
    static HttpAnswer TimeAnswer(DateTime time) => HttpAnswer.Ok(JsonSerializer.Serialize(
        $$"""{"Request":[{"Status":"success"}],"Table1":[{"UTCTime":"{{time:s}}"}]}"""));
}
