/*
 * Builds the ordered checks that decide what opens over the trip's map. OnCreated stores them in
 * enteringActions, and OnAvatarEndMoving calls StartActions after setting avatarIsMoved. Each
 * check returns true once it has opened something and false to let the next one try. Souvenir,
 * GoldLevelInstruction and NextLevel also need avatarIsMoved, so they answer only after a walk.
 */
namespace Pumo.Game;

// What the journey's map checks each time it is entered, in this order; the first that opens something stops the rest.
public sealed partial class SceneAroundTheWorld
{
    const int FirstLevel = 0;

    /// <summary>
    /// The first entry holds everything back while the avatar is due to walk. NextLevel must stay
    /// last because it clears avatarIsMoved, which Souvenir and GoldLevelInstruction still have to
    /// read.
    /// </summary>
    void BuildEnteringActions() => enteringActions = new(
    [
        () => playMovingPlayerAnimation,
        StartingDialogue,
        Reward,
        Souvenir,
        TimeUp,
        Completion,
        NoLives,
        CheckLevelRetryPopup,
        GrindReminder,
        PlaneReminder,
        GoldLevelInstruction,
        () => false,
        NextLevel,
    ]);

    /// <summary>
    /// The town's number picks the dialogue: a TownType of 2 asks for "AroundTheWorldEnter2".
    /// </summary>
    bool StartingDialogue() => Trip.IsFirstEnterInEvent()
        && Talk("AroundTheWorldEnter" + (int)Trip.TownType);

    bool Reward()
    {
        int chest = Trip.ChestIndexToOpen();
        // Chest 0 is a real chest; only a negative index means that none waits to be opened.
        if (chest < 0)
            return false;
        Popups.ShowAroundTheWorldRewardsProgress(chest);
        return true;
    }

    /// <summary>
    /// The souvenir was put in the scrapbook when its level was won; after the walk to the next level it is shown appearing.
    /// </summary>
    bool Souvenir()
    {
        // The position in the list is the souvenir's index, or -1 when this count of passed levels
        // earns none. With levels 3, 6 and 9, a count of 6 would give souvenir 1.
        int souvenir = GameSettings.aroundTheWorldSouvenirsLevels.IndexOf(Passed);
        if (!avatarIsMoved || souvenir < 0)
            return false;
        int page = Trip.GetActivePageIndex(myUser.scrapebook.GetActivePageIndex(Trip.TownType));
        if (!myUser.scrapebook.IsSouvenierCollected(Trip.TownType, page, souvenir))
            myUser.scrapebook.AddSouvenier(Trip.TownType, souvenir, page);
        Popups.ShowAroundTheWorldScrapebook(Trip.TownType, souvenir);
        SaveLoadData.SaveUserDataInstance("ATWSouvenierAdded", true);
        return true;
    }

    /// <summary>
    /// Standing ahead of Completion, this wins when a trip is both completed and out of time.
    /// </summary>
    bool TimeUp()
    {
        if (!Trip.IsEventFinished())
            return false;
        Popups.ShowAroundTheWorldTimesUp();
        return true;
    }

    bool Completion()
    {
        if (!Trip.IsEventCompleted())
            return false;
        Popups.HideAroundTheWorldScrapebook();
        // The flag is static, so it outlives this scene and must be set before the map loads.
        Map.showScrapBook = true;
        LoadingScene.LoadScene(SceneNames.Map);
        return true;
    }

    bool NoLives()
    {
        if (!showingMoreLivesPopup)
            return false;
        // Cleared before the popup opens, so one request shows it once.
        showingMoreLivesPopup = false;
        Popups.ShowMoreLivesPopup("Pop_lvlFailed");
        return true;
    }

    bool GrindReminder()
    {
        if (!Trip.IsGrindReminderCondition())
            return false;
        Popups.ShowAroundTheWorldGrindReminder();
        return true;
    }

    bool PlaneReminder() => Trip.IsSecondLevelFail() && Talk("AroundTheWorldGrindReminder");

    bool GoldLevelInstruction()
    {
        if (!avatarIsMoved || goldLevelInstructionShowed || Passed != GameSettings.arenaAroundTheWorldGoldenLevelInstruction)
            return false;
        goldLevelInstructionShowed = true;
        Popups.ShowAroundTheWorldGoldenLevelsInstruction();
        return true;
    }

    bool NextLevel()
    {
        if (!avatarIsMoved)
            return false;
        avatarIsMoved = false;
        // Level indexes start at 0, so the count of passed levels is the index of the next: after
        // 3 passed, index 3 is the fourth level.
        LoadLevel(Passed);
        return true;
    }

    /// <summary>A scripted talk, after which the first level is offered.</summary>
    bool Talk(string dialogue)
    {
        Action then = () => LoadLevel(FirstLevel);
        NewPopup.ShowPopup(PopupType.DialogPopup, [dialogue, then]);
        return true;
    }
}
