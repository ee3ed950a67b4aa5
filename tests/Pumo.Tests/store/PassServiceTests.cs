using Pumo.Service;
using Pumo.Tools;

namespace Pumo.Tests;

/// <summary>The service starts a pass only for a purchase of it that a save has told it of, during the pass's run.</summary>
public sealed class PassServiceTests : IDisposable
{
    // Within the second run of the pass, which starts on day 14 of each four-week cycle.
    readonly VirtualClock clock = new(new DateTimeOffset(2026, 2, 17, 12, 0, 0, TimeSpan.Zero));
    readonly PumoService service;

    public PassServiceTests() => service = ServiceUnderTest.New(clock);

    public void Dispose() => service.Dispose();

    [Theory]
    [InlineData("Point: GamePassBought", 0, true)]
    [InlineData("Point: BuyGold100", 0, false)]
    [InlineData("Point: LevelPassed12", 0, false)]
    [InlineData("Point: GamePassBought", -7, false)]
    public void APassStartsOnlyForAPurchaseKeptInThisRunOfIt(string log, int daysBefore, bool starts)
    {
        clock.Advance(TimeSpan.FromDays(daysBefore));
        Save("d", log);
        clock.Advance(TimeSpan.FromDays(-daysBefore));

        var answer = Ask("SetUserGamePass", """{"deviceID":"d","fbid":"0"}""");

        Assert.Equal(starts ? "success" : "failure", answer.FirstRow("Request").Text("Status"));
        if (starts)
            Assert.Equal(7 * 86400, answer.FirstRow().Integer("SecondsLeft"));
    }

    [Fact]
    public void AskingAgainTellsTheTimeLeftWithoutANewPurchase()
    {
        Save("d", "Point: GamePassBought");
        Ask("SetUserGamePass", """{"deviceID":"d","fbid":"0"}""");
        clock.Advance(TimeSpan.FromDays(1));

        Assert.Equal(6 * 86400, Ask("SetUserGamePass", """{"deviceID":"d","fbid":"0"}""").FirstRow().Integer("SecondsLeft"));
        Assert.Equal("failure", Ask("SetUserGamePass", """{"deviceID":"e","fbid":"0"}""").FirstRow("Request").Text("Status"));
    }

    void Save(string device, string log)
    {
        var body = new JsonMap
        {
            ["deviceID"] = device,
            ["lastSaveTime"] = "02/17/2026 12:00:00 PM",
            ["log"] = $"Lives: 5;{log};AppVersion: 2.0.0.0",
            ["campaignID"] = "",
        };
        foreach (var count in (string[])["lives", "gold", "purpleStars", "booster1", "booster2", "booster3", "booster4", "booster5",
                     "superBall1", "superBall2", "superBall3"])
            body[count] = "1";
        Assert.Equal("success", Ask("SaveUserData", JsonText.Write(body)).FirstRow("Request").Text("Status"));
    }

    JsonMap Ask(string method, string body) => JsonText.Read(JsonText.Read(service.Answer(method, body)).AsText()).As<JsonMap>();
}
