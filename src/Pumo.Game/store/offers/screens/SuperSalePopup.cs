namespace Pumo.Game;

/// <summary>The sale of one bundle at a mark-down, for as long as the server runs it. An ended sale is no longer sold.</summary>
public sealed partial class SuperSalePopup : Popup
{
    /// <summary>Sale kinds from this one on show their filled slots alone.</summary>
    const int ShortLayoutType = 3;

    /// <summary>Slots that the regular layout shows, filled or not.</summary>
    const int RegularSlots = 3;

    static readonly RewardType[] Shown =
    [
        RewardType.Gold, RewardType.Rapid, RewardType.Torpedo, RewardType.Twister, RewardType.Smasher, RewardType.Laser,
        RewardType.UnlimitedLives, RewardType.RefillLives, RewardType.SuperBall1New, RewardType.SuperBall2New,
        RewardType.SuperBall3New,
    ];

    static SuperSale Sale => myUser.userSuperSale;

    public void ShowSuperSalePopup()
    {
        bool segmentation = ABTestingController.GetValue<bool>(ABTestingVariable.OffersAffectSegmentation);
        StoredSettings.SetInt(SuperSale.OpenCounterKey, segmentation ? StoredSettings.GetInt(SuperSale.OpenCounterKey) + 1 : 0);
        if (!GameSettings.PersonalizedOffersEndabled)
            Sale.UpdateContent(SuperSale.CalculatePackage(myUser.PackagePower, StoredSettings.GetInt(SuperSale.OpenCounterKey)));

        ShowSkin(GameSettings.thanksgivingSuperSaleActive);
        // The same name as on the map's banner that opened it.
        Board.Title.Text = Language.Get(Sale.IsValentines ? "valentines_super_sale" : "super_sale");
        fullPrice.Text = Sale.GetFullPrice();
        packagePrice.Text = Sale.GetPrice();
        discountText.Text = "-" + Kit.Percent(Sale.Discount);
        FillSlots();
        CountDown();
        SingletoneAnalytics.Instance.EvOfferPopup(SingletoneAnalytics.EnumFBEvents.SuperSale, Sale.StorePackage ?? "");
        PlayIn();
    }

    /// <summary>The prizes that the sale shows, in order, as many as there are slots.</summary>
    public static List<(RewardType Kind, int Count)> Displayed(DailyReward content) =>
        [.. content.Entries().Where(entry => Shown.Contains(entry.Kind)).Take(Slots)];

    void FillSlots()
    {
        var shown = Displayed(Sale.Content);
        bool shortLayout = Sale.SuperSaleType >= ShortLayoutType;
        for (int i = 0; i < Slots; i++)
        {
            var slot = slots[i];
            slot.DestroyChildren();
            slot.Active = i < shown.Count || (!shortLayout && i < RegularSlots);
            if (i < shown.Count)
                slot.Add(Kit.Reward(shown[i].Kind, shown[i].Count, SlotSize - 20));
        }
    }

    /// <summary>The sale stops selling at its end; the popup stays and says so.</summary>
    void CountDown()
    {
        if (Sale.HasEnded() || Sale.NextTurn is not { } end)
            End();
        else
            timer.SetCountdown(end, End);

        void End()
        {
            myUser.ResetSuperSale();
            ShowEnded();
        }
    }

    void ShowEnded()
    {
        buyButton.Active = false;
        ended.Active = true;
        timer.Node.Active = false;
    }

    public void btnBuySuperSalePackage()
    {
        SingletoneAnalytics.Instance.EvFbShowPopup(SingletoneAnalytics.EnumFBEvents.shwPop_superSale, "clk_superSalePurchase");
        if (!Sale.IsRunning())
        {
            ShowEnded();
            return;
        }

        if (Popups.RequireInternet())
            OfferSales.Buy(Sale.StorePackage, Sale.Content, "Pop_superSale", ClosePopup);
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup() => HideSuperSalePopup();

    public void HideSuperSalePopup()
    {
        SingletoneAnalytics.Instance.EvFbShowPopup(SingletoneAnalytics.EnumFBEvents.shwPop_superSale, "clk_x");
        if (LoadingScene.IsSceneLoaded(SceneNames.Map))
            ResumeMapEntering();
        Popups.HideSuperSalePopup();
    }
}
