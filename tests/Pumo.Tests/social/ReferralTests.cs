/*
 * Plays the owner of a referral code and the friend who enters it in one headless game, moved from
 * device to device. Start readies a game and initializes the controller for its device, and the
 * first test stores each result in `game`, so SetCode and the assertions act on the device started
 * last. The two theories check the reminder's condition and the reading of a saved flag without
 * changing device.
 */
namespace Pumo.Tests;

/// <summary>The refer-a-friend programme: a code given by one player pays the other once, and the rules of its reminders.</summary>
public sealed class ReferralTests : IDisposable
{
    HeadlessGame game = Start(new HeadlessGame());

    public void Dispose() => game.Dispose();

    static ReferralController Referrals => ReferralController.Instance;

    [Fact]
    public void A_code_given_by_one_player_is_taken_once_by_another_and_pays_its_owner_once()
    {
        var code = Referrals.GetReferralCode();
        Assert.Matches("^[A-Z2-9]{6}$", code);
        Assert.Equal(false, SetCode(code));

        game = Start(game.OtherDevice("bbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbb"));
        Assert.Equal(false, SetCode("NOSUCH"));
        Assert.Equal(true, SetCode(code));
        Assert.True(Referrals.IsReferredByUser());
        Assert.Equal(false, SetCode(code));

        // Its owner is paid only once the other really plays: ten levels on the service's record.
        game = Start(game.OtherDevice(new MemoryDevice().Id));
        // The id of a new MemoryDevice is the one the first game ran under, so the code's owner is
        // back here.
        Assert.False(Referrals.HaveRewardsToCollect());
        game = Start(game.OtherDevice("bbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbb"));
        game.PassOnService(10);
        game = Start(game.OtherDevice(new MemoryDevice().Id));
        Assert.True(Referrals.HaveRewardsToCollect());
        var stars = myUser.PurpleStars;
        SingletonePopupMain.Instance.ShowReferralsPopup();
        game.RunSeconds(2);
        Assert.Equal(stars + 2, myUser.PurpleStars);
        Assert.False(Referrals.HaveRewardsToCollect());

        // Loaded again from the server, the paid event stays paid.
        game = Start(game.Restart());
        Assert.False(Referrals.HaveRewardsToCollect());
        // Starts at -1, so the 0 below proves that the callback ran and paid nothing, not that it
        // stayed silent.
        var paid = -1;
        Referrals.CollectRewards((_, amount) => paid = amount);
        game.RunSeconds(1);
        Assert.Equal(0, paid);
    }

    /// <summary>
    /// A shared invitation silences the reminder at 50 but not at 20, and the neighbours 49 and 51
    /// show that the count must match exactly.
    /// </summary>
    [Theory]
    [InlineData(20, 1, true)]
    [InlineData(50, 0, true)]
    [InlineData(50, 1, false)]
    [InlineData(49, 0, false)]
    [InlineData(51, 0, false)]
    [InlineData(80, 0, true)]
    public void The_programme_comes_up_by_itself_at_20_levels_and_every_30_after_until_an_invitation_was_shared(
        int passed, int shared, bool shows)
    {
        PopupPlay.Pass(passed);
        StoredSettings.SetInt("referralsInviteSent", shared);
        Assert.Equal(shows, Referrals.CheckAutomaticPopupCondition());
    }

    [Theory]
    [InlineData("TRUE", true)]
    [InlineData(" false ", false)]
    [InlineData("yes", false)]
    [InlineData(2, true)]
    [InlineData(0, false)]
    [InlineData(null, false)]
    public void A_flag_of_the_local_save_reads_as_a_whole_number_above_0_or_as_true(object? stored, bool flag) =>
        Assert.Equal(flag, ReferralData.GetData<bool>("tutorialIsWatched", new() { ["tutorialIsWatched"] = stored }));

    bool? SetCode(string code)
    {
        // Stays null if no answer comes within the second run below, which fails a check for false
        // as well as one for true.
        bool? set = null;
        Referrals.SetReferredUser(code, answer => set = answer);
        game.RunSeconds(1);
        return set;
    }

    static HeadlessGame Start(HeadlessGame game)
    {
        PumoGame.Prepare();
        myUser.IsNewUser = false;
        // The id is the device and the account joined by a bar; here no account follows it.
        ReferralController.Instance.Initialize($"{myUser.DeviceID}|", false);
        game.RunSeconds(1);
        return game;
    }
}
