namespace Pumo.Game;

// The ranking event's section of the map's sidebar, which holds the event's own widget.
public sealed partial class QuestsSidebar
{
    public Node eventRankingEventRoot = null!, buttonRankingEventRoot = null!;
    public bool isRankingEventActive;

    public static bool RankingAvailableButNotHighEnoughLevel;

    [SidebarSections("RankingEvent")]
    Sections RankingEventSections()
    {
        eventRankingEventRoot = Section(new("RankingEvent", "Icons/star", "sidebar_ranking", Tone.Blue,
            RankingLiveEvent.Tap, () => myUser.RankingEvent.DateEnd - Clock.UtcNow, LiveEvents.Ranking),
            parts =>
            {
                var widget = new UnderTheSeaTimer { chestsTitle = parts.Title, textRequiredLevel = parts.Required, goButton = parts.Go };
                widget.chestsTime.Add(parts.Times[0]);
                return widget;
            });
        buttonRankingEventRoot = TabIcon("Icons/star");
        // Listed while it shows on the map, an hour past its end, and while its widget keeps an ended race in sight.
        return new("RankingEvent", [new("RankingEvent", eventRankingEventRoot, buttonRankingEventRoot, () => isRankingEventActive)],
            SetRankingSection, () => LiveEvents.Ranking.Section is not null || UnderTheSeaTimer.IsShownAfterEnd,
            EnableRankingEventButton);
    }

    public void EnableRankingEventButton() => SwitchOn(SetRankingSection, () => isRankingEventActive = true);

    public void DisableRankingEventButton() => SwitchOff(SetRankingSection, () => isRankingEventActive = false);

    void SetRankingSection(bool enabled) => SetAnnounced(eventRankingEventRoot, enabled, "RankingEvent",
        RankingAvailableButNotHighEnoughLevel && Passed < GameSettings.rankingEventUnlockLevel);
}
