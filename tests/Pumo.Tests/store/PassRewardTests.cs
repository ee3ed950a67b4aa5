/*
 * Fills the pass's table of doubled rewards, opens the popup that grants it and compares the
 * profile before and after.
 */
namespace Pumo.Tests;

/// <summary>The pass's second grant of event rewards, by the names that the events pass.</summary>
public sealed class PassRewardTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_name_is_granted_as_its_kind_and_the_table_empties()
    {
        PumoGame.Prepare();
        (myUser.Gold, myUser.PurpleStars) = (0, 0);
        // Copies, because the grant changes the profile's own arrays.
        int[] boosters = [.. myUser.Boosters], superBalls = [.. myUser.SuperBalls];
        // Names and amounts pair up by position. "Rapid" lands in the first booster slot, and the
        // unknown name must not stop the others or stay in the table.
        myUser.userGamePass.AddDoubleEventRewards(
            ["Gold", "Booster3", "Rapid", "SuperBall1New", "SuperBall3", "PurpleStar", "UnlimitedLives", "RefillLives", "Nonsense"],
            [100, 2, 1, 1, 2, 3, 60, 2, 9]);

        SingletonePopupMain.Instance.ShowGamePassRewardsPopup();
        game.RunSeconds(1);

        Assert.Equal((100, 3), (myUser.Gold, myUser.PurpleStars));
        Assert.Equal((2, 1), (myUser.Boosters[2] - boosters[2], myUser.Boosters[0] - boosters[0]));
        Assert.Equal((1, 2), (myUser.SuperBalls[0] - superBalls[0], myUser.SuperBalls[2] - superBalls[2]));
        // Sixty minutes were granted; one is left as slack for the time the game has run.
        Assert.True(myUser.InfinityLivesPlayTimeEnd > Clock.Now.AddMinutes(59));
        Assert.Equal(2, myUser.ListOfReceivedMessages.Count(message => message.messageType == "pack_life"));
        Assert.Empty(myUser.userGamePass.doubleEventRewards);
    }
}
