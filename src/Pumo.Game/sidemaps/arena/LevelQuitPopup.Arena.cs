namespace Pumo.Game;

public sealed partial class LevelQuitPopup
{
    /// <summary>Leaving the hard arena once it has a won level loses the whole run.</summary>
    [LevelPopupStep]
    void ShowArenaRun()
    {
        if (myUser.IsArenaGameMode() && myUser.arena.arenaMode == Arena.ArenaMode.HARD)
        {
            Board.Paint(Tone.Purple, Tone.Red);
            desc.Text = LevelCompletePopup.tempArenaScores.Count == 0 ? QuitText : Language.Get("arena_run_at_stake");
        }
    }
}
