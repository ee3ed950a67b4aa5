namespace Pumo.Game;

// What follows the avatar's walk to a newly opened level: the first thing that is due, or else that level.
public partial class Map
{
    public override void OnAvatarEndMoving()
    {
        if (IsMapFree)
            CheckAfterWalk(offerNextLevel: true);
        else
            Run(AfterWalkWhenFree());
    }

    /// <summary>
    /// What the entry opened during the walk (the piggy bank, a sale, the starting gold) still stands when it ends: what follows
    /// the walk waits until it has closed, so that each comes alone. A level popup that closing it offered is not offered again.
    /// </summary>
    Routine AfterWalkWhenFree()
    {
        bool levelOffered = false;
        yield return Wait.Until(() =>
        {
            levelOffered |= Popups.IsPopupOpened(PopupType.LevelPlay);
            return IsMapFree;
        });
        CheckAfterWalk(offerNextLevel: !levelOffered);
    }

    void CheckAfterWalk(bool offerNextLevel)
    {
        if (!RunUntilPopup(AfterWalkOrder) && offerNextLevel)
            OfferNextLevel();
        KeepDueChestForLater();
    }

    /// <summary>The starting gold is shown during the first walk, and offers the level itself when it is collected.</summary>
    static bool OfferNextLevel() => Opens(
        !Popups.IsPopupOpened(PopupType.Reward) && !Popups.IsPopupOpened(PopupType.LevelPlay),
        () => Popups.ShowLevelPlayPopup(Passed, "SelectLevel"));

    /// <summary>A level that brings a question mark asks its question.</summary>
    [EnteringCheck]
    bool CheckQuestionMark() => Opens(GameSettings.questionMarkUnlocks.ContainsKey(Passed), () => Popups.ShowQuestionPopup(Passed));

    [EnteringCheck]
    bool CheckUnlockChest()
    {
        if (!GameSettings.treasureUnlocks.ContainsKey(Passed))
            return false;

        Popups.ShowTreasurePopup(Passed);
        SetTreasuresOnMap();
        return true;
    }

    /// <summary>A step that ends its chain when it is due, whether or not it opens anything.</summary>
    static bool Does(bool due, Action step)
    {
        if (due)
            step();

        return due;
    }
}
