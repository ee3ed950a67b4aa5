/*
 * Shows streak rewards that the calendar has granted and saved before it opens this popup, so
 * nothing is paid here. A tap on the chest plays the clip, whose end calls chestOpen on the
 * triggers component, and that leads to OpenChest, which puts out the rewards. A second later the
 * collect button appears. Closing then calls back to the calendar, which hides this popup and goes
 * on to collect today, so that callback is a link in the calendar's sequence and must not be
 * dropped.
 */
namespace Pumo.Game;

/// <summary>The chest of a visiting streak. The calendar has paid it already; the player taps the chest to see what was in it.</summary>
public sealed class CalendarEventConsecutiveRewardPopup : Popup
{
    public const string ChestAnimationName = "Chest_open";
    const float CloseButtonDelay = 1;

    Node rootRewards = null!;
    Node chest = null!;
    Node closePopup = null!;
    Node caption = null!;
    Animator chestAnimator = null!;
    List<CalendarSingleReward> rewardsList = [];
    bool opened;

    public CalendarEventController Parent { get; private set; } = null!;

    [Template("Popup/CalendarEventConsecutiveRewardPopup")]
    static Node Build(CalendarEventConsecutiveRewardPopup popup)
    {
        var picture = Kit.Icon("Icons/chest", 230);
        var triggers = new CalendarEventConsecutiveChestTriggers { chestPopup = popup };
        // The clip's end, not the tap, opens the chest: 0.7 s of shaking, then chestOpen. The
        // factor (1 - t) lets the rotation die down to zero by the end.
        popup.chestAnimator = new Animator(new Clip(ChestAnimationName, 0.7f)
            .Tween(t => (picture.Scale, picture.Rotation) = (new(1 + 0.25f * Ease.Wave(t)), 12 * Ease.Wave(4 * t) * (1 - t)))
            .AtEnd(triggers.chestOpen))
        { UnscaledTime = true };
        return Kit.Dialog(popup, "calendar_streak_title", new DialogLook { Width = 760, Closable = false, Ribbon = Tone.Purple },
            Kit.Caption("calendar_streak_chest", 26, 620).Bind(out popup.caption),
            Kit.Layers(
                Kit.Space(660, 260),
                Kit.Pressable("chest", popup.StartChestOpening, Kit.Shining(picture, reach: 1.5f))
                    .Bind(out popup.chest).Having(popup.chestAnimator).Having(triggers),
                new Node("Rewards").Sized(660, 200).Bind(out popup.rootRewards)),
            Kit.Buttons(Kit.Primary("collect", popup.ClosePopup).Bind(out popup.closePopup)));
    }

    public void OnShow(CalendarEventController parent, List<CalendarSingleReward> rewards)
    {
        (Parent, rewardsList) = (parent, rewards);
        chest.Active = true;
        closePopup.Active = false;
        // Closing is held back here and allowed by OpenChest, so the player sees the rewards
        // before the calendar goes on.
        canBeClosed = false;
    }

    public void StartChestOpening()
    {
        if (!opened)
            chestAnimator.Play(ChestAnimationName);
    }

    /// <summary>
    /// Opens the chest at once, without the clip.
    /// </summary>
    public void ShowRewards() => OpenChest();

    public void OpenChest()
    {
        // The clip's end and ShowRewards both lead here; without this guard a second call would
        // add the rewards to the row again.
        if (opened)
            return;
        opened = true;
        chest.Active = false;

        // The chest asked to be tapped; now it has been, the prize is named instead.
        if (caption.Get<LocalizationElement>() is { } words)
        {
            words.localizedKey = "calendar_reward_title";
            words.Translate();
        }
        After(CloseButtonDelay, () => (closePopup.Active, canBeClosed) = (true, true));
        rootRewards.Add(Kit.Row(rewardsList.Select(CalendarObjectReward.Build)));
        rootRewards.Add(Kit.Sparkles());
        SingletoneFXManager.instance.PlaySoundFX("winPopup");
    }

    public override void ClosePopup()
    {
        // Does nothing until the collect button is shown, one second after the chest opens.
        if (closePopup.Active)
            PlayOut();
    }

    /// <summary>The calendar goes on to today's rewards.</summary>
    public override void OnClosePopup() => Parent.ConsecutiveRewardTaken();
}

/// <summary>What the chest's opening animation calls when the lid is off.</summary>
public sealed class CalendarEventConsecutiveChestTriggers : Component
{
    public CalendarEventConsecutiveRewardPopup chestPopup = null!;

    public void chestOpen() => chestPopup.OpenChest();
}
