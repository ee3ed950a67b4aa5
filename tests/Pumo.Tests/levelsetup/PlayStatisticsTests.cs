/*
 * Drives GamePlayData's recording calls against the headless game's clock, then compares the
 * non-zero analytics entries, in their order, with the expected list.
 */
namespace Pumo.Tests;

public sealed class PlayStatisticsTests
{
    [Fact]
    public void ShotsMatchesAndSuperBallsReachTheAnalyticsRecord()
    {
        using var game = new HeadlessGame();
        var data = new GamePlayData();
        // The first pause gives timeOfFirstShot 2, and the later gaps of 3 and 1 average to
        // timeBetweenShoots 2.
        foreach (var pause in new[] { 2, 3, 1 })
        {
            game.RunSeconds(pause);
            data.RecordShootedBalls();
        }
        foreach (var size in new[] { 2, 3, 7, 12 })
            data.RecordNumberOfMatch(size);
        data.RecordUsedBooster(7);
        data.RecordUsedBooster(8);

        var counted = data.GetDataForAnalytics().Where(entry => Convert.ToSingle(entry.Value) != 0);

        Assert.Equal(
            ["shootedBalls 3", "numberOfMatch3 1", "numberOfMatch7more 2", "timeBetweenShoots 2", "timeOfFirstShot 2",
                "usedSuperBall3 1"],
            counted.Select(entry => $"{entry.Key} {entry.Value}"));
    }
}
