/*
 * Shows one unlock over quietened music, then picks what the player sees next.
 * ShowBoosterUnlockedPopup takes the title and item from looks and the texts from
 * GameSettings.treasureUnlocks, so its number must be a key of both. Build assigns the image and
 * label fields that it fills. OnClosePopup brings the music back and offers a level unless the map
 * has something of its own to open.
 */
namespace Pumo.Game;

/// <summary>Presents the booster or item that a chest on the map has unlocked, and then offers the next level.</summary>
public sealed class BoosterUnlockedPopup : Popup
{
    /// <summary>
    /// Lowers the music to a fifth; the popup must reach OnClosePopup for it to return to 1.
    /// </summary>
    const float QuietMusic = 0.2f;

    /// <summary>The title and the item of each unlock, by the number of passed levels. The flowers are no item.</summary>
    static readonly Dictionary<int, (string Title, RewardType? Item)> looks = new()
    {
        [6] = ("flower_unlocked", null),
        [12] = ("superball_unlocked", RewardType.SuperBall1New),
        [17] = ("booster_unlocked", RewardType.Rapid),
        [32] = ("booster_unlocked", RewardType.Torpedo),
        [47] = ("booster_unlocked", RewardType.Smasher),
        [51] = ("booster_unlocked", RewardType.Laser),
        [67] = ("booster_unlocked", RewardType.Twister),
    };

    static Art? Flower => Art.Get(BallArt.Folder + "Flowers/hibiscus");

    Image boosterImage = null!;
    Node boosterAmount = null!;
    Label boosterTitle = null!;
    Label boosterText = null!;

    public void ShowBoosterUnlockedPopup(int levelNum)
    {
        SingletoneFXManager.instance.SetMusicMultiplier(QuietMusic);
        SingletoneFXManager.instance.PlaySoundFX("winPopup");
        var card = GameSettings.treasureUnlocks[levelNum];
        Board.Title.Text = Language.Get(looks[levelNum].Title);
        // An unlock without an item falls back to the flower and, below, hides the amount badge.
        // So 6 shows the hibiscus alone, while 17 shows the Rapid icon with its badge.
        boosterImage.Art = looks[levelNum].Item is { } item ? Art.Get(RewardLook.IconOf(item)) : Flower;
        boosterAmount.Active = looks[levelNum].Item is not null;
        boosterTitle.Text = Language.Get(card.headerText);
        boosterText.Text = Language.Get(card.tutorialText);
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        SingletoneFXManager.instance.SetMusicMultiplier(1);
        Popups.HideBoosterUnlockedPopup();
        // The chests are asked first, and if they answer true the sticker offers are not asked.
        // Without a map both calls give null, which is not true, so the next level is still
        // offered.
        if (Map.instance?.OpenChestsBeforeLevel() != true && Map.instance?.CheckStickerOfferPopups() != true)
            Popups.ShowLevelPlayPopup(myUser.LevelsScores.Count, "SelectLevel");
    }

    protected override void OnShown() => Run(Volley.OverUnlock(Node));

    [Template("Popup/BoosterUnlocked")]
    static Node Build(BoosterUnlockedPopup popup)
    {
        // This has to come first, because it assigns boosterImage, to which the amount badge is
        // then attached.
        var view = UnlockView.Build(popup, out popup.boosterImage, out popup.boosterTitle, out popup.boosterText);
        popup.boosterImage.Node.With(
            Kit.Bead(72, 56, Tone.Red).With(Kit.Text($"x{LevelCompletePopup.UnlockGift}", 30, 56))
                .Anchored(Anchors.BottomRight, -8, 30).Bind(out popup.boosterAmount));
        return view;
    }

    [Sample("popup-unlocked-booster")]
    static void Sample() => Popups.ShowBoosterUnlockedPopup(17);

    [Sample("popup-unlocked-flower")]
    static void FlowerSample() => Popups.ShowBoosterUnlockedPopup(6);
}
