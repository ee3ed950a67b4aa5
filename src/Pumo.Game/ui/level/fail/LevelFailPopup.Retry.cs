/*
 * Decides where a retry of a lost level leads: out of a one-life run, to the map, or into a new
 * try with or without lives.
 */
namespace Pumo.Game;

public sealed partial class LevelFailPopup
{
    public void RetryClick() => PlayOut(RestartLevel);

    public void RestartLevel()
    {
        if (PlayedLevel.InOneLifeRun)
        {
            Leave("clk_ok");
            PlayedLevel.LeaveGameScene();
            return;
        }

        bool withoutLives = myUser.GetLivesByGameMode() == 0;
        // False sends the player to the map; true and null both go on to a retry, which is told
        // only whether the answer was true.
        bool? onEventMap = LiveEvents.RetryFailed(withoutLives);
        if (onEventMap == false)
        {
            LoadingScene.LoadScene("SceneMap");
        }
        else if (withoutLives)
        {
            RetryWithoutLives(onEventMap == true);
        }
        else
        {
            RetryWithLives(onEventMap == true);
        }

        Leave("clk_retry");
    }

    static void Leave(string clicked)
    {
        PopupReport.Click(SingletoneAnalytics.EnumFBEvents.shwPop_lvlFailed, clicked);
        Popups.HideLevelFailPopup();
    }
}
