namespace Pumo.Game;

// The arena's entering check, its chests on the path, and its countdown.
public sealed partial class SceneArena
{
    const float ChestScale = 0.55f;

    /// <summary>The chest objects of the path that the arena uses, in order.</summary>
    public readonly List<MapChest> chestsList = [];

    Job? checkingArenaTime;

    /// <summary>The chest that the chest reward popup shows, in the arena's look for that chest.</summary>
    public static string ChestLook(int chestNumber) => ArenaChestAnimation.LookOf(Record.arenaMode, chestNumber);

    /// <summary>Ends an ended arena, or starts the countdown and opens what is due. It always answers that it opened something.</summary>
    public bool CheckArenaActivation()
    {
        var state = Record.State;
        if (state == Arena.ArenaState.INACTIVE)
            EndArena();
        else if (state is Arena.ArenaState.READY or Arena.ArenaState.ACTIVE)
            StartCountdown();

        if (playMovingPlayerAnimation)
            return true;

        if (Clock.Now < Record.endDate)
            CheckTreasureChests();
        return true;
    }

    /// <summary>Places the chests on the first entry, or opens the one that is due.</summary>
    public bool CheckTreasureChests()
    {
        if (Record.arenaChests.state == TreasureChests.State.READY)
        {
            ArenaTreasures.ActivateTreasures();
            return true;
        }

        if (Record.arenaMode.IsHalloweenLike())
            return pumpkinButton.CheckUnlockChests();

        if (Record.arenaChests.state == TreasureChests.State.INACTIVE || !ArenaTreasures.CheckTreasuresOppened())
            return false;

        ArenaTreasures.ShowNextChest();
        return true;
    }

    /// <summary>The chests by their levels; with the arrival, they come in from the splash instead of standing there already.</summary>
    public void ShowChests(bool animation)
    {
        var mode = Record.arenaMode;
        bool threeChests = mode is Arena.ArenaMode.STANDARD || mode.IsHalloweenLike();
        if (!animation)
        {
            CreateChests();
        }
        else if (threeChests)
        {
            ChestsPopupSplash.Create(canvasHUD.Node);
            CreateChests();
            chestsList.ForEach(chest => chest.Node.Active = false);
        }
        else if (mode == Arena.ArenaMode.HARD)
        {
            CreateChests();
            Popups.Open(PopupType.HardArenaChestSplash);
        }
        else if (mode == Arena.ArenaMode.VALENTINE)
        {
            CreateChests();
            Popups.Open(PopupType.ValentinesChestSplash);
        }
    }

    public void CreateChests()
    {
        foreach (var (index, chest) in chestsList.Index())
        {
            chest.Node.LocalPosition = ArenaTreasures.chestCoordinates[index];
            chest.Node.Scale = new Vector2(ChestScale);
            if (Record.arenaChests.chests.ElementAtOrDefault(index)?.opened == true)
                chest.ShowOpened();
            chest.After(Chance.Looks.Value(), chest.Idle);
        }
    }

    /// <summary>The chest by the path shows itself open as soon as its popup opens it.</summary>
    public void ShowChestOpened(int index) => chestsList.ElementAtOrDefault(index)?.ShowOpened();

    void CreateChestList()
    {
        var mode = Record.arenaMode;
        if (mode == Arena.ArenaMode.VALENTINE_OLD || !Enum.IsDefined(mode))
            return;

        for (int index = 0; index < Arena.GetNumberOfChests(mode); index++)
        {
            var look = ChestLook(index + 1);
            var chest = MapChest.Build("ArenaChest" + index, ArenaChestArt.Closed(look), ArenaChestArt.Open(look));
            if (Arena.GetNumberOfChests(mode) == 1)
                chest.Tag = ValentinesChestSplash.MapChestTag;
            chestsList.Add(chestsRoot.Add(chest).Get<MapChest>()!);
        }
    }

    void StartCountdown()
    {
        arenaRoot.Active = true;
        checkingArenaTime?.Stop();
        checkingArenaTime = Run(CountDown(Record.endDate - Clock.Now));
    }

    Routine CountDown(TimeSpan left)
    {
        for (; ArenaCountdown.Show(arenaTime, left, parts: 3); left -= TimeSpan.FromSeconds(1))
            yield return Wait.Seconds(1);

        if (!playMovingPlayerAnimation)
            Arena.CheckArenaEnd();
        arenaRoot.Active = false;
    }
}
