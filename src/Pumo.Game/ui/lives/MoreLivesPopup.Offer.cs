/*
 * Puts the recommended pack beside the refill and sells it. ShowOffer rebuilds the board at each
 * showing from myUser.userRecomendedOffer, and the purchase closes the popup through the callback
 * given to the store.
 */
namespace Pumo.Game;

/// <summary>The recommended pack, on a board of its own beside the refill.</summary>
public sealed partial class MoreLivesPopup
{
    Node? unlimitedOffer;

    public void BtnBuyUnlimitedOffer()
    {
        if (Popups.RequireInternet())
        {
            SingletoneStore.storeInstance.BuyProduct(myUser.userRecomendedOffer.storePackage, "Pop_moreLives", ClosePopup);
        }
    }

    public void FreeStarterWithFBConnectButtonAction()
    {
        var social = SingletoneFacebook.fbInstance;
        social.CallFBLoginAndroid(social.FacebookLoginCallbackFreeStarterPack);
    }

    void ShowOffer()
    {
        // Removed before the checks, so that an old board is gone even when there is no offer now.
        unlimitedOffer?.Destroy();
        var offer = myUser.userRecomendedOffer;
        if (myUser.GetLives() != 0 || offer.content is not { Rewards.Length: > 0 } content)
        {
            return;
        }

        // Login replaces payment only for a starter pack not yet collected, with a connection and
        // no Facebook login so far.
        bool freeForLogin = offer.IsStarterPack()
            && Loading.CheckInternetConnectivity()
            && !SingletoneFacebook.fbInstance.IsFbLoggedIn()
            && StoredSettings.GetInt("freeStarterPackCollected") == 0;
        unlimitedOffer = BuildOffer(offer.IsStarterPack(), content, offer.GetPrice(), freeForLogin);
        Node.Beside(unlimitedOffer);
        unlimitedOffer.PopIn(delay: Motion.Fade);
    }
}
