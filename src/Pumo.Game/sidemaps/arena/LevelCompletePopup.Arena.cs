namespace Pumo.Game;

// A level of the arena won: its score is the arena's to keep, and its pumpkins are shown.
public sealed partial class LevelCompletePopup
{
    /// <summary>A won level of a one-life run gives the run back the scores that were set aside while it was played.</summary>
    [LevelPopupStep]
    void RestoreArenaRun()
    {
        if (PlayedLevel.InOneLifeRun)
        {
            myUser.arena.arenaScores = tempArenaScores;
        }
    }

    internal void ArenaLevelSave()
    {
        var arena = myUser.arena;
        bool newLevel = !arena.arenaScores.ContainsKey(levelNumber);
        int prevScore = KeepBest(arena.arenaScores);
        if (newLevel)
        {
            myUser.LastArenaLevelFailCounter = 0;
            ForgiveFailsForOffer();
            if (arena.levels.Count == arena.arenaScores.Count)
            {
                SceneArena.lastPlayedLevel = arena.levels.Count;
                SceneArena.isLastLevelPassed = true;
            }
            else
            {
                SceneBase.playMovingPlayerAnimation = true;
            }
        }

        SceneArena.showingSpecialOfferPopup = false;
        SetHighScoreList(prevScore);
        SaveAndReport("ArenaLevelPassed");
        if (ArenaEvent.InPumpkinArena)
        {
            ShowCollected(PlayedLevel.Collected + _tmpPumpkins);
        }
    }
}
