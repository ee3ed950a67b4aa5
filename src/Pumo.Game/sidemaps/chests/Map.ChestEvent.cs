namespace Pumo.Game;

// The chests that the treasure-chest event sets along the road.
public partial class Map
{
    /// <summary>Small enough to stand below its level beside the level's other marks.</summary>
    const float EventChestScale = MapPins.ChestSide / MapChest.Side;

    readonly List<MapChest> chests = [];

    /// <summary>The chests check that waits in the entering queue, on whichever map is live when its turn comes.</summary>
    static readonly CheckPopup OwedChestCheck = () => _instance.IsAlive() && _instance!.CheckTreasureChests();

    static partial bool IsChestsEndShown => Popups.IsPopupOpened(PopupType.TreasureChests);

    public partial bool OpenChestsBeforeLevel()
    {
        if (!CheckTreasureChests())
            return false;

        TreasureChestsPopup.ShowLevelPlayOnClose = true;
        return true;
    }

    public void ActivateTreasureChests() => Treasures.ActivateTreasures();

    /// <summary>
    /// A chain of checks that stopped at another popup before the chests had their turn leaves a due chest to the queue, so
    /// that it opens when that popup closes instead of being gone past when the player plays on.
    /// </summary>
    private static partial void KeepDueChestForLater()
    {
        // Before the run's first greeting has been built, it will ask for the chests in its own place.
        if (!LiveEvents.Chests.IsRewardOwed || Popups.IsPopupOpened(PopupType.TreasureChestReward)
            || (firstEnteringCheckPopups is null && !firstEnterInMap))
            return;

        var queue = firstEnteringCheckPopups ??= new();
        if (!queue.Contains(OwedChestCheck))
            queue.Enqueue(OwedChestCheck);
    }

    public void CreateChests()
    {
        for (int index = 0; index < Treasures.numberOfChests; index++)
        {
            if (index == chests.Count)
                chests.Add(chestsRoot.Add(MapChest.Build("EventChest")).Get<MapChest>()!);

            var chest = chests[index];
            chest.Node.Scale = new Vector2(EventChestScale);
            chest.Node.LocalPosition = Treasures.chestCoordinates[index];
            if (myUser.TreasureChests.chests[index].opened)
                chest.ShowOpened();

            chest.After(Chance.Looks.Value(), chest.Idle);
        }
    }

    /// <summary>The chest object of the event's chest with this index, once the map has made it.</summary>
    public MapChest? EventChest(int index) => chests.ElementAtOrDefault(index);

    /// <summary>The chest by the road shows itself open as soon as its popup opens it.</summary>
    public void ShowChestOpened(int index) => chests.ElementAtOrDefault(index)?.ShowOpened();

    public void EndTreasureChests()
    {
        chests.ForEach(chest => chest.Node.Destroy());
        chests.Clear();
        SidebarDisableTreasureChests();
        SaveLoadData.SaveUserDataInstance("Treasure Chest Completed!", true);
    }

    public void btnShowTreasureChestsPopup()
    {
        if (myUser.TreasureChests.state != TreasureChests.State.COUNTDOWN)
            Popups.ShowTreasureChestsPopup(Treasures.GetNumberOfOppenedTreasureChests(), false, 0, false);
    }

    private partial void SetTreasureChests()
    {
        var chestEvent = myUser.TreasureChests;
        if (chestEvent.endDate <= Clock.Now)
            return;

        if (chestEvent.state == TreasureChests.State.ACTIVE && !Treasures.CheckSkippedChests())
        {
            Treasures.SetTreasureChests(false);
            SidebarEnableTreasureChests();
        }
        else if (chestEvent.state == TreasureChests.State.COUNTDOWN)
        {
            SidebarEnableTreasureChests();
        }
    }
}
