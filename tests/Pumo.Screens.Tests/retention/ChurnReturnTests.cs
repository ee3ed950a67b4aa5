using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>A player who stays away for days comes back to easier levels and a welcome-back gift, which the service decides.</summary>
public sealed class ChurnReturnTests : IDisposable
{
    readonly HeadlessGame game = MapGame.Passed(20);

    // At 20 levels the referral programme would show its tutorial first.
    public ChurnReturnTests() => StoredSettings.SetInt("referralsTutorialIsWatched", 1);

    public void Dispose() => game.Dispose();

    void ComeBackAfter(double days)
    {
        myUser.WhenPlayerLeft = Clock.Now;
        game.WallClock.Advance(TimeSpan.FromDays(days));
        myUser.StartNewSession(onGameStart: false);
        game.RunSeconds(2);
    }

    [Fact]
    public void A_player_back_after_days_away_gets_easier_levels_and_the_gift_and_one_back_soon_gets_neither()
    {
        SingletoneAnalytics.Instance.Init();
        game.RunSeconds(2);
        ComeBackAfter(0.5);
        Assert.False(ChurnData.userChurnData.EasierLevels.IsActionActivated());
        Assert.False(ChurnData.userChurnData.AntiChurnGift.HaveGiftToCollect());

        ComeBackAfter(4);
        Assert.True(ChurnData.userChurnData.EasierLevels.IsActionActivated());

        var gold = myUser.Gold;
        game.EnterMap();
        game.Await(PopupType.AntiChurnGift);
        game.Click("open");
        game.RunSeconds(2.5);
        game.Click("AntiChurnGift/collect");
        game.RunSeconds(1);
        Assert.True(myUser.Gold > gold);
        Assert.False(ChurnData.userChurnData.AntiChurnGift.HaveGiftToCollect());
        Assert.Contains("\"IsCollected\":true", StoredSettings.GetString(ChurnData.WeeklyKey));

        game.Enter(LevelLauncher.Plain() with { speedOfBallInPath = 20, numberOfBallOnStartInit = 20 });
        Assert.InRange(Main.instance.speedForLevel, 12, 19);
        Assert.InRange(MetaData.numberOfBallOnStartInit, 5, 19);
    }
}
