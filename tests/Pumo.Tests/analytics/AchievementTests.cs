/*
 * Follows achievements from the sign-in through the stored player data to the progress held by
 * GameServices. Sign-in and progress both need game time to take effect, so the tests run frames
 * or seconds between a trigger and its check. The singleton is read anew through a property,
 * because a restart within a test goes on with a new game.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

public sealed class AchievementTests : IDisposable
{
    readonly HeadlessGame game = NewGame();

    static SingletoneAchievements Achievements => SingletoneAchievements.gsInstance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void After_the_sign_in_the_screen_lists_all_and_keeps_the_unrevealed_secret()
    {
        Achievements.StartInitSocialService();
        // Asked for before any time has run, the sign-in is not finished and the screen can only
        // say that it is loading. That popup is closed so that its text can't mix with the list
        // opened later.
        Achievements.ShowAchievementUI();
        Assert.Contains(Language.Get("achievements_loading"), game.Texts);
        Popups.CloseAllPopups();

        Achievements.CheckRevealvingAllAch(SingletoneAchievements.achievementMarbleBeginner.id);
        game.RunSeconds(4);
        Achievements.ShowAchievementUI();

        Assert.Equal(GameServices.PlayerId, Saved().GoogleServiceID);
        Assert.Equal(21, SingletoneAchievements.All.Count(achievement => game.Texts.Contains(Language.Get(achievement.NameKey))));
        Assert.Equal(7, game.Texts.Count(text => text == Language.Get("achievement_secret")));
        Assert.Contains("Pass 10 levels.", game.Texts);
    }

    /// <summary>
    /// "0" stands for a player who never signed in: a refusal turns it into "-1", and the second
    /// attempt opens nothing although the device would now allow it. A known id survives the
    /// refusal, so the next attempt succeeds and the screen opens.
    /// </summary>
    [Theory]
    [InlineData("0", "-1", false)]
    [InlineData("known", "known", true)]
    public void A_refused_sign_in_is_final_only_for_a_player_who_never_signed_in(string before, string after, bool triesAgain)
    {
        (myUser.GoogleServiceID, game.Platform.Device.AllowsSignIn) = (before, false);
        Achievements.StartInitSocialService();
        game.RunFrames();
        Assert.Equal(after, Saved().GoogleServiceID);

        game.Platform.Device.AllowsSignIn = true;
        Achievements.StartInitSocialService();
        game.RunFrames();
        Achievements.ShowAchievementUI();

        Assert.Equal(triesAgain, Popups.IsAnyPopupOpened());
    }

    [Fact]
    public void Lives_sent_and_invitations_advance_their_achievements_once_signed_in_and_the_device_keeps_them()
    {
        var (healer, hunter) = (SingletoneAchievements.achievementHealer.id, SingletoneAchievements.achievementPumoHunter.id);
        Achievements.TriggerSendLivesAch(3);
        Achievements.TriggerInviteFriendsAch();
        game.RunSeconds(4);
        // Without a sign-in the service has no progress at all, not even zero.
        Assert.Null(GameServices.ProgressOf(healer));

        Achievements.StartInitSocialService();
        game.RunSeconds(4);
        Achievements.TriggerSendLivesAch(12);
        game.RunSeconds(4);
        // The only invitation was made before the sign-in, so this progress shows that it was kept
        // until the service could take it.
        Assert.Equal(100, GameServices.ProgressOf(hunter));
        Assert.Equal(100, GameServices.ProgressOf(healer));

        using var next = game.Restart();
        // More than ten lives were sent, yet the count stops at ten, the steps this achievement
        // needs. It is read before the new session signs in, so it comes from what the device
        // stored.
        Assert.Equal(10, SingletoneAchievements.GetAchievementCurrentSteps(healer));
        next.RunFrames();
        SingletoneAchievements.gsInstance.StartInitSocialService();
        SingletoneAchievements.gsInstance.TriggerSendLivesAch(1);
        next.RunSeconds(4);
        // One more life after completion must neither lower the progress nor start the count
        // again.
        Assert.Equal(100, GameServices.ProgressOf(healer));
    }

    [Fact]
    public void Steps_count_one_by_one_up_to_the_achievement_s_own()
    {
        var healer = SingletoneAchievements.achievementHealer.id;
        Achievements.StartInitSocialService();
        game.RunSeconds(1);
        Achievements.TriggerSendLivesAch(3);
        game.RunSeconds(4);

        // Three of ten steps make 30 percent. The service holds a fraction, so it is compared to
        // three decimals, while the device counts whole steps.
        Assert.Equal(30, GameServices.ProgressOf(healer)!.Value, 3);
        Assert.Equal(3, SingletoneAchievements.GetAchievementCurrentSteps(healer));
    }
}
