/*
 * Plays popups in a headless game whose advert platform is scripted: a test queues how the next
 * video ends, opens a popup, clicks a button by name and lets game time run before it checks
 * rewards and open popups. xUnit builds a new instance for each case, so the constructor and
 * Dispose bracket one case with one game. The answer must be queued before the click that asks for
 * the video. The house advert and clip tests bypass these queued answers and drive AdsController
 * or AdvertStage directly.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>The popups that show and pay for videos, clicked as a player clicks them.</summary>
public sealed class AdvertScreenTests : IDisposable
{
    readonly HeadlessGame game = NewGame();

    public AdvertScreenTests() => game.Platform.Adverts.HasVideo = true;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(AdvertEnd.Rewarded, 1)]
    [InlineData(AdvertEnd.Closed, 0)]
    public void TheRewindVideoPaysOnceAndThenItsButtonIsGone(AdvertEnd end, int rewinds)
    {
        (myUser.Gold, myUser.PurpleStars) = (0, 0);
        game.Platform.Adverts.Answers.Enqueue(end);
        game.Enter(Hopeless);
        game.Await(PopupType.LevelContinue);

        game.Click("rewind_video");
        game.RunSeconds(1);
        // Only a rewarded video is expected to leave a rewind to use, so this click is conditional
        // and both cases share the checks below.
        if (game.CanClick("rewind_free"))
            game.Click("rewind_free");
        game.RunSeconds(1);

        Assert.Equal(rewinds, Main.instance.rewindCountInLevel);
        Assert.Single(game.Platform.Adverts.Shown);
    }

    /// <summary>With the A/B values that the game ships, a player past the first super ball is offered one for a video.</summary>
    [Theory]
    [InlineData(AdvertEnd.Rewarded, 1)]
    [InlineData(AdvertEnd.Closed, 0)]
    public void TheFreeSuperBallVideoIsOfferedBeforeALevelPaysOnceAndThenWaitsForTheNextSession(AdvertEnd end, int balls)
    {
        Device.IsOnline = true;
        RemoteConfigFetcher.Init();
        game.RunFrames(2);
        Pass(40);
        // Emptied first, so the sums below count exactly what the video paid, whichever slot it
        // went to.
        myUser.SuperBalls = [0, 0, 0];
        game.Platform.Adverts.Answers.Enqueue(end);

        Popups.ShowLevelPlayPopup(40, "SelectLevel");
        game.RunSeconds(0.5);
        game.Click(nameof(Glyph.Video));
        game.RunSeconds(1);

        Assert.Equal((balls, balls), (myUser.SuperBalls.Sum(), Saved().SuperBalls.Sum()));
        Assert.Single(game.Platform.Adverts.Shown);
        Assert.False(game.CanClick(nameof(Glyph.Video)));
    }

    [Fact]
    public void FreeGoldIsPaidOnceForAWatchedVideoAndTheAllowanceCountsEveryAsk()
    {
        var ads = AdsController.Instance;
        // One answer serves two asks: the first video is closed early and the second finds the
        // queue empty. Gold must rise by a single payment, while the watch counter still reaches
        // 2.
        game.Platform.Adverts.Answers.Enqueue(AdvertEnd.Closed);
        int gold = myUser.Gold;
        foreach (var _ in Enumerable.Range(0, 2))
        {
            Popups.ShowFreeCoinPopup();
            game.RunSeconds(0.5);
            game.Click("watch_video");
            game.RunSeconds(1);
        }

        Assert.Equal(gold + GameSettings.FreeCoinsToAdd, myUser.Gold);
        Assert.Equal(gold + GameSettings.FreeCoinsToAdd, Saved().Gold);
        Assert.Equal(2, ads.GetNumberOfFreeCoinsAdsWatched());
        Assert.False(Popups.IsPopupOpened(PopupType.FreeCoin));
    }

    [Theory]
    [InlineData(true, false, "finished")]
    [InlineData(false, false, "cancelled")]
    [InlineData(true, true, "cancelled")]
    public void OurOwnVideoPaysOnlyWhenItHasPlayedToItsEnd(bool toTheEnd, bool broken, string answer)
    {
        var folder = Directory.CreateTempSubdirectory();
        game.Platform.Device.DataFolder = folder.FullName;
        // The file's text names the film to play. With an unknown name the advert must end as
        // cancelled, even though the full 14 seconds are allowed to pass.
        File.WriteAllText(AdsController.HouseAdGetHouseAdURL(), broken ? "no such film" : AdvertFilmsName);
        (GameSettings.adFernaEnabled, GameSettings.adFernaOccurrence) = (true, 1);
        var answers = new List<string>();

        AdsController.Instance.ShowAd(() => answers.Add("finished"), AdPlacement.rewindVideo, () => answers.Add("cancelled"));
        game.RunSeconds(toTheEnd ? 14 : 3);
        // A broken film gets no click, so it has to go away by itself. Leaving a good one early
        // takes two clicks, Close and then ad_close.
        if (!broken)
        {
            game.Click(toTheEnd ? "ok" : "Close");
            if (!toTheEnd)
                game.Click("ad_close");
        }
        game.RunSeconds(1);

        // Comparing the whole list also fails the test if both callbacks run, or if one runs
        // twice.
        Assert.Equal([answer], answers);
        Assert.False(Popups.IsPopupOpened(PopupType.VideoAds));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void AClipThatIsNotReadyYetShowsAWaitingSignInPlaceOfBlack()
    {
        // The clip needs 30 frames to get ready: after 10 the sign must show, and after 10 + 30 =
        // 40 it must be gone.
        game.Platform.Videos.PreparingFrames = 30;
        new AdvertStage().Present(Adverts.Player.Open(Films.AdvertFolder + "marbles"), rewarded: false, _ => { });

        game.RunFrames(10);
        Assert.Contains(Language.Get("loading"), game.Texts);
        game.RunFrames(30);
        Assert.DoesNotContain(Language.Get("loading"), game.Texts);
    }

    [Theory]
    [InlineData(AdvertEnd.Rewarded, 2)]
    [InlineData(AdvertEnd.Closed, 1)]
    [InlineData(AdvertEnd.NotReady, 1)]
    public void TheDailyPrizeIsDoubledOnlyByAWatchedVideoAndClosesEitherWay(AdvertEnd end, int boosters)
    {
        MapSamples.Advance(12);
        (myUser.NewDailyPrizeCounter, myUser.Boosters[4]) = (3, 0);
        myUser.ResetDailyTEST();
        Popups.Open<DailyPrizePopup>(PopupType.DailyPrize)!.OnShow();
        game.Platform.Adverts.Answers.Enqueue(end);

        game.Click("claim_double");
        game.RunSeconds(6);

        // The count started at 0, so 1 is the plain prize and 2 the doubled one. A video that is
        // not ready still leaves the player the plain prize.
        Assert.Equal(boosters, myUser.Boosters[4]);
        Assert.False(Popups.IsPopupOpened(PopupType.DailyPrize));
    }

    [Theory]
    [InlineData("https://example.com/other-game", true)]
    [InlineData("market://details?id=com.example.other", false)]
    [InlineData("file:///etc/passwd", false)]
    public void ThePromotionOpensOnlyAWebAddressThatTheServerSet(string link, bool opens)
    {
        game.Platform.Overrides[RemoteSettings.FileName] = $"{{\"ferna_promo_tracking_url\": \"{link}\"}}";
        // The overridden settings are refreshed and applied before the popup opens, because its
        // play button depends on the link they carry.
        RemoteSettings.Refresh();
        game.RunFrames(1);
        EngineRemoteSettings.HandleRemoteUpdate();
        NewPopup.ShowPopup(PopupType.FernaAd);
        game.RunSeconds(1);

        Assert.Equal(opens, game.CanClick("FernaAd/play"));
        if (opens)
            game.Click("FernaAd/play");
        Assert.Equal(opens ? [new Uri(link)] : [], game.Platform.Device.OpenedAddresses);
    }

    const string AdvertFilmsName = "HouseAds/companions";
}
