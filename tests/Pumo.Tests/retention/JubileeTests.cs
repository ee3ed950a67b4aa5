/*
 * Opens the special level reward popup, collects by a click and then by a direct call, and checks
 * that the live and the saved profile hold a single grant.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>The reward of the two thousandth level.</summary>
public sealed class JubileeTests : IDisposable
{
    readonly HeadlessGame game = NewGame();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tap_collects_the_reward_once_and_a_second_tap_while_it_goes_out_changes_nothing()
    {
        SingletonePopupMain.Instance.ShowSpecialLevelRewardPopup();
        game.RunSeconds(1);
        Assert.Equal(["x2", "x2", "x2"], Scenes.FindAll<ObjectReward>().Select(item => item.Node.GetInChildren<Label>()!.Text));

        var popup = Scenes.Find<SpecialLevelRewardPopup>()!;
        game.Click("collect");
        // Calls the handler itself, with no wait after the click; a second grant would show below
        // as 4 instead of 2.
        popup.TapToCollect();
        game.RunSeconds(1);

        Assert.Equal((2, 2, 2), (myUser.Boosters[2], myUser.Boosters[3], myUser.SuperBalls[2]));
        Assert.Equal((2, 2, 2), (Saved().Boosters[2], Saved().Boosters[3], Saved().SuperBalls[2]));
        Assert.False(SingletonePopupMain.Instance.IsPopupOpened(PopupType.SpecialLevelReward));
    }
}
