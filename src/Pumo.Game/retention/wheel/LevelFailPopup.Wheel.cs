namespace Pumo.Game;

// A lost level counts towards the wheel as a won one does, and the wheel may turn up as the popup closes.
public sealed partial class LevelFailPopup
{
    [LevelPopupStep]
    void CountForWheel() => myUser.Wheel.LevelsPassedForWheel++;

    [LevelPopupStep]
    void OfferWheel()
    {
        if (LoadingScene.IsSceneLoaded("SceneMap") && myUser.Wheel.LevelsPassedForWheel == 1 && myUser.Wheel.IsAvailable)
        {
            Popups.ShowWheelOfFortune(automatic: true);
        }
    }
}
