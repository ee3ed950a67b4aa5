/*
 * Shows a package described by text in the settings and sells it as one product. OnShow counts the
 * showing, sets the texts and has CreatePackage turn the parsed names and counts into icons and
 * amounts through Product. After closing, the player's lives decide between the map and another
 * try at the level.
 */
namespace Pumo.Game;

/// <summary>The first help offered to a player who never bought gold, from the server's package of names and counts.</summary>
public sealed class InitialSpecialOfferPopup : Popup
{
    const float ProductScale = 1.3f;

    Node rootProducts = null!;
    Label buyButtonText = null!, description = null!, specialOffer = null!;

    [Template("Popup/InitialSpecialOffer")]
    static Node Build(InitialSpecialOfferPopup popup) =>
        Kit.Dialog(popup, "special_offer_title", new DialogLook { Width = 720, Field = Tone.Blue },
            SpecialOfferLook.Body(out popup.rootProducts, out popup.description, out popup.specialOffer),
            Kit.Buttons(OfferLook.BuyButton(popup.btnBuyInitaialSpecalOffer, out popup.buyButtonText)));

    public void OnShow(bool isRetry)
    {
        // Counted on opening, whether or not the player buys, and InitialOfferPopupCondition stops
        // at the limit.
        myUser.IncreaseInitialOfferCounter();
        buyButtonText.Text = GameSettings.priceSpecialOffer2string;
        description.Text = Language.Get("need_help");
        specialOffer.Text = Language.Get("try_offer");
        CreatePackage();
        PlayIn();
    }

    /// <summary>
    /// The parser hands over lower-case names, which Product relies on, since its comparisons are
    /// case-sensitive.
    /// </summary>
    void CreatePackage() => SpecialOfferLook.Show(rootProducts,
        [.. myUser.GetInitialOfferPackageItems().Select(item => Product(item.Key, item.Value))], ProductScale);

    /// <summary>"booster2", "superball1", "gold", "refill" and "infinity" (minutes); any other name shows a gift.</summary>
    public static (string Icon, string Amount) Product(string name, int count) => name switch
    {
        "gold" => (RewardLook.IconOf(RewardType.Gold), "x" + count),
        "refill" => (RewardLook.IconOf(RewardType.RefillLives), "x" + count),
        "infinity" => (RewardLook.IconOf(RewardType.UnlimitedLives), count + Language.Get("date_format_minute")),
        _ when Numbered(name, "booster") is >= 1 and <= 5 and var n => (RewardLook.IconOf(RewardType.Rapid + n - 1), "x" + count),
        _ when Numbered(name, "superball") is >= 1 and <= 3 and var n =>
            (RewardLook.IconOf(RewardType.SuperBall1New + n - 1), "x" + count),
        _ => ("Icons/gift", "x" + count),
    };

    /// <summary>
    /// Only plain digits may follow the prefix: "booster2" gives 2, which Product turns into Rapid
    /// + 1. "booster" alone or "booster+2" gives null, which fails the range patterns there and
    /// ends as a gift.
    /// </summary>
    static int? Numbered(string name, string prefix) =>
        name.StartsWith(prefix, StringComparison.Ordinal)
        && int.TryParse(name.AsSpan(prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : null;

    public void btnBuyInitaialSpecalOffer()
    {
        if (Popups.RequireInternet())
            SingletoneStore.storeInstance.BuyProduct("specialoffer_2", "Pop_specialOffer2", ActionAfterClose);
    }

    public void ActionAfterClose() => PlayOut();

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        Popups.HideInitialSpecialOfferPopup();
        // A player without lives cannot be offered the level again, so the map is loaded.
        // Otherwise the level's play popup opens on top of the current scene.
        if (myUser.GetUserLives() == 0)
            LoadingScene.LoadScene(SceneNames.Map);
        else
            Popups.ShowLevelPlayPopup(MetaData.currentLevel, "Pop_lvlFailed");
    }

    [Sample("popup-initial-offer")]
    static void Sample()
    {
        // Mixed case on purpose of the format: the parser lowers the names, giving 20 gold,
        // two-digit-free "booster2" once and "superball1" twice. The setting must be in place
        // before the popup opens and reads it.
        GameSettings.initialOfferPackage = "Gold:20;Booster2:1;SuperBall1:2";
        SingletonePopupMain.Instance.ShowInitialSpecialOfferPopup(true, "AfterLevelFailInLevel");
    }
}
