namespace Pumo.Game;

// Every few new stars of a won level give the wheel a free spin, once the wheel is open to the player.
public sealed partial class LevelCompletePopup
{
    [LevelPopupStep]
    void CountForWheel() => myUser.Wheel.LevelsPassedForWheel++;

    [ResultStep]
    void AddFreeSpins()
    {
        if (!myUser.IsRegularGameMode())
        {
            return;
        }

        int wheelLevel = SingletoneFacebook.fbInstance.IsFbLoggedIn()
            ? GameSettings.wofUnlockLevel
            : GameSettings.wofUnlockLevelFBNotConnected;
        if (myUser.LevelsScores.Count < wheelLevel)
        {
            return;
        }

        for (int star = currentStarCount; star < Stars; star++)
        {
            if (++myUser.starsCollected % GameSettings.freeSpinStars == 0)
            {
                myUser.starsCollected = 0;
                myUser.Wheel.GiveFreeSpin();
            }
        }
    }
}
