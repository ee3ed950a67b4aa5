/*
 * Follows an advert from the request in AdsController, through the in-memory network, to the
 * caller's callback. A test queues how the network will end the video, asks for it and then runs
 * frames, because the answer arrives only in a later one. The answers list keeps the callbacks in
 * the order they fired, so a missing, doubled or misplaced one shows up. The last tests cover the
 * pacing of interstitials and the download of the house clip.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

public sealed class AdvertTests : IDisposable
{
    readonly HeadlessGame game = NewGame();
    readonly List<string> answers = [];

    public AdvertTests() => Network.HasVideo = true;

    public void Dispose() => game.Dispose();

    MemoryAdverts Network => game.Platform.Adverts;

    static AdsController Ads => AdsController.Instance;

    /// <summary>
    /// The two callbacks leave different words in the list, so comparing the whole list proves both
    /// which one ran and that it ran once.
    /// </summary>
    void Ask(AdPlacement placement = AdPlacement.rewindVideo) =>
        Ads.ShowAd(() => answers.Add("finished"), placement, () => answers.Add("cancelled"));

    /// <summary>
    /// The null row gives the network no ending at all, yet the caller must still be told
    /// "cancelled". A video closed early counts as watched, while one that was not ready or timed
    /// out does not.
    /// </summary>
    [Theory]
    [InlineData(AdvertEnd.Rewarded, "finished", 1)]
    [InlineData(AdvertEnd.Closed, "cancelled", 1)]
    [InlineData(AdvertEnd.NotReady, "cancelled", 0)]
    [InlineData(AdvertEnd.TimedOut, "cancelled", 0)]
    [InlineData(null, "cancelled", 0)]
    public void EveryRequestEndsInOneAnswerInALaterFrame(AdvertEnd? end, string answer, int counted)
    {
        Network.Answers.Enqueue(end);
        Ask();
        // No callback may run inside ShowAd itself; the caller can finish its own work first.
        Assert.Empty(answers);

        // Runs one second past the opening limit, so that a video which never answers has been
        // given up by then.
        game.RunSeconds(AdsController.OpeningSeconds + 1);

        Assert.Equal([answer], answers);
        Assert.Equal(counted, myUser.GetNumberOfAdsWatched());
        Assert.False(Popups.IsPopupOpened(PopupType.Loading));
        // The session's count is stricter than the total above: a closed video adds 1 there but 0
        // here.
        Assert.Equal(answer == "finished" ? 1 : 0, myUser.adsWatchedInSession);
    }

    [Fact]
    public void WithNoVideoAnywhereTheCallerStillHearsBack()
    {
        Network.HasVideo = false;
        Ask();
        game.RunFrames(2);

        Assert.Equal(["cancelled"], answers);
        Assert.Empty(Network.Shown);
    }

    [Fact]
    public void ASecondRequestEndsTheFirstBeforeTakingItsPlace()
    {
        // Leaves the first request without an ending, so it is still pending when the second one
        // arrives.
        Network.Answers.Enqueue(null);
        Ask();
        Ads.ShowAd(() => answers.Add("second"), AdPlacement.refillVideo, null);
        game.RunSeconds(1);

        // The order matters: the first caller is released before the second video pays out.
        Assert.Equal(["cancelled", "second"], answers);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheSoundComesBackAsThePlayerSetIt(bool sound, bool music)
    {
        (myUser.SoundSettings, myUser.MusicSettings) = (sound, music);
        Ads.FixSoundMusicSettings();
        // The video lasts five frames, so it is still playing after the two frames below and over
        // after five more.
        Network.Frames = 5;
        var fx = SingletoneFXManager.instance;
        Ask();
        game.RunFrames(2);
        Assert.Equal((0f, 0f), (fx.sound.soundVolumeMultiplier, fx.music.musicVolumeMultiplier));

        game.RunFrames(5);
        // The player's own choice returns, not full volume: with sound off and music on, the pair
        // is (0, 1).
        Assert.Equal((sound ? 1f : 0f, music ? 1f : 0f), (fx.sound.soundVolumeMultiplier, fx.music.musicVolumeMultiplier));
    }

    [Fact]
    public void TheVideoThatPaysIsReportedWithItsPlacement()
    {
        Ask(AdPlacement.claimDoubleReward);
        game.RunFrames(2);

        Assert.Equal([nameof(AdPlacement.claimDoubleReward)], Network.Shown);
        // Takes the last entry of that name, since the journal holds other events as well. Its
        // values are compared as text, hence "True".
        var watched = game.Platform.Journal.Entries.Last(entry => entry.Event == "AdWatched");
        Assert.Equal(("claimDoubleReward", "True", "None"), (watched["placement"], watched["isRewarded"], watched["mediation"]));
    }

    /// <summary>
    /// Three attempts in one session show one advert. Two sessions later a second is shown, and
    /// after two more nothing is, because the daily cap of 2 has been reached.
    /// </summary>
    [Fact]
    public void InterstitialsFollowThePacingOnceSwitchedOn()
    {
        (GameSettings.InAdsEnabled, GameSettings.InAdsStartLevel, myUser.UserSessionCount) = (true, 0, 5);
        (GameSettings.InAdsDailyCapNonPayerADWatcher, GameSettings.InAdsSessionRate) = (2, 2);
        Ads.Init();
        void TryThrice()
        {
            for (var i = 0; i < 3; i++)
            {
                if (myUser.ShouldPlayInAd())
                    Ads.PlayInterstitialAd();
                // Lets a started advert run its course before the next attempt.
                game.RunFrames(3);
            }
        }

        TryThrice();
        Assert.Single(Network.Shown);
        myUser.UserSessionCount += 2;
        TryThrice();
        myUser.UserSessionCount += 2;
        TryThrice();

        Assert.Equal(["interstitial", "interstitial"], Network.Shown);
        Assert.Equal(2, myUser.GetNumberOfAdsWatched());
    }

    /// <summary>
    /// The stored version starts at 0. Announcing 1 brings a clip and stores 1; announcing 9 finds
    /// none and keeps 0, so the version still differs and the download can be tried again.
    /// </summary>
    [Theory]
    [InlineData(1, "HouseAds/companions", 1)]
    [InlineData(9, null, 0)]
    public void OurServerSendsTheAnnouncedClipAndAMissingOneIsTriedAgainLater(int announced, string? film, int kept)
    {
        var folder = Directory.CreateTempSubdirectory("pumo-clip");
        game.Platform.Device.DataFolder = folder.FullName;
        StoredSettings.SetInt("adFernaRaw_versionV3", 0);
        game.Platform.Overrides[RemoteSettings.FileName] = $"{{\"adFernaRaw_versionV3\": {announced}}}";

        // The order counts: the refresh takes in the announced version, and only then does Init
        // act on it, with a second of running for the download.
        RemoteSettings.Refresh();
        game.RunFrames(1);
        EngineRemoteSettings.Init();
        game.RunSeconds(1);

        // Compares the text inside the downloaded file, which shows that the content arrived and
        // not just a path.
        Assert.Equal(film, AdsController.HouseAdIsRemoteLoadedURL() ? File.ReadAllText(AdsController.HouseAdGetHouseAdURL()) : null);
        Assert.Equal(kept, StoredSettings.GetInt("adFernaRaw_versionV3"));
        folder.Delete(recursive: true);
    }
}
