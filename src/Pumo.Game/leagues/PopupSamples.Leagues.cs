/*
 * Registers named popup samples, whose Join methods write a running event straight into the shared
 * player data instead of going through the event's own start.
 */
namespace Pumo.Game;

// The level popups in the league events, in the gallery.
static partial class PopupSamples
{
    [Catalog]
    static void RegisterLeagueEvents()
    {
        DefineInEvent("hunt", JoinTreasureHunt, "play", "quit-level", "continue", "complete");
        DefineInEvent("themed", JoinThemedEvent, "play", "quit-level", "continue", "fail", "complete");
        Define("play-shells", () =>
        {
            // Set before the popup opens, so that it already holds when OnShow runs.
            myUser.RankingEvent.IsSkinActiveForLevel = true;
            Popups.Open<LevelPlayPopup>(PopupType.LevelPlay)!.OnShow(PlayedLevel.Index, "SelectLevel");
        });
    }

    static void JoinTreasureHunt()
    {
        myUser.questForFortuneEvent.State = QuestForFortuneState.IN_PROGRESS;
        // Assigned by key, so joining again leaves 2 tries instead of adding up.
        myUser.questForFortuneEvent.UserData.CurrentLevelTries[SampleLevel] = 2;
    }

    static void JoinThemedEvent()
    {
        myUser.userThemedEvent.State = ThemedEventState.IN_PROGRESS;
        myUser.userThemedEvent.UserData.CompletedLevels[SampleLevel] = false;
        myUser.userThemedEvent.UserData.CandyCollected = 148;
        // This count lives on Main, outside the event's user data, so it needs its own write.
        Main.instance.pumpkinsInCurrentLevel = Gathered;
    }
}
