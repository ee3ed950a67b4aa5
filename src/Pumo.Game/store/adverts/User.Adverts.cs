namespace Pumo.Game;

// The keys of the saved profile that hold the adverts and the promotion of our other game.
public sealed partial class User
{
    [ProfileKeys]
    static IEnumerable<(string, KeyPass)> AdvertsKeys() =>
    [
        ("FernaPromoTimer", static (user, key, pass) => pass.Value(key, ref user.FernaPromoTimer, ref myUser.FernaPromoTimer)),
        ("InAdsDate", static (user, key, pass) => pass.Date(key, ref user.InAdsDate, ref myUser.InAdsDate)),
        ("InAdsSession", static (user, key, pass) => pass.Value(key, ref user.InAdsSession, ref myUser.InAdsSession)),
        ("InAdsCounter", static (user, key, pass) => pass.Value(key, ref user.InAdsCounter, ref myUser.InAdsCounter)),
    ];
}
