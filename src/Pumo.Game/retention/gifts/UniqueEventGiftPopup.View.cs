/*
 * Builds the gift popup's nodes and binds them to the fields that the rest of the class works
 * with. All four occasions are laid over one another, and OnShow switches on the one that fits the
 * gift. The opening and reward clips are made here but wait until BtnClaimAction plays them by
 * name. The samples at the end put a made-up gift into myUser and open the popup on it.
 */
namespace Pumo.Game;

public sealed partial class UniqueEventGiftPopup
{
    /// <summary>
    /// The order must follow RootOf, which takes the enum's number less 1: RAMADAN is 4 and sits at
    /// index 3. The length must match typeRoots.
    /// </summary>
    static readonly UniqueEventGiftType[] occasions =
        [UniqueEventGiftType.UNIVERSAL, UniqueEventGiftType.NEW_YEAR, UniqueEventGiftType.PUMO_BIRTHDAY, UniqueEventGiftType.RAMADAN];

    [Template("Popup/UniqueEventGift")]
    static Node Build(UniqueEventGiftPopup popup)
    {
        var rewards = new Node("Rewards").Sized(560, 150).Bind(out popup.rewardRoot);
        popup.rewardAnimator = Animator.Playing(new Clip(RewardAnimationName, Motion.Pop)
            .Tween(t => rewards.Scale = new(Ease.OutBack(t)))
            .AtEnd(() => rewards.Add(Kit.Sparkles())), unscaledTime: true);
        // Keeps the rewards from popping before the claim; BtnClaimAction starts the clip later.
        popup.rewardAnimator.Stop();
        // Not closable by the dialog itself: the close button appears only after a claim.
        var dialog = Kit.Dialog(popup, "gift_title", new DialogLook { Width = 700, Closable = false, Ribbon = Tone.Purple },
            Kit.Layers(occasions.Select((type, index) => Occasion(popup, type).Bind(out popup.typeRoots[index]))),
            Kit.Layers(rewards.Having(popup.rewardAnimator)),
            Kit.Buttons(
                Kit.Primary("claim", popup.BtnClaimAction).Bind(out popup.claimBtn),
                Kit.Primary("close", popup.ClosePopup).Bind(out popup.closeButton)));
        // BtnClaimAction rewrites this label, so it is looked up once here.
        popup.claimText = popup.claimBtn.GetInChildren<Label>()!;
        return dialog;
    }

    /// <summary>The occasion's sky, its name, and its gift, whose lid flies off when it is opened.</summary>
    static Node Occasion(UniqueEventGiftPopup popup, UniqueEventGiftType type)
    {
        var lid = Kit.Picture(Art.Get(GiftArt.Lid(type)), 240, 90).At(0, 38);
        var box = Kit.Picture(Art.Get(GiftArt.Box(type)), 240, 170).At(0, -50);
        Animator? opening = null;
        // The universal gift gets no opening, so its node is returned bare and GiftAnimatorOf
        // yields null for it.
        if (type != UniqueEventGiftType.UNIVERSAL)
        {
            // At t = 0 the lid is at (0, 38), its resting place, so the flight starts without a
            // jump. It peaks near y = 94 at t = 0.43 and ends at (90, -2), turned by -50 and fully
            // faded.
            opening = new Animator(new Clip(OpenAnimationName, 0.7f)
                .Tween(t => (lid.LocalPosition, lid.Rotation, lid.Opacity) = (new(90 * t, 38 + 260 * t - 300 * t * t), -50 * t, 1 - t))
                .Event(0, () => box.Shake())
                .AtEnd(() => box.Add(Kit.Sparkles())))
            { UnscaledTime = true };
        }

        // The name's key is the enum member in lower case, such as gift_occasion_new_year, so a
        // new occasion needs a text under its own key.
        var node = new Node(type.ToString()).Sized(620, 250).With(
            Kit.Picture(Art.Get(GiftArt.Backdrop(type)), 520, 520).Faded(0.9f).At(0, -24),
            Kit.Text(Language.Get($"gift_occasion_{type.ToString().ToLowerInvariant()}"), 30, 560, colour: Kit.Gold).At(0, 110),
            Kit.Shining(new Node("Gift").Sized(240, 260).With(box, lid).Floating(), reach: 1.2f).At(0, -24));
        // Hands the animator to the field from which GiftAnimatorOf later picks it by type.
        switch (type)
        {
            case UniqueEventGiftType.NEW_YEAR:
                popup.giftAnimatorNEW_YEAR = opening;
                break;
            case UniqueEventGiftType.PUMO_BIRTHDAY:
                popup.giftAnimatorPUMO_BIRTHDAY = opening;
                break;
            case UniqueEventGiftType.RAMADAN:
                popup.giftAnimatorRAMADAN = opening;
                break;
        }

        return opening is null ? node : node.Having(opening);
    }

    [Sample("popup-unique-gift")]
    static void Sample() => Show(UniqueEventGiftType.NEW_YEAR);

    [Sample("popup-unique-gift-birthday")]
    static void SampleBirthday() => Show(UniqueEventGiftType.PUMO_BIRTHDAY);

    /// <summary>
    /// Claims after half a second, then waits a full second, which outlasts both RewardDelay and
    /// the lid's flight of 0.7 seconds.
    /// </summary>
    [Sample("popup-unique-gift-ramadan")]
    static Routine SampleRamadanClaimed()
    {
        Show(UniqueEventGiftType.RAMADAN);
        yield return Wait.RealSeconds(0.5f);
        Scenes.Find<UniqueEventGiftPopup>()!.BtnClaimAction();
        yield return Wait.RealSeconds(1);
    }

    [Sample("popup-unique-gift-universal")]
    static void SampleUniversal() => Show(UniqueEventGiftType.UNIVERSAL);

    /// <summary>
    /// Overwrites the gift held in myUser, because the popup reads it from there and takes no
    /// argument.
    /// </summary>
    static void Show(UniqueEventGiftType type)
    {
        myUser.userUniqueEventGiftData = new(type, new DailyReward((RewardType.Gold, 200), (RewardType.Torpedo, 2),
            (RewardType.UnlimitedLives, 120)), 3, Clock.Now.AddDays(2), isLive: true, claimed: false);
        Popups.ShowUniqueEventGiftPopup();
    }
}
