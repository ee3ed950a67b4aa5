/*
 * Offers the recommended pack to a player who has no lives, and sells it. ShowOffer clears the
 * board of an earlier call, checks whether there is a pack to offer and has BuildOffer make a new
 * board, whose price button leads to BtnBuyUnlimitedOffer.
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

    private partial void ShowOffer()
    {
        // Comes before the checks, so that a call made after the player has gained lives takes the
        // old board away.
        unlimitedOffer?.Destroy();
        var offer = myUser.userRecomendedOffer;
        if (myUser.GetLives() != 0 || offer.content is not { Rewards.Length: > 0 } content)
        {
            return;
        }

        // The free button needs all four at once: a starter pack, a connection, no login yet and a
        // pack not yet collected. The price button is there either way.
        bool freeForLogin = offer.IsStarterPack()
            && Loading.CheckInternetConnectivity()
            && !NetworkAccount.IsLoggedIn
            && StoredSettings.GetInt("freeStarterPackCollected") == 0;
        unlimitedOffer = BuildOffer(offer.IsStarterPack(), content, offer.GetPrice(), freeForLogin);
        Node.Beside(unlimitedOffer);
        unlimitedOffer.PopIn(delay: Motion.Fade);
    }

    Node BuildOffer(bool starterPack, DailyReward content, string price, bool freeForLogin) =>
        Kit.SideBoard(starterPack ? "starter_pack" : "unlimited_pack", 270, 380,
            Kit.Rewards(content, 230).At(0, 40),
            freeForLogin ? Kit.Small("free_with_login", FreeStarterWithFBConnectButtonAction, 190, Tone.Blue).At(0, -90) : null,
            Kit.Money(price, BtnBuyUnlimitedOffer, 190).Named("BuyOffer").Anchored(Anchors.Bottom, 0, 10))
        .At(BoardWidth / 2 + 150, -30);
}
