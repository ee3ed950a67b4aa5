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
}
