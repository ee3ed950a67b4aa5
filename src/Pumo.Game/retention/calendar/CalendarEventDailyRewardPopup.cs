namespace Pumo.Game;

/// <summary>What a day of the calendar gave. The calendar has granted it already; a tap anywhere closes this.</summary>
public sealed class CalendarEventDailyRewardPopup : Popup
{
    Node rewardsRoot = null!;

    public List<CalendarSingleReward> RewardsList { get; private set; } = [];

    [Template("Popup/CalendarEventDailyRewardPopup")]
    static Node Build(CalendarEventDailyRewardPopup popup) => Kit.Stage(
        Kit.Hotspot("collect", popup.TapToCollect).Filling(),
        Kit.Column(
            Kit.Ribbon("calendar_reward_title", 560, Tone.Purple),
            Kit.Layers(Kit.SunRays(520), new Node("Rewards").Sized(700, 200).Bind(out popup.rewardsRoot)),
            Kit.Caption("tap_to_collect", 28, 500)));

    public void OnShow(List<CalendarSingleReward> rewards)
    {
        PumoDebug.Log("POPUP ENTERED!");
        RewardsList = rewards;
        rewardsRoot.DestroyChildren();
        rewardsRoot.Add(Kit.Row(rewards.Select(CalendarObjectReward.Build)));
        rewardsRoot.Add(Kit.Confetti());
        SingletoneFXManager.instance.PlaySoundFX("winPopup");
    }

    public void TapToCollect() => ClosePopup();

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup() => Popups.HideCalendarEventDailyRewardPopup();
}
