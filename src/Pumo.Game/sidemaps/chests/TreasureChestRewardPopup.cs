namespace Pumo.Game;

/// <summary>One chest of the main map or of the arena, opened by the player: its rewards come out and are granted once.</summary>
public sealed class TreasureChestRewardPopup : Popup
{
    const float CloseDelay = 1;
    const float ChestSide = 230, ChestArea = 250, RaysShare = 1.5f;
    const float TallProp = 160, PropsApart = 620;

    /// <summary>Where the chest's own rewards rise from its open mouth, and how far apart they fan out.</summary>
    const float TreasureSize = 104, TreasureRise = 70, TreasureApart = 64, TreasureTurn = 12;

    public List<string> rewardsList = [];
    public List<int> countsList = [];
    public int chestNumber;
    public bool isFromArenaChest;
    public int amountOfGold;

    Node rootRewards = null!;
    Node openChest = null!;
    Node closePopup = null!;
    Node chestClosed = null!;
    Node chestOpened = null!;
    Node treasure = null!;
    bool granted;

    Node shine = null!;
    Node scenery = null!;

    [Template("Popup/TreasureChestReward")]
    static Node Build(TreasureChestRewardPopup popup) => BuildFor(popup, "treasure_title");

    [Template("Popup/ArenaChestReward")]
    static Node BuildArena(TreasureChestRewardPopup popup) => BuildFor(popup, "arena_chest_title");

    static Node BuildFor(TreasureChestRewardPopup popup, string title) =>
        Kit.Dialog(popup, title, new DialogLook { Width = 700, Closable = false },
            // The rays spill over the chest's place, so that the popup stays within the window.
            new Node("Chest").Sized(640, ChestArea).With(
                new Node("Scenery").Sized(640, ChestArea).Bind(out popup.scenery),
                Kit.SunRays(ChestSide * RaysShare).Bind(out popup.shine),
                Kit.Icon("Icons/chest", ChestSide).Bind(out popup.chestClosed),
                Kit.Icon("Icons/chest_open_empty", ChestSide).Hidden().Bind(out popup.chestOpened),
                new Node("Treasure").At(0, TreasureRise).Bind(out popup.treasure)),
            new Node("Rewards").Sized(620, 150).Bind(out popup.rootRewards),
            Kit.Buttons(
                Kit.Primary("open_chest", popup.OpenChest).Bind(out popup.openChest),
                Kit.Primary("collect", popup.buttonPressed).Hidden().Bind(out popup.closePopup)));

    public void OnShow(List<string> rewards, List<int> counts, int chest, bool isArenaChest)
    {
        (rewardsList, countsList, chestNumber, isFromArenaChest, amountOfGold) = (rewards, counts, chest, isArenaChest, 0);
        rootRewards.DestroyChildren();
        rootRewards.Add(Kit.Column(Kit.Sparkles(), Kit.Caption("chest_what_inside", 26, 560)));
        if (!isArenaChest)
        {
            Map.instance?.ShowChestOpened(chest);
            return;
        }

        var mode = myUser.arena.arenaMode;
        var look = ArenaChestAnimation.LookOf(mode, chest + 1);
        chestClosed.Get<Image>()!.Art = Art.Get(ArenaChestArt.Closed(look));
        chestOpened.Get<Image>()!.Art = Art.Get(ArenaChestArt.OpenEmpty(look));
        shine.Active = ArenaChestAnimation.Shines(mode, chest + 1);
        ArenaDress.Put(mode, Board, scenery, PropsApart, TallProp);
        SceneArena.instance?.ShowChestOpened(chest);
    }

    static Arena.ArenaMode ArenaMode => myUser.arena.arenaMode;

    bool IsLastArenaChest => isFromArenaChest && chestNumber + 1 == Arena.GetNumberOfChests(ArenaMode);

    public void OpenChest()
    {
        if (granted)
            return;
        granted = true;
        openChest.Active = false;
        (chestClosed.Active, chestOpened.Active) = (false, true);
        SingletoneFXManager.instance.PlaySoundFX("chestOpen");
        int version = isFromArenaChest ? myUser.arena.version : myUser.TreasureChests.version;
        SingletoneAnalytics.Instance.EvFbChestOpened(version, chestNumber);
        SetPicture(rewardsList, countsList);
        ShowTreasure(rewardsList);
        AddReward(rewardsList, countsList);
        After(CloseDelay, () => closePopup.Active = true);
    }

    /// <summary>Each reward with its own picture; unlimited lives are counted in minutes.</summary>
    public void SetPicture(List<string> rewards, List<int> counts)
    {
        rootRewards.DestroyChildren();
        var icons = rewards.Select((name, index) =>
        {
            int count = counts.ElementAtOrDefault(index);
            if (name == "Gold")
                amountOfGold = count;
            var kind = KindOf(name);
            return Kit.Reward(RewardLook.IconOf(kind), RewardLook.AmountOf(kind, count));
        });
        rootRewards.Add(Kit.Row(icons));
        rootRewards.Add(Kit.Confetti());
    }

    /// <summary>What the chest held rises from it as itself, fanned out, the first reward in front: no coins where it held none.</summary>
    void ShowTreasure(List<string> rewards)
    {
        treasure.DestroyChildren();
        var shown = rewards.Take(3).ToList();
        for (int index = shown.Count - 1; index >= 0; index--)
        {
            float side = index == 0 ? 0 : (index % 2 == 1 ? -1 : 1);
            treasure.Add(Kit.Icon(RewardLook.IconOf(KindOf(shown[index])), index == 0 ? TreasureSize : TreasureSize * 0.8f)
                .Named("Treasure" + index).At(side * TreasureApart, index == 0 ? 12 : 0).Rotated(-side * TreasureTurn));
        }
    }

    /// <summary>Grants the chest, marks it opened and keeps that on the device.</summary>
    public void AddReward(List<string> rewards, List<int> rewardCounts)
    {
        ChestGrant.Grant(rewards, rewardCounts, myUser.IsArenaGameMode() ? ChestGrant.Arena : ChestGrant.MainMap);
        var chests = isFromArenaChest ? myUser.arena.arenaChests.chests : myUser.TreasureChests.chests;
        if (chests.ElementAtOrDefault(chestNumber) is { } chest)
            chest.opened = true;
        if (IsLastArenaChest)
            myUser.arena.DeactiveArenaAction();
        SaveLoadData.SaveUserDataInstance($"Treasure_Chest{chestNumber + 1}_opened!", false);
    }

    /// <summary>The collect button; it answers once.</summary>
    public void buttonPressed()
    {
        if (IsClosing || !closePopup.Active)
            return;
        PlayOut();
    }

    public override void ClosePopup() => buttonPressed();

    public override void OnClosePopup()
    {
        Popups.HidePopup(PopupType.TreasureChestReward);
        Popups.HidePopup(PopupType.ArenaChestReward);
        if (isFromArenaChest)
        {
            CloseArenaChest();
            return;
        }

        if (chestNumber == Treasures.numberOfChests - 1)
        {
            var record = myUser.TreasureChests;
            record.state = TreasureChests.State.INACTIVE;
            myUser.TreasureChests = record;
            SaveLoadData.SaveUserDataInstance("Treasure_Chest_Completed!", false);
        }
        Popups.ShowTreasureChestsPopup(chestNumber + 1, false, amountOfGold, true);
        myUser.userGamePass.OfferDoubleEventRewards(rewardsList, countsList);
    }

    /// <summary>
    /// After an arena's chest: in a pumpkin arena the fog draws back to the next gate. The last chest completes the arena;
    /// otherwise the arena's checks go on.
    /// </summary>
    void CloseArenaChest()
    {
        if (ArenaMode.IsHalloweenLike() && SceneArena.instance is { } scene)
        {
            scene.currentMapSegment.fog?.MoveFog();
            scene.SetPlayerBoxToCurrentLevel();
        }

        if (IsLastArenaChest)
        {
            SaveLoadData.SaveUserDataInstance("Arena_Completed!", true);
            Popups.ShowArenaTreasuresPopup(ArenaTreasuresPopup.ArenaState.COMPLETED);
            return;
        }

        SceneArena.CheckFirstEnteringPopups();
        Arena.CheckArenaEnd();
    }

    /// <summary>The kind whose picture a chest's reward name shows; a name of no kind is shown as gold.</summary>
    public static RewardType KindOf(string name) => ChestGrant.KindOf(name) ?? LoggedGold();

    static RewardType LoggedGold()
    {
        PumoDebug.Log("FAILED TO LOAD SPRITE. REWARD IS GOLD.");
        return RewardType.Gold;
    }

    [Sample("popup-treasure-chest-closed")]
    static void SampleClosed() => SingletonePopupMain.Instance.ShowTreasureChestRewardPopup(["Gold"], [250], 0);

    [Sample("popup-treasure-chest")]
    static void Sample()
    {
        SingletonePopupMain.Instance.ShowTreasureChestRewardPopup(["Gold", "InfinityLives", "SuperBall3"], [250, 30, 1], 0);
        Scenes.Find<TreasureChestRewardPopup>()?.OpenChest();
    }

    /// <summary>A chest without gold: what rises from it is the chest's own boosters, not coins.</summary>
    [Sample("popup-treasure-chest-boosters")]
    static void SampleBoosters()
    {
        SingletonePopupMain.Instance.ShowTreasureChestRewardPopup(["Booster2", "InfinityLives"], [2, 120], 1);
        Scenes.Find<TreasureChestRewardPopup>()?.OpenChest();
    }
}
