/*
 * Checks how a purchase moves the player's segment, held in myUser.PackagePower, under two rules.
 * The simple rule applies unless UseLastPurchases switches to the one that judges by a stored list
 * of recent purchases. That list is kept as JSON text in the stored settings, so tests can seed,
 * clear or read it there. Only the last test goes through the store and the service.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

public sealed class SegmentTests : IDisposable
{
    readonly HeadlessGame game = NewGame();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The number of a gold pack or an unlimited pack is the aim, and a lower aim changes nothing:
    /// coins_2 leaves 4 at 4. A super sale or piggy bank only lifts 0 to 1, whatever its number.
    /// </summary>
    [Theory]
    [InlineData(0, "coins_1", 1)]
    [InlineData(1, "unlimited_1", 2)]
    [InlineData(4, "coins_2", 4)]
    [InlineData(0, "supersale_5", 1)]
    [InlineData(0, "piggybank_1", 1)]
    [InlineData(5, "unlimited_6", 6)]
    public void The_simple_rule_only_ever_raises_the_segment(int before, string bought, int after)
    {
        myUser.PackagePower = before;
        SingletoneStore.storeInstance.CalculateSegmentation(bought);
        Assert.Equal(after, myUser.PackagePower);
    }

    [Fact]
    public void The_last_five_purchases_lower_the_segment_one_step_at_a_time_and_a_big_one_raises_it_at_once()
    {
        UseLastPurchases();
        myUser.PackagePower = 3;

        // Four small purchases change nothing, as the list is not full. The fifth lowers 3 to 2
        // and the sixth to 1, where it stays, and coins_4 jumps straight to 4. Select buys as it
        // is enumerated, so ToList must finish before the list is read.
        var segments = new[] { "coins_1", "coins_1", "coins_1", "coins_1", "coins_1", "coins_1", "coins_1", "coins_4" }
            .Select(Segment).ToList();

        Assert.Equal([3, 3, 3, 3, 2, 1, 1, 4], segments);
        Assert.Equal("""{"queue":["coins_1","coins_1","coins_1","coins_1","coins_4"]}""",
            StoredSettings.GetString("last_5_Transactions_Key"));
    }

    /// <summary>
    /// From segment 2, unlimited_5 lies above and needs two purchases, while unlimited_1 lies below
    /// and needs three. Both lead one step up, to 3, not to the pack's number.
    /// </summary>
    [Fact]
    public void Unlimited_packs_raise_the_segment_after_two_above_it_or_three_at_or_below_it()
    {
        UseLastPurchases();
        myUser.PackagePower = 2;
        Assert.Equal([2, 3], new[] { "unlimited_5", "unlimited_5" }.Select(Segment));

        myUser.PackagePower = 2;
        // Clears the two purchases above, which would otherwise count towards the three below.
        StoredSettings.DeleteKey("last_5_Transactions_Key");
        Assert.Equal([2, 2, 3], new[] { "unlimited_1", "unlimited_1", "unlimited_1" }.Select(Segment));
    }

    [Fact]
    public void Another_family_takes_the_oldest_purchase_out_of_a_full_list_without_joining_it()
    {
        UseLastPurchases();
        // A full list whose oldest entry differs from the rest, so the result shows which end is
        // removed.
        StoredSettings.SetString("last_5_Transactions_Key", """{"queue":["coins_2","coins_1","coins_1","coins_1","coins_1"]}""");
        myUser.PackagePower = 2;

        Assert.Equal(2, Segment("supersale_3"));
        Assert.Equal("""{"queue":["coins_1","coins_1","coins_1","coins_1"]}""", StoredSettings.GetString("last_5_Transactions_Key"));
    }

    [Fact]
    public void The_server_segment_counts_only_when_it_is_larger()
    {
        game.OpenStore();
        game.Answer(game.Buy("coins_5").Confirm);
        // Gives the purchase time to reach the service, which must hold segment 5 before the local
        // value is cleared.
        game.RunSeconds(5);

        myUser.PackagePower = 0;
        SingletoneDBWebService.Instance.LoadPackagePower();
        // The answer arrives over the following frames, not within the call.
        game.RunFrames(3);
        Assert.Equal(5, myUser.PackagePower);

        myUser.PackagePower = 6;
        SingletoneDBWebService.Instance.LoadPackagePower();
        game.RunFrames(3);
        Assert.Equal(6, myUser.PackagePower);
    }

    static int Segment(string bought)
    {
        SingletoneStore.storeInstance.CalculateSegmentation(bought);
        return myUser.PackagePower;
    }

    static void UseLastPurchases() => ABTestingController.RemoteVars[nameof(ABTestingVariable.OldSegmentation)] = "false";
}
