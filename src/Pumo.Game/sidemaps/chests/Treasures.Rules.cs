namespace Pumo.Game;

// The course of the treasure-chest event: its chests become levels ahead of the player, open when reached, and end on time.
public partial class Treasures
{
    static readonly Vector2 BelowButton = MapPins.ChestPlace;
    static readonly Vector2 OutOfSight = new(0, 1000);

    /// <summary>Where each chest stands on the map that is shown.</summary>
    public static Vector2[] chestCoordinates = new Vector2[numberOfChests];

    static int Passed => myUser.LevelsPassed;

    static SingletonePopupMain Popups => SingletonePopupMain.Instance;

    /// <summary>The map part of a level counted from 1; a level past the game's end is in the last part.</summary>
    public static int GetMapPart(int level) =>
        level >= MetaData.GetNumberOfAllLevels() ? GameSettings.mapLevelParts.Count - 1 : MapParts.Of(level - 1);

    /// <summary>Whether a player who has no event may be given one.</summary>
    public static bool IsReadyToEnable() =>
        myUser.TreasureChests.state == TreasureChests.State.INACTIVE && Passed >= GameSettings.chestsUnlockLevel;

    public static int GetNumberOfOppenedTreasureChests() => myUser.TreasureChests.chests.Count(chest => chest.opened);

    /// <summary>Turns the chests' offsets into levels ahead of the player, or ends the event where they would run off the game.</summary>
    public static void ActivateTreasures()
    {
        var record = myUser.TreasureChests;
        int farthest = record.chests.Count == 0 ? 0 : record.chests.Max(chest => chest.level + 1);
        if (farthest + Passed < MetaData.GetNumberOfAllLevels())
        {
            record.state = TreasureChests.State.ACTIVE;
            record.endDate = Clock.Now.AddMinutes(record.durationInMinutes);
            record.chests.ForEach(chest => chest.level += Passed + 1);
            myUser.TreasureChests = record;
            SaveLoadData.SaveUserDataInstance("Treasure Chest Activated!", true);
            SetTreasureChests(true);
            Map.instance?.SidebarEnableTreasureChests();
            return;
        }

        record.state = TreasureChests.State.INACTIVE;
        myUser.TreasureChests = record;
        Map.instance?.EndTreasureChests();
        SaveLoadData.SaveUserDataInstance("Sync error, no space for chests!", true);
    }

    /// <summary>Places the chests of the part on screen, and hides the others.</summary>
    public static void SetTreasureChests(bool animation)
    {
        if (Map.instance is not { } map)
            return;

        int current = Map.GetCurrentMapPart(0);
        var chests = myUser.TreasureChests.chests;
        for (int index = 0; index < numberOfChests && index < chests.Count; index++)
        {
            int level = chests[index].level;
            chestCoordinates[index] = GetMapPart(level) == current ? CalculateChestCoordinates(level) : OutOfSight;
        }

        if (!animation)
        {
            map.CreateChests();
            return;
        }

        ChestsPopupSplash.Create(map.canvasHUD.Node);
        SingletoneAnalytics.Instance.EvFbTreasureChestsStarted();
        map.CreateChests();
        for (int index = 0; index < numberOfChests; index++)
            map.EventChest(index)?.Node.Active = false;
    }

    /// <summary>Just below the level's button.</summary>
    public static Vector2 CalculateChestCoordinates(int level) =>
        Map.instance?.buttonsMap.ElementAtOrDefault(level - 1) is { } button ? button.Node.LocalPosition + BelowButton : OutOfSight;

    /// <summary>
    /// A chest is due on the level that the player is about to play, and still on the level they have just won: they stood
    /// beside it on the map, so a popup that came before it on the way there must not cost them its rewards.
    /// </summary>
    public static bool IsDue(Chest chest) => !chest.opened && (chest.level == Passed + 1 || chest.level == Passed);

    /// <summary>Opens the reward of every chest that is due, the last chest first.</summary>
    public static bool CheckTreasuresOppened()
    {
        var record = myUser.TreasureChests;
        if (record.state != TreasureChests.State.ACTIVE)
            return false;

        bool shown = false;
        for (int index = record.chests.Count - 1; index >= GetNumberOfOppenedTreasureChests(); index--)
        {
            var chest = record.chests[index];
            if (!IsDue(chest))
                continue;
            Popups.ShowTreasureChestRewardPopup(chest.rewards, chest.rewardAmounts, index);
            shown = true;
        }
        return shown;
    }

    /// <summary>
    /// Chests that the player went past unseen count as opened, without their rewards; past the last, the event is done. The
    /// chest of the level just won is still due, not gone past.
    /// </summary>
    public static bool CheckSkippedChests()
    {
        var chests = myUser.TreasureChests.chests;
        for (int index = 0; index < chests.Count; index++)
        {
            var chest = chests[index];
            if (chest.opened || chest.level >= Passed)
                continue;
            chest.opened = true;
            if (index != chests.Count - 1)
                continue;
            Popups.ShowTreasureChestsPopup(numberOfChests, false, 0, true);
            return true;
        }
        return false;
    }

    /// <summary>Ends the event once its time is up; a running one tells the player how far they came.</summary>
    public static bool CheckTreasuresEnd()
    {
        var record = myUser.TreasureChests;
        if (Clock.Now < record.endDate || record.state == TreasureChests.State.INACTIVE)
            return false;

        var was = record.state;
        record.state = TreasureChests.State.INACTIVE;
        myUser.TreasureChests = record;
        if (was == TreasureChests.State.ACTIVE)
        {
            Popups.ShowTreasureChestsPopup(GetNumberOfOppenedTreasureChests(), true, 0, false);
            SaveLoadData.SaveUserDataInstance("Treasure Chest Time's Up!", true);
            Map.instance?.EndTreasureChests();
        }
        return true;
    }
}
