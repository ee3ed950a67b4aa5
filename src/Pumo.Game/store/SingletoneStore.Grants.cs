using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Game;

// What a completed purchase gives. Each family grants its content, reports it, shows it and saves.
public sealed partial class SingletoneStore
{
    /// <summary>
    /// Every family that a completed purchase can grant, first match first. Features that sell add their rows here, each
    /// from a table in their own folder.
    /// </summary>
    static readonly ProductFamily[] Families = [.. ShopFamilies, .. OfferFamilies, .. PiggyFamilies, .. PassFamilies];

    static ProductFamily[] ShopFamilies =>
    [
        new("coins_([1-6])", (id, n) => storeInstance.GoldBought(GoldPacks[n[0] - 1], id)),
        new("starter_0", (_, _) => storeInstance.StarterPackBought()),
        new("pro_0", (_, _) => storeInstance.UnlimitedPackBought(0)),
        new("unlimited_([1-6])", (_, n) => storeInstance.UnlimitedPackBought(n[0])),
        new("sec_exp([0-6])", (_, n) => storeInstance.ValueExpBought(n[0])),
        new("sec_expa0", (_, _) => storeInstance.ValueExpBought(0)),
        new("booster_([0-6])", (_, n) => storeInstance.AroundTheWorldOffer(n[0])),
    ];

    /// <summary>A completed purchase, by its store id: the grant of its family, and then the payer segment.</summary>
    public void PurchaseSuccssesCallback(string productId)
    {
        Popups.HideLoadingPopup();
        if (Families.Select(family => (family, numbers: family.Match(productId))).FirstOrDefault(f => f.numbers is not null)
            is ({ } found, { } numbers))
            found.Grant(productId, numbers);
        else
            PumoDebug.Log("there is no item id " + productId);
        CalculateSegmentation(productId);
    }

    public void GoldBought(int goldAmount, string productId)
    {
        Deliver(() =>
        {
            myUser.AddUserGold(goldAmount, productId, EnumEventGoldWhereSpent.Buy);
            var content = new DailyReward(RewardType.Gold, goldAmount).FormatToString();
            if (IsSinglePackageForced && myUser.userSinglePackageOffer.content is { } extra)
            {
                myUser.UnlockRewards(extra, EnumEventBoosterGet.SuperSale, productId);
                content += "," + extra.FormatToString();
            }

            return new(productId, goldAmount, content, "purchase_complete_coinPack", productId, "BuyGold" + goldAmount);
        });
    }

    public void StarterPackBought() => BundleBought(
        myUser.userRecomendedOffer.content, "sec_exp0", ValueExpansionReport(0), "real_starter_pack", "starter");

    /// <param name="packagePower">0 for the pro pack.</param>
    public void UnlimitedPackBought(int packagePower)
    {
        if (packagePower == 0)
            BundleBought(GameSettings.ProPackItems, "pro_0", "pro_0", "pro_pack", "pro_0");
        else
        {
            var id = "unlimited_" + packagePower;
            BundleBought(myUser.userRecomendedOffer.content, id, id, "unlimited_pack", id);
        }
    }

    public void ValueExpBought(int packagePower) => BundleBought(
        GameSettings.ValueExpansionItems[packagePower], "sec_exp" + packagePower, ValueExpansionReport(packagePower),
        packagePower > 0 ? "recommended_for_you" : "real_starter_pack", "sec_exp" + packagePower);

    /// <summary>A booster pack of the journey. Its title names the journey's town, and without a journey none shows.</summary>
    public void AroundTheWorldOffer(int pack)
    {
        var id = "booster_" + pack;
        Deliver(() =>
        {
            myUser.UnlockRewards(GameSettings.aroundTheWorldPackageItems[pack].packageItems, EnumEventBoosterGet.Shop, id);
            var town = (int)myUser.aroundTheWorldEvent.TownType;
            return new(id, 0, GameSettings.aroundTheWorldPackageItems[pack].packageItems.FormatToString(),
                town > 0 ? "atw_pack_title" + town : null, id, "BuyGold1", Counter: 1);
        });
    }

    /// <summary>While a sale pushes a single package, a gold pack comes with that package's bundle.</summary>
    static bool IsSinglePackageForced => myUser.userSuperSale.forcePackage || myUser.userDecoyOffer.forcePackage;

    static string ValueExpansionReport(int packagePower) =>
        "ValueExpansion" + (GameSettings.ValueExpensive ? "A" : "") + packagePower;

    /// <summary>Starter, pro, unlimited and value-expansion packs, which also pause the value-expansion offer.</summary>
    void BundleBought(DailyReward? content, string shopPackage, string report, string title, string popupPackage)
    {
        var bundle = content ?? new DailyReward();
        Deliver(() =>
        {
            myUser.UnlockRewards(bundle, EnumEventBoosterGet.Shop, shopPackage);
            int gold = GoldIn(bundle);
            return new(report, gold, bundle.FormatToString(), title, popupPackage, "BuyGold" + gold);
        }, () => myUser.LastValueExpTime = Clock.Now);
    }

    /// <summary>The steps of every grant: credit, report, count, show, save.</summary>
    /// <param name="credit">Grants the content and says how to report it.</param>
    /// <param name="afterReport">What the family changes once the purchase is reported.</param>
    void Deliver(Func<Receipt> credit, Action? afterReport = null)
    {
        bool isFirstPurchase = myUser.GoldPurchased == 0;
        int goldBefore = myUser.Gold;
        var receipt = credit();
        Analytics.EvFbPurchase(receipt.Package, receipt.Gold, isFirstPurchase, evOpenedFrom,
            receipt.ReportsGoldBefore ? goldBefore : -1, receipt.Content);
        afterReport?.Invoke();
        myUser.GoldPurchased += receipt.Counter ?? receipt.Gold;
        if (receipt.Title is { } title)
            Popups.ShowPurchaseCompletePopup(receipt.PopupPackage, Language.Get(title), onPurchaseComplete);
        if (receipt.SaveReason is { } reason)
            SaveLoadData.SaveUserDataInstance(reason, false);
    }

    static int GoldIn(DailyReward bundle) =>
        bundle.Entries().Where(entry => entry.Kind == RewardType.Gold).Sum(entry => entry.Count);

    /// <summary>How a grant is reported, shown and saved.</summary>
    /// <param name="Title">The language key of the result popup's title; null opens none.</param>
    /// <param name="Counter">What the purchase adds to the gold bought so far; null for its gold.</param>
    /// <param name="SaveReason">Null saves nothing.</param>
    public sealed record Receipt(
        string Package, int Gold, string Content, string? Title, string PopupPackage, string? SaveReason,
        int? Counter = null, bool ReportsGoldBefore = true);
}
