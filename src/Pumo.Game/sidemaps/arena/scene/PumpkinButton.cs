namespace Pumo.Game;

/// <summary>
/// The pumpkin arena's counter of pumpkins towards the next gate. It starts a gate's timer when the player stands at it,
/// checks the gates once a second, and opens the chest of each gate that has opened.
/// </summary>
public sealed class PumpkinButton : Component
{
    const int Complete = 3;

    Label pumpkinText = null!;
    Node bar = null!;
    int _oldState;

    static int Passed => myUser.arena.arenaScores.Count;

    static SingletonePopupMain Popups => SingletonePopupMain.Instance;

    public static Node Build()
    {
        var button = new PumpkinButton();
        var counter = Kit.Counter(Kit.Icon(myUser.arena.arenaMode.CollectibleIcon(), Kit.CounterIcon), out button.pumpkinText, null, 240);
        counter.Add(Kit.Bar(150, 12, 0, Tone.Amber).Anchored(Anchors.Bottom, 30, -4).Bind(out button.bar));
        return Kit.Pressable("Pumpkins", button.OnPumpkinButtonClicked, counter).Having(button);
    }

    /// <summary>The scene has started: outside a pumpkin arena the button goes away.</summary>
    public void Begin()
    {
        if (!myUser.arena.arenaMode.IsHalloweenLike())
        {
            Node.Active = false;
            return;
        }

        _oldState = myUser.PumpkinState;
        Run(EverySecond());
        SetText();
        bool atClosedGate = _oldState != Complete && Passed == GameSettings.halGatePositions[_oldState];
        if (!myUser.IsPumpkinTimerActive && atClosedGate)
        {
            myUser.PumpkinTimerStart = Clock.Now;
            Popups.Open(PopupType.HalStatus);
            SaveLoadData.SaveUserDataInstance("PumpkinTimerStarted", true);
        }

        if (!SceneBase.playMovingPlayerAnimation)
            CheckUnlockChests();
    }

    /// <summary>Opens the reward of each chest whose gate is open and that is still closed; true when one opened.</summary>
    public bool CheckUnlockChests()
    {
        SceneArena.instance?.ReloadMap();
        if (_oldState == 0)
            return false;

        bool opened = false;
        var chests = myUser.arena.arenaChests.chests;
        for (int index = 0; index < _oldState && index < chests.Count; index++)
        {
            if (chests[index].opened)
                continue;
            ArenaTreasures.ShowChest(index);
            opened = true;
        }

        if (!opened)
            return false;

        myUser.PumpkinAdWatched = false;
        myUser.PumpkinTimerStart = DateTime.MaxValue;
        SaveLoadData.SaveUserDataInstance("PumpkinChestUnlockedSave", false);
        return true;
    }

    /// <summary>While a gate's timer runs, how to open it; otherwise how the arena is played.</summary>
    public void OnPumpkinButtonClicked()
    {
        if (!myUser.arena.arenaMode.IsHalloweenLike())
            return;

        if (myUser.IsPumpkinTimerActive)
            Popups.Open(PopupType.HalStatus);
        else
            Popups.ShowHalHowToPopup();
    }

    Routine EverySecond()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            myUser.UpdatePumpkinState();
            if (myUser.PumpkinState != _oldState)
            {
                _oldState = myUser.PumpkinState;
                CheckUnlockChests();
            }
            SetText();
        }
    }

    void SetText()
    {
        var counter = myUser.PumpkinCounter.ToString(CultureInfo.InvariantCulture);
        pumpkinText.Text = _oldState == Complete ? counter : $"{counter}/{GameSettings.halChestValues[_oldState]}";
        bar.Get<ProgressBar>()?.Value = myUser.PumpkinProgress;
    }
}
