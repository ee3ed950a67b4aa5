namespace Pumo.Game;

// The counters of the events that are played on levels, and the compass of the treasure hunt.
public partial class HUD
{
    const int MostCompassTries = 3;

    public Node pumpkinRoot = null!, themedEventRoot = null!, infoPumpkinButton = null!, Compass = null!;
    public Label pumpkinCount = null!, candyText = null!;

    void SetPumpkinArenaRoot()
    {
        if (myUser.IsArenaGameMode() || MetaData.IsJourney)
            pumpkinRoot.Active = PlayedArena.IsHalloweenLike || MetaData.IsJourney;
        else if (myUser.userThemedEvent.IsLevelEligible(MetaData.currentLevel + 1))
            themedEventRoot.Active = true;
        else if (myUser.RankingEvent.GetAreShellsActive(MetaData.currentLevel))
            pumpkinRoot.Active = infoPumpkinButton.Active = true;
    }

    static void ShowRankingEventHowTo()
    {
        SingletonePopupMain.PauseGameTime();
        SingletonePopupMain.Instance.ShowRankingEventHowTo();
    }

    void SetCompassForQuestForFortune(int level)
    {
        var hunt = myUser.questForFortuneEvent;
        Compass.Active = hunt.State == QuestForFortuneState.IN_PROGRESS && hunt.IsLevelEligible(level);
        if (!Compass.Active)
            return;
        var tries = hunt.UserData.CurrentLevelTries.GetValueOrDefault(level);
        Compass.Get<Image>()!.Art = HudArt.Compass(Math.Min(tries, MostCompassTries));
    }
}
