/*
 * Decides what a press on a booster button does. Build wires the buttons to TriggerBooster, which
 * shows a tooltip, opens the buying popup or goes on to UseBooster; that disables the buttons,
 * starts the booster and takes one from the stock unless the use is free. SetBoostersInLevelHUD
 * makes the buttons usable again. One index from zero addresses the actions, the buttons, the
 * user's stock and the unlocking levels, so these must keep the same order.
 */
namespace Pumo.Game;

public partial class HUD
{
    const int Boosters = 5, Laser = 4;
    const float ToolTipSeconds = 3;

    static readonly Action[] StartBooster =
    [
        GameLogic.CreateBooster1Lighter, GameLogic.CreateBooster2Cannon, GameLogic.CreateBooster3Twister,
        GameLogic.CreateBooster4Smasher, GameLogic.CreateBooster5Laser,
    ];

    /// <summary>Lightning, cannon, twister, smasher and laser.</summary>
    public readonly HudBoosterButton[] boostersButtons = new HudBoosterButton[Boosters];

    /// <summary>
    /// The first nudge comes after 5 seconds; later waits are drawn afresh.
    /// </summary>
    float timerAnimation, waitTimeAnimation = 5;
    Node? boosterToolTip;

    public void SetBoostersInLevelHUD()
    {
        for (var booster = 0; booster < Boosters; booster++)
        {
            ShowBoosterStock(booster);
            boostersButtons[booster].IsUsable = true;
        }
    }

    public void DisableBoosterButtons()
    {
        foreach (var button in boostersButtons)
            button.IsUsable = false;
    }

    public void TriggerBooster(int boosterNum)
    {
        if (!Main.instance.initSpeedUp)
            return;
        // The lock is tested before the stock, so a locked booster explains itself and is not
        // offered for sale. The laser is started only with balls to aim at, otherwise the press
        // does nothing and costs nothing.
        if (!IsUnlocked(boosterNum))
            ShowToolTip(boosterNum);
        else if (myUser.Boosters[boosterNum] < 1 && !IsFreeFirstUse(boosterNum))
            SingletonePopupMain.Instance.ShowBuyBoosterPopup(boosterNum);
        else if (boosterNum != Laser || AreThereBallsOnScreen())
            UseBooster(boosterNum);
    }

    /// <summary>On the level that introduces a booster it costs nothing.</summary>
    static bool IsFreeFirstUse(int booster) =>
        myUser.IsRegularGameMode() && GameSettings.boostersUnlockingLevel[booster] == MetaData.currentLevel;

    /// <summary>
    /// Levels count from zero here. With an unlocking level of 5, the booster is free while level 5
    /// is played in regular mode, and stays unlocked once there are 6 scores, as 5 &lt; 6.
    /// </summary>
    static bool IsUnlocked(int booster) =>
        IsFreeFirstUse(booster) || GameSettings.boostersUnlockingLevel[booster] < myUser.LevelsScores.Count;

    /// <summary>The boosters that the level in play lets the player use, bought there or not.</summary>
    public static IEnumerable<int> UsableBoosters() => Enumerable.Range(0, Boosters).Where(IsUnlocked);

    /// <summary>
    /// A path counts only from its second ball on.
    /// </summary>
    static bool AreThereBallsOnScreen() => Main.instance.pathsInLevel.Any(path => path.listOfAllBallsInPath.Count > 1);

    void ShowBoosterStock(int booster) =>
        boostersButtons[booster].Show(IsUnlocked(booster), IsFreeFirstUse(booster), myUser.Boosters[booster]);

    void UseBooster(int booster)
    {
        var isPaid = !IsFreeFirstUse(booster);
        if (isPaid)
            Quests.CheckQuests("boosters", 0);

        // Before the booster starts, so that one that ends at once leaves the buttons usable.
        DisableBoosterButtons();
        StartBooster[booster]();
        if (isPaid)
            PayForBooster(booster);
        SingletoneFXManager.instance.PlayVO("vo_sensational");
    }

    /// <summary>
    /// The stock is lowered first, because both the button and the save that follow must see the
    /// new number.
    /// </summary>
    void PayForBooster(int booster)
    {
        Main.instance.boosterUsedInLevel++;
        myUser.RemoveUserBooster(booster, 1);
        ShowBoosterStock(booster);
        SaveLoadData.SaveUserDataInstance(GameSettings.BoosterUsedLog(booster), false);
        // The analytics calls number boosters from 1, while the record below keeps the index from
        // zero.
        SingletoneAnalytics.Instance.AFWBoosterUse(booster + 1, MetaData.LevelNumber);
        SingletoneAnalytics.Instance.FbEventBoosterUsed(booster + 1, MetaData.LevelNumber);
        Main.instance.gameplayData.RecordUsedBooster(booster);
    }

    void ShowToolTip(int booster)
    {
        boosterToolTip?.Destroy();
        // The table counts levels from zero, the player from one: an entry of 5 is shown as 6.
        boosterToolTip = ToolTip(boostersButtons[booster].Node, GameSettings.boostersUnlockingLevel[booster] + 1);
        boosterToolTip.Destroy(ToolTipSeconds);
        PumoDebug.Log("Show ToolTip");
    }

    void PlayBoosterButtonAnim()
    {
        timerAnimation += Time.Delta;
        if (timerAnimation < waitTimeAnimation)
            return;
        timerAnimation = 0;
        waitTimeAnimation = Chance.Looks.Between(7, 14);
        // The timer has been reset by now, so with no inviting button the next try waits a full
        // turn. The length test keeps Pick from an empty array.
        if (!Screen.IsHeadless && Array.FindAll(boostersButtons, button => button.IsInviting) is { Length: > 0 } inviting)
            Chance.Looks.Pick(inviting).DrawAttention();
    }
}
