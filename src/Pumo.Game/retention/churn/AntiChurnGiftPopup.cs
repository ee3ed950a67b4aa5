/*
 * Shows the gift held in ChurnData as a chest and hands its rewards to the player. Build wires the
 * chest, hint and buttons, with the products and the collect button hidden. OnShow then reads the
 * gift into packageItems and fills the hidden row. BtnOpenReward plays the chest and, after a
 * delay, reveals the row and the collect button. ClosePopup grants what packageItems holds before
 * playing out, and OnClosePopup lets the map go on with its entering.
 */
namespace Pumo.Game;

/// <summary>
/// The welcome-back gift: a chest that the player opens. The gift is granted, and marked as collected, when the popup
/// closes, so the counters beside it rise when the player collects and not while the chest is still shut; a game that ends
/// with the popup open offers the same gift again.
/// </summary>
public sealed class AntiChurnGiftPopup : Popup
{
    /// <summary>
    /// Names the clip and also triggers it, so Build and BtnOpenReward have to share it.
    /// </summary>
    const string OpenTrigger = "Open";
    const float ItemsDelay = 2, ItemSize = 104;

    public Node giftItem = null!;
    public Node rootProducts = null!;
    public Animator chestAnimator = null!;
    public Node closeButton = null!;
    public Node[] objectsToHide = [];
    public DailyReward? packageItems;

    /// <summary>
    /// The order matters: a kind's place here is its index in Quests.spriteBoosters, so Torpedo,
    /// second in the list, takes sprite 1.
    /// </summary>
    static readonly RewardType[] Boosters =
    [
        RewardType.Rapid, RewardType.Torpedo, RewardType.Twister, RewardType.Smasher, RewardType.Laser, RewardType.Alabaster,
        RewardType.Sticky,
    ];

    public void OnShow()
    {
        // Without gift content the bundle is empty, so the popup still opens, with no items in its
        // row.
        packageItems = ChurnData.userChurnData.AntiChurnGift.GiftContent ?? new DailyReward();
        // Clears the row of an earlier showing, so that the items do not pile up.
        rootProducts.DestroyChildren();
        var row = rootProducts.Add(Kit.Row());
        foreach (var (type, count) in packageItems.Entries())
            row.Add(GiftItem(type, count));
    }

    /// <summary>Once, whichever way the popup closes.</summary>
    void Grant()
    {
        var gift = ChurnData.userChurnData.AntiChurnGift;
        // A popup that was never filled grants nothing, and a second close finds the gift already
        // collected.
        if (packageItems is null || gift.IsCollected)
            return;
        foreach (var (type, count) in packageItems.Entries())
            myUser.UnlockReward(type, count, SingletoneAnalytics.EnumEventBoosterGet.AntiChurnGift);
        // Comes after the rewards are unlocked because it saves the profile, and that save should
        // already contain them.
        gift.CollectReward();
    }

    /// <summary>The icon and label of a reward, or the item's own for a kind that it does not picture.</summary>
    Node GiftItem(RewardType type, int count)
    {
        var item = ItemTemplate();
        var (icon, label) = (item.Find("Icon")!.Get<Image>()!, item.Find("Label")!.Get<Label>()!);
        switch (type)
        {
            case RewardType.Gold:
                (icon.Art, label.Text) = (Quests.otherSprites[1], "x" + count.AsText());
                break;
            // A kind outside Boosters gives -1, fails the pattern and goes on to the cases below;
            // one that matches no case keeps the template's gift icon and empty label.
            case var booster when Array.IndexOf(Boosters, booster) is >= 0 and var index:
                (icon.Art, label.Text) = (Quests.spriteBoosters[index], "x" + count.AsText());
                break;
            case RewardType.UnlimitedLives:
                (icon.Art, label.Text) = (Quests.otherSprites[10], count.AsText() + Language.Get("date_format_minute"));
                break;
            case RewardType.RefillLives:
                (icon.Art, label.Text) = (Quests.otherSprites[11], "x" + count.AsText());
                break;
        }
        return item;
    }

    public void BtnOpenReward()
    {
        chestAnimator.Trigger(OpenTrigger);
        foreach (var hidden in objectsToHide)
            hidden.Active = false;
        SingletoneFXManager.instance.PlaySoundFX("chestOpen");
        // The delay outlasts the chest's clip of 0.6 seconds, so the items appear over an open
        // chest, and the player can collect only once they are in view.
        After(ItemsDelay, () => (rootProducts.Active, closeButton.Active) = (true, true));
    }

    public override void ClosePopup()
    {
        Grant();
        PlayOut();
    }

    public override void OnClosePopup()
    {
        Popups.HideAntiChurnGiftPopup();
        ResumeMapEntering();
    }

    static Node ItemTemplate() => new Node("Gift").Sized(ItemSize + 16, ItemSize + 40).With(
        Kit.Halo(ItemSize * 1.3f, Kit.Gold.WithAlpha(0.4f)).At(0, 14),
        Kit.Picture(Art.Get("Icons/gift"), ItemSize, ItemSize).Named("Icon").At(0, 14),
        Kit.Text("", 30, ItemSize + 16).Named("Label").Anchored(Anchors.Bottom, 0, 14));

    [Template("Popup/AntiChurnGift")]
    static Node Build(AntiChurnGiftPopup popup)
    {
        var closed = Kit.Icon("Icons/chest", 230).Floating();
        var open = Kit.Icon("Icons/chest_open", 230).Hidden();
        // The chest swells to 1.15 times its size halfway through and is back at 1 when the open
        // picture takes its place.
        popup.chestAnimator = new Animator(new Clip(OpenTrigger, 0.6f)
            .Tween(t => closed.Scale = new(1 + 0.15f * MathF.Sin(t * MathF.PI)))
            .AtEnd(() =>
            {
                (closed.Active, open.Active) = (false, true);
                open.Add(Kit.Sparkles());
            }))
        { UnscaledTime = true };
        popup.giftItem = ItemTemplate();
        var tap = Kit.Primary("open", popup.BtnOpenReward);
        var hint = Kit.Paragraph("welcome_back_text").At(0, -110);
        // Both belong to the shut chest and vanish when it is opened.
        popup.objectsToHide = [tap, hint];
        return Kit.Dialog(popup, "welcome_back_title", new DialogLook { Width = 700, Closable = false, Ribbon = Tone.Purple },
            new Node("Gift").Sized(600, 340).With(
                Kit.Shining(new Node("Chest").Sized(240, 230).With(closed, open).Having(popup.chestAnimator), reach: 1.3f).At(0, 50),
                hint,
                new Node("Products").Sized(600, 150).Bind(out popup.rootProducts).At(0, -100).Hidden()),
            Kit.Buttons(tap, Kit.Primary("collect", popup.ClosePopup).Bind(out popup.closeButton).Hidden()));
    }

    [Sample("popup-welcome-back-gift")]
    static void Sample() => Show();

    [Sample("popup-welcome-back-gift-open")]
    static Routine SampleOpened()
    {
        Show();
        yield return Wait.RealSeconds(0.5f);
        Scenes.Find<AntiChurnGiftPopup>()!.BtnOpenReward();
        // Longer than ItemsDelay, so the sample runs on until the items and the collect button are
        // showing.
        yield return Wait.RealSeconds(2.5f);
    }

    static void Show()
    {
        // SetData also clears the collected mark and starts the cool-down of 86400 seconds, one
        // day, so the sample works again after a gift was taken. Each key must name a RewardType,
        // or the whole gift is refused and the earlier content stays.
        ChurnData.userChurnData.AntiChurnGift.SetData(new AntiChurnGift
        {
            Rewards = new() { ["Gold"] = 150, ["Booster2"] = 2, ["UnlimitedLives"] = 60 },
            CooldownTime = 86400,
        });
        SingletonePopupMain.Instance.ShowAntiChurnGiftPopup();
    }
}
