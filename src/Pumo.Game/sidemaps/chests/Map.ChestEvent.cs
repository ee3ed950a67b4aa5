namespace Pumo.Game;

// The chests that the treasure-chest event sets along the road.
public partial class Map
{
    const float EventChestScale = 0.7f;

    readonly List<MapChest> chests = [];
    Node chestsRoot = null!;

    public void ActivateTreasureChests() => Treasures.ActivateTreasures();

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

    void SetTreasureChests()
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
