/*
 * Brings the player to a session in which the map's offer is due and checks that it opens, that
 * buying it pays out, and that it is held back after a restart. The first test goes through the
 * popups as a player would, while the second calls the map's CheckShowValueExp entry check
 * directly for its yes or no.
 */
namespace Pumo.Tests;

/// <summary>The recommended pack that the map offers on its own, every third session.</summary>
public sealed class ValueExpansionMapTests : IDisposable
{
    readonly HeadlessGame game = MapGame.Passed(30, firstEntry: true).OpenStore();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_map_offers_the_starter_pack_in_the_third_session_and_its_purchase_grants_the_pack()
    {
        Device.IsOnline = true;
        myUser.UserSessionCount = 2;
        myUser.userRecomendedOffer.SetDefaultOffer();
        game.EnterMap();
        // Greeting popups come first, so one is dealt with per round. The limit of 20 ends the
        // loop if the offer does not come, and the assertion after it then fails.
        for (int tries = 0; tries < 20 && !PopupPlay.Popups.IsPopupOpened(PopupType.NewValueExpansion); tries++)
        {
            // What greets the player before it is taken or closed.
            if (game.CanClick("collect"))
                game.Click("collect");
            else
                game.Press(Key.Escape);
            game.RunSeconds(1);
        }

        Assert.True(PopupPlay.Popups.IsPopupOpened(PopupType.NewValueExpansion));
        int gold = myUser.Gold;
        game.Click("NewValueExpansion/buy");
        game.Answer(game.Platform.Billing.Purchases.Single(purchase => purchase.Product.Id == "starter_0").Confirm);
        game.Click("collect");
        game.RunSeconds(1);

        Assert.Equal(gold + 15, myUser.Gold);
        Assert.False(PopupPlay.Popups.IsPopupOpened(PopupType.NewValueExpansion));
        Assert.Equal(1, myUser.PackagePower);
    }

    [Fact]
    public void A_game_started_again_within_the_session_does_not_offer_it_again()
    {
        var again = MapGame.Passed(30);
        // Restart hands back a game that is assigned to the same variable, which a using
        // declaration would not allow.
        try
        {
            var check = Map.EnteringChecks["CheckShowValueExp"];
            myUser.UserSessionCount = 2;
            Assert.True(check(again.EnterMap()));

            again = again.Restart();
            PumoGame.Prepare();
            Assert.False(check(again.EnterMap()));

            // Three sessions after 2 the offer is due again, so the refusal above was not for
            // good.
            myUser.UserSessionCount = 5;
            Assert.True(check(again.EnterMap()));
        }
        finally
        {
            again.Dispose();
        }
    }
}
