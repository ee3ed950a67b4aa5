/*
 * Shows the reward described by three fields of myUser and hands it over when the popup closes.
 * The fields are copied as the popup is created, so what Build draws and what OnClosePopup grants
 * come from the same values. Closing grants the gift, holds its claim, saves the profile and only
 * then hides the popup and resumes entering the map.
 */
namespace Pumo.Game;

/// <summary>One reward that the server has prepared for this player. It is granted however the popup is closed.</summary>
public sealed class CustomRewardPopup : Popup
{
    /// <summary>
    /// Each name leads to the kind to grant and the language key of its title. Case is ignored, so
    /// "booster3" finds "Booster3" and gives a Twister. Both kinds of unlimited lives share one
    /// key, which Build relies on to add the unit.
    /// </summary>
    static readonly Dictionary<string, (RewardType Type, string NameKey)> kinds = new(StringComparer.OrdinalIgnoreCase)
    {
        ["GoldAmount"] = (RewardType.Gold, "gold_number"),
        ["Booster1"] = (RewardType.Rapid, "rapid_name"),
        ["Booster2"] = (RewardType.Torpedo, "torpedo_name"),
        ["Booster3"] = (RewardType.Twister, "twister_name"),
        ["Booster4"] = (RewardType.Smasher, "smasher_name"),
        ["Booster5"] = (RewardType.Laser, "laser_name"),
        ["SuperBall1"] = (RewardType.SuperBall1New, "sticky_name"),
        ["SuperBall2"] = (RewardType.SuperBall2New, "bomb_name"),
        ["SuperBall3"] = (RewardType.SuperBall3New, "color_name"),
        ["RefillPack"] = (RewardType.RefillLives, "refill"),
        ["InfinityLives"] = (RewardType.UnlimitedLives, "unlimited_lives"),
        ["InfinityArenaLives"] = (RewardType.InfinityArenaLives, "unlimited_lives"),
    };

    readonly string kind = myUser.CustomRewardPriceType;
    readonly int priceAmountToGive = myUser.CustomRewardAmountToGive;
    /// <summary>
    /// Null means there is no claim to hold; the reward is still granted and saved.
    /// </summary>
    readonly string? rewardID = myUser.CustomRewardID;

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        // TryGetValue keeps an unlisted name from throwing here, so the rest of the closing steps
        // still run and the map can go on.
        if (kinds.TryGetValue(kind, out var reward))
            new Gift(reward.Type, priceAmountToGive).GrantAsPresent("customGift");
        // The save that holds the reward tells the service to spend it; until then the service offers it again.
        if (rewardID is not null)
            HeldClaims.Hold(HeldClaims.Custom, rewardID);
        // The save must follow both the grant and the hold: Grant changes the profile without
        // saving it, and the held claim has to go out with the save that contains the reward.
        SaveLoadData.SaveUserDataInstance(GameSettings.logCustomGift + priceAmountToGive, false);
        Map.showCustomRewardPopup = false;
        Popups.HideCustomRewardPopup();
        ResumeMapEntering();
    }

    protected override void OnCreated() => SingletoneFXManager.instance.PlaySoundFX("winPopup");

    [Template("Popup/CustomReward")]
    static Node Build(CustomRewardPopup popup)
    {
        var (type, key) = kinds.GetValueOrDefault(popup.kind, kinds["GoldAmount"]);
        var (name, amount) = (Language.Get(key), popup.priceAmountToGive);
        // Unlimited lives are counted in minutes, so the body text needs the unit. For an amount
        // of 30, "[n]" becomes 30 and "[reward]" becomes the word for minutes, a space and the
        // name. Other kinds get no unit.
        var unit = key == "unlimited_lives" ? Language.Get("date_format_minute") + " " : "";
        return Kit.Dialog(popup, "gift_title",
            Kit.Shining(Kit.Icon(RewardLook.IconOf(type), 170), reach: 1.8f),
            Kit.Text($"{name} x {amount}", Kit.TitleSize, Kit.BodyWidth, colour: Kit.Gold),
            Kit.Text(Language.Get("custom_reward_body").Replace("[n]", $"{amount}", StringComparison.Ordinal)
                .Replace("[reward]", unit + name, StringComparison.Ordinal), Kit.BodySize, Kit.BodyWidth, 74),
            Kit.Buttons(Kit.Primary("collect", popup.ClosePopup)));
    }

    [Sample("popup-custom-reward")]
    static void Sample()
    {
        (myUser.CustomRewardPriceType, myUser.CustomRewardAmountToGive) = ("booster3", 2);
        // The profile is filled in first because the popup copies these values when it is created.
        Popups.ShowCustomRewardPopup();
    }
}
