/*
 * Shows the rewards of one collected or bought day, scaled to fit a fixed space. The template
 * binds the empty rewards node, and OnShow fills it with a row of prizes, confetti and a sound.
 * The button and the area around the board both go through TapToCollect to ClosePopup. Unlike the
 * streak's popup, this one calls nothing on the calendar when it closes.
 */
namespace Pumo.Game;

/// <summary>
/// What a day of the calendar gave, large in the middle beside a cheering Pumo. The calendar has granted it already; the
/// button, or a tap anywhere around the board, closes this.
/// </summary>
public sealed class CalendarEventDailyRewardPopup : Popup
{
    const float PrizesWidth = 440, PrizesHeight = 250, LargestPrize = 180;

    Node rewardsRoot = null!;

    public List<CalendarSingleReward> RewardsList { get; private set; } = [];

    [Template("Popup/CalendarEventDailyRewardPopup")]
    static Node Build(CalendarEventDailyRewardPopup popup)
    {
        var tapAround = Kit.Hotspot("TapAround", popup.TapToCollect).Filling();
        var dialog = Kit.Dialog(popup, "calendar_reward_title",
                new DialogLook { Width = 760, Ribbon = Tone.Purple, Closable = false },
                Kit.Row(
                    Kit.Mascot(Mood.Cheer, 230),
                    Kit.Shining(new Node("Rewards").Sized(PrizesWidth, PrizesHeight).Bind(out popup.rewardsRoot), reach: 1.9f)),
                Kit.Buttons(Kit.Primary("collect", popup.TapToCollect)))
            .Beside(tapAround);
        // Sent behind the dialog, since it fills the whole area and would otherwise lie over the
        // board and its button.
        tapAround.SendToBack();
        return dialog;
    }

    public void OnShow(List<CalendarSingleReward> rewards)
    {
        PumoDebug.Log("POPUP ENTERED!");
        RewardsList = rewards;
        rewardsRoot.DestroyChildren();
        // Counts at least one, so an empty list doesn't divide by zero below.
        int count = Math.Max(1, rewards.Count);
        // The width left after the gaps is shared out, less 10 for each prize. One prize would get
        // 440 - 10 = 430 and is held to 180; with more prizes the share falls below that and sets
        // the size.
        float size = Math.Min(LargestPrize, (PrizesWidth - Kit.Gap * (count - 1)) / count - 10);
        rewardsRoot.Add(Kit.Row(rewards.Select((reward, i) => CalendarObjectReward.OfSize(reward, size).PopIn(0.1f * i))));
        rewardsRoot.Add(Kit.Confetti());
        SingletoneFXManager.instance.PlaySoundFX("winPopup");
    }

    public void TapToCollect() => ClosePopup();

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup() => Popups.HideCalendarEventDailyRewardPopup();
}
