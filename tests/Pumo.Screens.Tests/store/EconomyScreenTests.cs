/*
 * Drives the popups against an in-memory billing platform: a named sample sets up the profile and
 * opens its popup, a click starts a purchase, and the test confirms that purchase itself before
 * checking the profile and the popups left open. A purchase grants nothing until it is confirmed,
 * so the confirmation has to come before those checks.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>The piggy bank's, the pass's and the cashback's popups, pressed as a player presses them.</summary>
public sealed class EconomyScreenTests : IDisposable
{
    readonly HeadlessGame game = NewGame().OpenStore();

    public EconomyScreenTests() => Device.IsOnline = true;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_full_piggy_bank_sells_its_gold_and_goes_away()
    {
        Show("popup-piggy-full");
        int gold = myUser.Gold;
        game.Click("Buy");
        game.Answer(game.Platform.Billing.Purchases.Single(p => p.Product.Id == "piggybank1").Confirm);

        Assert.Equal((gold + 50, 0, PiggyState.Unavailable), (myUser.Gold, myUser.PiggyProgress, myUser.PiggyState));
        Assert.True(Popups.IsPopupOpened(PopupType.PiggyBought));
        Assert.False(Popups.IsPopupOpened(PopupType.PiggyBank));
        game.Click("collect");
        game.RunSeconds(1);
        Assert.False(Popups.IsPopupOpened(PopupType.PiggyBought));
    }

    [Fact]
    public void Below_half_the_piggy_bank_plays_the_next_level_instead_of_selling()
    {
        Show("popup-piggy-filling");
        game.Click("Buy");
        game.RunSeconds(1);

        Assert.Empty(game.Platform.Billing.Purchases);
        Assert.False(Popups.IsPopupOpened(PopupType.PiggyBank));
    }

    [Fact]
    public void The_half_way_marker_stands_over_the_half_limit()
    {
        (GameSettings.piggyHalfLimit, GameSettings.piggyFullLimit) = (25, 50);
        // Both limits are set before the popup opens. Half of 400 is 200, and the marker is
        // expected 14 short of that, at 186.
        Show("popup-piggy-filling");
        var popup = Scenes.Find<PiggyBankPopup>()!;
        Assert.Equal(186, popup.MarkerOffset(400));
    }

    [Fact]
    public void A_pass_bought_from_its_popup_is_started_by_the_service_and_the_popup_goes()
    {
        Show("popup-pass-buy");
        game.Click("Buy");
        game.Answer(game.Platform.Billing.Purchases.Single().Confirm);
        game.Click("collect");
        game.RunSeconds(2);

        Assert.Equal(GamePassState.ACTIVE, myUser.userGamePass.state);
        Assert.False(Popups.IsPopupOpened(PopupType.GamePassBuyPopup));
    }

    [Theory]
    [InlineData(12, "ok")]
    [InlineData(30, "collect")]
    [InlineData(340, "collect")]
    public void The_end_popup_offers_the_claim_once_the_first_threshold_is_reached(int spent, string button)
    {
        Show("popup-cashback-end");
        // The spending is changed between hiding the popup and showing it again, so the new popup
        // is built from it. The cases put the first threshold above 12 and no higher than 30,
        // where the claim already counts.
        Popups.HideCashbackEndPopup();
        myUser.userCashbackData.goldSpent = spent;
        Popups.ShowCashbackEndPopup(false);
        game.RunSeconds(1);

        Assert.True(game.CanClick(button));
    }

    void Show(string name)
    {
        // Single throws when no sample, or more than one, bears the name, so a renamed sample
        // fails here and not at a later click.
        var sample = Sample.All.Single(sample => sample.Name == name);
        game.Run(sample.Show(), 180);
        game.RunSeconds(sample.Settle);
    }
}
