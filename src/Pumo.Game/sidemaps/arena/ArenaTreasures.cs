namespace Pumo.Game;

/// <summary>The chests of the arena: placed on its levels when the player first enters it, and due as the player reaches them.</summary>
public static class ArenaTreasures
{
    static readonly Vector2 BelowButton = new(-4, -40);

    /// <summary>Where each chest stands on the arena's path.</summary>
    public static readonly Vector2[] chestCoordinates = new Vector2[3];

    public static int numberOfChests => Arena.GetNumberOfChests(Record.arenaMode);

    static Arena Record => myUser.arena;

    static int Passed => Record.arenaScores.Count;

    public static int GetNumberOfOppenedTreasureChests() => Record.arenaChests.chests.Count(chest => chest.opened);

    /// <summary>Whether the player has won every chest of the arena, so that its end is a completion and not a failure.</summary>
    public static bool AllOpened =>
        numberOfChests > 0 && Record.arenaChests.chests.Count >= numberOfChests
        && Record.arenaChests.chests.Take(numberOfChests).All(chest => chest.opened);

    /// <summary>The chests' offsets become arena levels: at the gates in a pumpkin arena, ahead of the player elsewhere.</summary>
    public static void ActivateTreasures()
    {
        var chests = Record.arenaChests;
        chests.state = TreasureChests.State.ACTIVE;
        if (Record.arenaMode.IsHalloweenLike())
        {
            var gates = GameSettings.halGatePositions;
            for (int index = 0; index < gates.Length && index < chests.chests.Count; index++)
                chests.chests[index].level = gates[index];
        }
        else
        {
            chests.chests.ForEach(chest => chest.level += Passed + 1);
        }

        Record.arenaChests = chests;
        SaveLoadData.SaveUserDataInstance("Arena_Chest_Activated!", false);
        SetTreasureChests(true);
    }

    /// <summary>
    /// Whether the next chest is due: one on the way when the player stands at its level, the last once its level is passed.
    /// A pumpkin arena's chests open at its gates instead.
    /// </summary>
    public static bool CheckTreasuresOppened()
    {
        var chests = Record.arenaChests;
        if (Record.arenaMode.IsHalloweenLike() || chests.state != TreasureChests.State.ACTIVE)
            return false;

        var (opened, count) = (GetNumberOfOppenedTreasureChests(), Arena.GetNumberOfChests(Record.arenaMode));
        if (opened >= count || chests.chests.ElementAtOrDefault(opened) is not { opened: false } next)
            return false;

        return next.level == (opened + 1 < count ? Passed + 1 : Passed);
    }

    /// <summary>The reward popup of the next chest in order.</summary>
    public static void ShowNextChest() => ShowChest(GetNumberOfOppenedTreasureChests());

    public static void ShowChest(int index)
    {
        var chest = Record.arenaChests.chests[index];
        SingletonePopupMain.Instance.ShowArenaChestRewardPopup(chest.rewards, chest.rewardAmounts, index);
    }

    /// <summary>Puts the chests by their levels' buttons; with the animation, the arrival brings them there.</summary>
    public static void SetTreasureChests(bool animation)
    {
        if (SceneArena.instance is not { } scene)
            return;

        foreach (var (index, chest) in Record.arenaChests.chests.Take(chestCoordinates.Length).Index())
            chestCoordinates[index] = scene.ButtonPosition(chest.level - 1) + BelowButton;
        scene.ShowChests(animation);
    }
}
