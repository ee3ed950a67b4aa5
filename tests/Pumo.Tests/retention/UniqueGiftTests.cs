/*
 * Feeds server rows for the gift into the game, restarts it on a virtual clock and looks whether
 * the gift's popup opens on the map. The constructor saves a prepared profile, so that a restart
 * has one to load. Offer hands in a row and saves; ComeBack moves the clock on, starts the game
 * anew and enters the map. ComeBack also replaces the game field, so a test must go through the
 * field and not keep an older reference.
 */
namespace Pumo.Tests;

/// <summary>The occasion's gift, from the server's row to the claim, across starts of the game.</summary>
public sealed class UniqueGiftTests : IDisposable
{
    const int Passed = 5;

    readonly VirtualClock clock = new(new DateTimeOffset(2026, 12, 31, 18, 0, 0, TimeSpan.Zero));
    HeadlessGame game;

    public UniqueGiftTests()
    {
        game = new HeadlessGame(clock: clock);
        PumoGame.Prepare();
        MapSamples.Advance(Passed);
        SaveLoadData.SaveUserDataInstance("Test", true);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Rewards and Counts are read in pairs: "0,2" with "50,1" is 50 gold and one booster, which
    /// lands in Boosters[1]. SecondsLeft is 24 hours.
    /// </summary>
    static string Row(int version, string rewards = "0,2", string counts = "50,1") =>
        $$"""{"Version":{{version}},"IsLive":1,"Type":2,"SecondsLeft":86400,"Rewards":"{{rewards}}","Counts":"{{counts}}"}""";

    [Fact]
    public void A_gift_left_unclaimed_is_still_offered_after_a_restart_and_is_given_once()
    {
        Offer(Row(7));
        ComeBack(TimeSpan.FromHours(2));
        Assert.Contains(PopupType.UniqueEventGift, MapGame.OpenPopups);

        var gold = myUser.Gold;
        game.Click("claim");
        // Checked before more time runs, so the button must go dead with the click itself.
        Assert.False(game.CanClick("claim"));
        game.RunSeconds(1);
        Assert.Equal((gold + 50, 1), (myUser.Gold, myUser.Boosters[1]));
        game.Click("close");
        game.RunSeconds(1);
        Assert.DoesNotContain(PopupType.UniqueEventGift, MapGame.OpenPopups);

        // The same version again, even on a profile that has lost the claim, is not offered twice.
        myUser.userUniqueEventGiftData = new();
        Offer(Row(7));
        // The claim is remembered outside the gift's own data too, since that was emptied just
        // above.
        Assert.True(myUser.userUniqueEventGiftData.claimed);
        ComeBack(TimeSpan.FromHours(1));
        Assert.DoesNotContain(PopupType.UniqueEventGift, MapGame.OpenPopups);
        Assert.Equal(gold + 50, myUser.Gold);
    }

    [Fact]
    public void A_gift_ends_when_its_time_is_up_and_a_newer_version_brings_a_new_one()
    {
        Offer(Row(7));
        // One hour more than the 24 that the row grants.
        ComeBack(TimeSpan.FromHours(25));
        Assert.DoesNotContain(PopupType.UniqueEventGift, MapGame.OpenPopups);

        // Version 7 sent again does not start its time afresh; version 8 does.
        Offer(Row(7));
        Assert.False(myUser.userUniqueEventGiftData.IsActive());
        Offer(Row(8));
        Assert.True(myUser.userUniqueEventGiftData.IsActive());
    }

    /// <summary>
    /// In the first row a reward is not a number, in the second two rewards have one count. Either
    /// way the whole gift is dropped, not just the unreadable part.
    /// </summary>
    [Theory]
    [InlineData("0,x", "50,1")]
    [InlineData("0,2", "50")]
    public void A_gift_whose_contents_cannot_be_read_is_never_offered(string rewards, string counts)
    {
        Offer(Row(7, rewards, counts));

        Assert.False(myUser.userUniqueEventGiftData.IsActive());
        Assert.Empty(myUser.userUniqueEventGiftData.rewards!.Rewards);
    }

    void Offer(string row)
    {
        SingletoneDBWebService.Instance.SetUniqueEventGift(JsonText.TryReadObject(row)!);
        game.RunSeconds(0.2);
        SaveLoadData.SaveUserDataInstance("Test", true);
    }

    /// <summary>A new start of the game, that long after the last one, straight to the map.</summary>
    void ComeBack(TimeSpan after)
    {
        // The clock moves before the restart, so the new run judges the gift by the later time
        // from its start.
        clock.Advance(after);
        PlatformHost.Close();
        game = game.Restart();
        PumoGame.Prepare();
        Map.firstEnterInMap = false;
        game.EnterMap();
    }
}
