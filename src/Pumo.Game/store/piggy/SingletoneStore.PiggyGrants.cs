/*
 * Ties the product id to PiggyBought, which pays the bank's progress as gold, empties the bank and
 * shows the result.
 */
using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Game;

// A bought piggy bank pays out its gold and goes away until the next one.
public sealed partial class SingletoneStore
{
    static ProductFamily[] PiggyFamilies => [new("piggybank1", (id, _) => storeInstance.PiggyBought(myUser.PiggyProgress, id))];

    public void PiggyBought(int goldAmount, string productId)
    {
        // Read before the delivery adds gold, so the report gets the state before this purchase.
        bool isFirstPurchase = myUser.GoldPurchased == 0;
        int goldBefore = myUser.Gold;
        var whenClosed = onPurchaseComplete;
        Deliver(() =>
        {
            myUser.AddUserGold(goldAmount, productId, EnumEventGoldWhereSpent.Buy);
            // The payout is unchanged by this, since goldAmount was copied at the call.
            myUser.PiggyProgress = 0;
            myUser.PiggyBankSetState(PiggyState.Unavailable, false);
            // May offer a new bank at once if the conditions already hold.
            myUser.UpdatePiggyState();
            Map._instance?.piggyBankButton.UpdateState();
            return new(productId, goldAmount, "", Title: null, productId, "BuyGold" + goldAmount);
        }, () =>
        {
            Analytics.EvPiggyBankBuy(productId, goldAmount, isFirstPurchase, evOpenedFrom, goldBefore);
            Popups.ShowPiggyBoughtPopup(productId, goldAmount, whenClosed);
        });
        Popups.HidePiggyBankPopup();
    }
}
