/*
 * Pairs a field of one User with its counterpart in myUser, so a KeyPass gets both by reference
 * and one table serves whatever pass is run over it. The repair methods measure stored arrays
 * against those of a newly built record, and NewOffers supplies the embedded records of a fresh
 * profile.
 */
namespace Pumo.Game;

// The keys of the saved profile that hold the offers, and how an old copy's records of them are mended.
public sealed partial class User
{
    [ProfileKeys]
    static IEnumerable<(string, KeyPass)> OffersKeys() =>
    [
        ("InitialOfferShowCounter", static (user, key, pass) =>
            pass.Value(key, ref user.InitialOfferShowCounter, ref myUser.InitialOfferShowCounter)),
        ("LastValueExpTime", static (user, key, pass) => pass.Date(key, ref user.LastValueExpTime, ref myUser.LastValueExpTime)),
        ("StickerOffer", static (user, key, pass) => pass.Embedded(key, ref user.StickerOffer, ref myUser.userStickerOffer)),
        ("GamePass", static (user, key, pass) => pass.Embedded(key, ref user.GamePass, ref myUser.userGamePass)),
        ("BlackFridayOffer", static (user, key, pass) =>
            pass.Embedded(key, ref user.blackFridayOffer, ref myUser.userBlackFridayOffer)),
        ("CashbackData", static (user, key, pass) => pass.Embedded(key, ref user.CashbackData, ref myUser.userCashbackData)),
    ];

    /// <summary>
    /// The yardstick comes from the offer's own constructor, so a change to its default array
    /// carries over here.
    /// </summary>
    [ProfileRepair]
    void RepairBlackFridayOffer() =>
        blackFridayOffer.boughtOffers = Fitted(blackFridayOffer.boughtOffers, new BlackFridayOffer().boughtOffers);

    [ProfileRepair]
    void RepairCashback()
    {
        var usual = new CashbackData();
        CashbackData.thresholdPercents = Fitted(CashbackData.thresholdPercents, usual.thresholdPercents);
        CashbackData.thresholdAmounts = Fitted(CashbackData.thresholdAmounts, usual.thresholdAmounts);
    }

    /// <summary>
    /// InitialOfferShowCounter and LastValueExpTime are left out and keep the values they have.
    /// </summary>
    [NewProfile]
    void NewOffers() => (StickerOffer, GamePass, blackFridayOffer, CashbackData) = (new(), new(), new(), new());
}
