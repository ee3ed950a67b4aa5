namespace Pumo.Game;

// The counters of the events that are played on levels, and the compass of the treasure hunt. The first event in
// LiveEvents.InLevel that shows its counter keeps the counter's place.
public partial class HUD
{
    public Node pumpkinRoot = null!, themedEventRoot = null!, infoPumpkinButton = null!, Compass = null!;
    public Label pumpkinCount = null!, candyText = null!;

    void SetPumpkinArenaRoot() => LiveEvents.InLevel.Any(live => live.ShowCounter(this));

    static void ShowRankingEventHowTo()
    {
        SingletonePopupMain.PauseGameTime();
        SingletonePopupMain.Instance.ShowRankingEventHowTo();
    }
}
