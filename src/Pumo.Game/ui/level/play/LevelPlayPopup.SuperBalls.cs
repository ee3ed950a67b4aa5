/*
 * Handles the super balls offered before a level: choosing them, showing stock or lock, and the
 * tutorial that points at one. Choices live in MetaData.activatedSuperBalls, apart from the stock
 * in myUser. PrepareSuperBallTutorial must run before AnimCheckTutorial, which acts only on the
 * flag it sets.
 */
namespace Pumo.Game;

public sealed partial class LevelPlayPopup
{
    /// <summary>The buy-booster popup numbers the super balls after the five boosters.</summary>
    const int FirstSuperBallBooster = 5;

    /// <summary>A tutorial's target is "superball" followed by the ball's number.</summary>
    const int TargetPrefixLength = 9;

    const int TutorialGift = 3;
    const float TooltipSeconds = 2.1f;

    bool isTutorialShowing;

    /// <param name="superBallNum">From 1.</param>
    public void BtnSelectSuperBall(int superBallNum)
    {
        // Ball 2 is slot 1 in the arrays and booster 5 + 1 = 6 in the buy popup.
        int slot = superBallNum - 1;
        if (myUser.SuperBalls[slot] < 1)
        {
            Popups.ShowBuyBoosterPopup(FirstSuperBallBooster + slot);
            PumoDebug.Log($"kupi super kuglicu {FirstSuperBallBooster + slot}");
            return;
        }

        // A second click takes the choice back; the stock is not touched here.
        bool chosen = !MetaData.activatedSuperBalls![slot];
        MetaData.activatedSuperBalls[slot] = chosen;
        superBallButtons[slot].Choose(chosen);
        if (chosen)
        {
            Kit.Tooltip(superBallButtons[slot].Node, Language.Get($"superball_tooltip_{superBallNum}"), TooltipSeconds);
        }
    }

    /// <summary>Shows the stock of every unlocked super ball. What the player has chosen stays chosen.</summary>
    public void SetSuperBallsButtons()
    {
        for (int slot = 0; slot < superBallButtons.Length; slot++)
        {
            int unlockLevel = GameSettings.superBallsUnlockingLevel[slot];
            // The setting counts levels with a score: at 10, ten scores unlock the ball, and until
            // then the lock shows level 11. Outside the regular mode no ball is locked.
            if (myUser.LevelsScores.Count >= unlockLevel || !myUser.IsRegularGameMode())
            {
                superBallButtons[slot].Offer(myUser.SuperBalls[slot]);
                superBallDesc.Text = Language.Get("select_superballs");
            }
            else
            {
                superBallButtons[slot].Lock(unlockLevel + 1);
            }
        }
    }

    public void AnimCheckTutorial()
    {
        if (isTutorialShowing)
        {
            Popups.ShowLevelTutorialPointerPopup(GameSettings.tutorialPointerPlayWindow[numberOfLevel + 1], 0);
        }
    }

    void PrepareSuperBallTutorial()
    {
        isTutorialShowing = false;
        if (!myUser.IsRegularGameMode() || TutorialManager.CheckIsTutorialWatched(numberOfLevel + 1)
            || !GameSettings.tutorialPointerPlayWindow.TryGetValue(numberOfLevel + 1, out var pointer))
        {
            return;
        }

        // For "superball2" the text from index 9 is "2", which gives slot 1. A target without a
        // number after the prefix would make the parse throw.
        int slot = int.Parse(pointer.target[TargetPrefixLength..], CultureInfo.InvariantCulture) - 1;
        // Gives only on an empty stock, so reopening the popup with the gift unused adds no more.
        if (myUser.SuperBalls[slot] == 0)
        {
            myUser.AddUserSuperBall(slot, TutorialGift, SingletoneAnalytics.EnumEventBoosterGet.Level, "");
        }

        isTutorialShowing = true;
    }
}
