/*
 * Checks when AdsController lets a rewarded video be offered for rewinds, lives and shop coins.
 * Every case runs in a new headless game whose network reports a video on hand, so a refusal comes
 * from the limits and not from an empty network. The tests write counters, dates and settings
 * straight into the shared statics and then ask for readiness, which can itself change the stored
 * date or count.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

public sealed class AdvertCapTests : IDisposable
{
    readonly HeadlessGame game = NewGame();

    public AdvertCapTests() => game.Platform.Adverts.HasVideo = true;

    public void Dispose() => game.Dispose();

    static AdsController Ads => AdsController.Instance;

    static bool RewindReady => Ads.IsRewindAdReady(AdService.MEDIATION, AdPlacement.rewindVideo);

    /// <summary>
    /// Neighbouring rows mostly differ in one input. At 15 levels group 2 is ready, but 14 levels,
    /// one rewind video in the level or a counter of 1 each refuse it. Group 1 still allows a
    /// second video in the level at 50 levels, but no third, and group 3 refuses tier 0 where it
    /// accepts tier 2.
    /// </summary>
    [Theory]
    [InlineData(14, 0, 2, 0, 0, false)]
    [InlineData(15, 0, 2, 0, 0, true)]
    [InlineData(15, 0, 2, 0, 1, false)]
    [InlineData(15, 0, 2, 1, 0, false)]
    [InlineData(50, 0, 1, 0, 1, true)]
    [InlineData(50, 0, 1, 0, 2, false)]
    [InlineData(15, 0, 3, 0, 0, false)]
    [InlineData(15, 2, 3, 0, 0, true)]
    [InlineData(15, 2, 3, 1, 0, false)]
    public void RewindVideosHaveTheirLimits(int passed, int tier, int group, int counter, int inLevel, bool ready)
    {
        Pass(passed);
        (myUser.PackagePower, GameSettings.ABTestingRewindGroup, myUser.rewindAdsInLevelCounter) = (tier, group, inLevel);
        (GameSettings.levelNeededForRewindAds, GameSettings.maxRewindVideosNonPayer) = (15, 1);
        Ads.SetNumberOfRewindAdsWatched(counter);

        Assert.Equal(ready, RewindReady);
    }

    /// <summary>
    /// The wait must be exceeded, not just reached: with two watched, 7200 seconds still refuses
    /// and 7201 allows. Tier 1 is refused after a single video.
    /// </summary>
    [Theory]
    [InlineData(0, 1, null, true)]
    [InlineData(0, 2, 7200.0, false)]
    [InlineData(0, 2, 7201.0, true)]
    [InlineData(1, 1, 60.0, false)]
    [InlineData(1, 0, 60.0, true)]
    public void LivesVideosComeTwoASessionThenEveryTwoHours(int tier, int paid, double? secondsAgo, bool ready)
    {
        myUser.PackagePower = tier;
        Ads.SetNumberOfRefillAdsWatched(paid);
        // A null leaves the date as the new game has it, so that row is decided without a recent
        // video.
        if (secondsAgo is { } ago)
            Ads.lastTimeRefillAdWatched = Clock.Now.AddSeconds(-ago);

        Assert.Equal(ready, Ads.IsRefillAdReady(AdService.MEDIATION, AdPlacement.refillVideo));
    }

    [Fact]
    public void TheShopCountStartsAgainOnceItsWindowHasPassed()
    {
        Ads.SetNumberOfFreeCoinsAdsWatched(3);
        // One second more than 24 hours (86400 seconds).
        Ads.lastTimeShopCoinAdWatched = Clock.Now.AddSeconds(-86401);

        Assert.True(Ads.IsCoinShopAdReady(AdService.MEDIATION, AdPlacement.shopCoin));
        // Shows that the three videos are gone from the count itself, not merely overlooked by the
        // readiness check.
        Assert.Equal(0, Ads.GetNumberOfFreeCoinsAdsWatched());
    }

    [Fact]
    public void ADateInTheFutureIsPulledBackAndTheCountDecides()
    {
        (Ads.lastTimeShopCoinAdWatched, GameSettings.maxFreeGoldVideosNonPayer) = (Clock.Now.AddHours(1), 3);
        Ads.SetNumberOfFreeCoinsAdsWatched(3);

        Assert.False(Ads.IsCoinShopAdReady(AdService.MEDIATION, AdPlacement.shopCoin));
        // The check has replaced the date one hour ahead with the present, so a clock that was set
        // back cannot stretch the wait.
        Assert.Equal(Clock.Now, Ads.lastTimeShopCoinAdWatched);
        // The date is unchanged from here on, so going from 3, which meets the cap of 3, to 2 is
        // what turns the answer.
        Ads.SetNumberOfFreeCoinsAdsWatched(2);
        Assert.True(Ads.IsCoinShopAdReady(AdService.MEDIATION, AdPlacement.shopCoin));
    }

    [Fact]
    public void WatchedDatesSurviveARestartAndAnUnreadableOneMeansNever()
    {
        Ads.SetRewindAdTime();
        // Spoils the stored text before the restart, so that loading has to cope with a date it
        // cannot parse.
        StoredSettings.SetString("w_refillDate", "not a date");
        var restarted = game.Restart();
        AdsController.Instance.LoadAdWatchedDate();

        // Both sides go through DateText, which compares them in the form that text can hold.
        Assert.Equal(DateText.From(Clock.Now), DateText.From(AdsController.Instance.GetLastTimeRewindAdWatched()));
        Assert.Equal(DateTime.MinValue, AdsController.Instance.GetLastTimeRefillAdWatched());
        restarted.Dispose();
    }

    /// <summary>
    /// A new game has no watched dates, and the largest int makes any minimum wait count as over.
    /// </summary>
    [Fact]
    public void TwoNeverDatesAreTheLongestTime() =>
        Assert.Equal(int.MaxValue, Ads.GetTimeFromLastNotificationWatched());
}
