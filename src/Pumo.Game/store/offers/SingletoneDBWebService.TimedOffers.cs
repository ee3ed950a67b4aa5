/*
 * Turns a server row into the matching offer on myUser, replacing the one held. The setters check
 * their gates first and assign only after the columns are read, so a read that throws leaves the
 * held offer as it was. With PersonalOffersOn the row's own rewards count. Without it, the super
 * sale and the decoy take theirs from GameSettings by PackagePower, and the recommended and single
 * packs are skipped. The last method keeps a package setting instead of an offer.
 */
namespace Pumo.Game;

// The bundle's timed offers. Each row is taken whole or not at all, and an empty one changes nothing.
public sealed partial class SingletoneDBWebService
{
    [BundleRow]
    public void SetSuperSale(JsonMap superSaleData)
    {
        var row = superSaleData;
        // The unlock level itself still counts as locked: with a setting of 20, a sale is first
        // taken at 21 passed levels.
        if (row.Count == 0 || myUser.LevelsPassed <= GameSettings.superSaleUnlockLevel)
            return;

        var (rewards, conditions) = (OfferRewardText(row), Conditions(row, "fail to parse super sale conditions"));
        var (type, secondsLeft, expires) = (row.Integer("Type"), row.Integer("SecondsLeft"), row.Date("DateExpire"));
        var countdown = Countdown(row);
        var (discount, package, force) = (row.Integer("Discount"), row.Words("Pacakge", "supersale_0"), row.Flag("ForcePackage"));
        (_, _) = (row.Real("Price"), row.Integer("BrFails"));

        var tier = myUser.PackagePower;
        // With personal offers off, the tier replaces the row's rewards, discount, product and
        // force flag, so tier 3 sells supersale_3. The times, countdown and conditions still come
        // from the row.
        var content = PersonalOffersOn ? DailyReward.Parse(rewards) : ByTier(GameSettings.SuperSaleRewards, tier);
        if (!PersonalOffersOn)
            (discount, package, force) = (ByTier(GameSettings.SuperSaleDiscounts, tier), $"supersale_{tier}", GameSettings.PackageInstendSaleOffer);

        myUser.userSuperSale = new SuperSale(
            type, content, package, secondsLeft, TimeOfUpdate, countdown, expires, discount, force, conditions);
        // The tier is recorded only once the earlier record has run out. A sale that arrives
        // before then leaves the recorded tier and end alone, even if PackagePower has changed
        // since.
        if (Clock.Now > myUser.SuperSalePowerEnd)
            (myUser.SuperSalePower, myUser.SuperSalePowerEnd) = (tier, expires);
    }

    [BundleRow]
    public void SetSpecialOffer(JsonMap specialOfferData)
    {
        var row = specialOfferData;
        // Either sign is enough: a pack power above zero, or any gold purchased.
        var isPayer = myUser.PackagePower > 0 || myUser.GoldPurchased != 0;
        if (!GameSettings.SpecialOfferCheckPayer || !isPayer || row.Count == 0)
            return;

        var content = DailyReward.Parse(OfferRewardText(row));
        var (secondsLeft, fails, zeroLives) = (row.Integer("SecondsLeft"), row.Integer("BrFails"), row.Flag("ZeroLives"));
        var levels = ShowOnLevels(row.Words("ShowOnLevels"));
        (_, _, _, _, _) = (row.Real("Price"), row.Integer("Type"), row.Date("DateStart"), row.Date("DateEnd"), row.Integer("Discount"));
        myUser.userSpecialOffer =
            new SpecialOffer(content, "special_offer", secondsLeft, TimeOfUpdate, fails, levels, zeroLives);
    }

    [BundleRow]
    public void SetDecoyOffer(JsonMap decoyOfferData)
    {
        var row = decoyOfferData;
        if (row.Count == 0 || myUser.LevelsPassed <= GameSettings.decoyOfferUnlockLevel)
            return;

        var conditions = Conditions(row, "fail to parse decoy conditions");
        var (secondsLeft, expires, countdown) = (row.Integer("SecondsLeft"), row.Date("DateExpire"), Countdown(row));
        var (discountDecoy, discountLarge) = (row.Integer("DiscountDecoy", 20), row.Integer("DiscountLarge", 50));
        var (segment, content, force) = (row.Integer("Pacakge"), row.Words("Content"), row.Flag("ForcePackage"));

        var tier = myUser.PackagePower;
        // The order of the packs matters, because DecoyPackBought picks one by the last digit of
        // the product id.
        var bundles = PersonalOffersOn
            ? DailyReward.ParseArray(content, GameSettings.DecoyOfferItems[0], DailyReward.AnyCount)
            : ByTier(GameSettings.DecoyOfferItems, tier);
        if (!PersonalOffersOn)
            (segment, force) = (tier, GameSettings.PackageInstendSaleOffer);
        myUser.userDecoyOffer = new DecoyOffer(
            secondsLeft, bundles, segment, TimeOfUpdate, countdown, expires, discountDecoy, discountLarge, force, conditions);
    }

    [BundleRow]
    public void SetRecomendedOffer(JsonMap recomendedOffer)
    {
        if (recomendedOffer.Count > 0 && PersonalOffersOn)
        {
            myUser.userRecomendedOffer = new ShopRecomendedOffer(
                KnownRewards(DailyReward.Parse(recomendedOffer.Words("Content"))), recomendedOffer.Words("Pacakge", "starter_0"));
        }
    }

    [BundleRow]
    public void SetSinglePackageOffer(JsonMap recomendedOffer)
    {
        if (recomendedOffer.Count > 0 && PersonalOffersOn)
        {
            myUser.userSinglePackageOffer = new SinglePackageOffer(
                KnownRewards(DailyReward.Parse(recomendedOffer.Words("Content"))), recomendedOffer.Words("Package", "coins_1"));
        }
    }

    [BundleRow]
    public void SetBlackFridayOffer(JsonMap blackFridayOfferData)
    {
        var row = blackFridayOfferData;
        if (row.Count == 0 || myUser.LevelsPassed <= GameSettings.blackFridayUnlockLevel)
            return;
        var version = row.Integer("Version");
        // Only a higher version replaces the held offer. The same row sent again therefore keeps
        // the packs already marked in boughtOffers.
        if (version <= myUser.userBlackFridayOffer.version)
            return;

        var (isLive, ends, type) = (row.Integer("IsLive") > 0, SecondsFromNow(row), row.Kind("Type", BlackFridayOfferType.NORMAL));
        myUser.userBlackFridayOffer = new BlackFridayOffer(version, type, ends, isLive);
    }

    [ServiceSetting("initialSpecialOffer")]
    public static void SettingsSetPackageForInitialOffer(object? data)
    {
        var package = data.As<string>();
        // An unchanged package skips the write; a new one goes to the setting and to its stored
        // copy together.
        if (package == GameSettings.initialOfferPackage)
            return;
        GameSettings.initialOfferPackage = package;
        StoredSettings.SetString(GameSettings.playerPrefInitialOfferPackage, package);
    }
}
