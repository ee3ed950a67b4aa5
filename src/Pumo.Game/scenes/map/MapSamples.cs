namespace Pumo.Game;

/// <summary>The map in believable states, for the gallery and the tests.</summary>
public static partial class MapSamples
{
    static readonly (string Name, int Passed)[] Stages =
    [
        ("start", 0), ("meadow", 14), ("jungle", 31), ("desert", 64), ("coast", 96), ("snow", 127), ("volcano", 186),
        ("caves", 214), ("ruins", 335), ("sky", 366), ("end", 2180),
    ];

    /// <summary>Makes the profile that of a player who has passed so many levels and has seen all that came with them.</summary>
    public static void Advance(int passed)
    {
        var chance = new Chance(passed);
        for (int level = 0; level < passed; level++)
            myUser.LevelsScores[level + 1] = MetaData.allLevels[level].scoreStars[Math.Min(2, chance.Below(4))];

        (myUser.LastDialogMap, myUser.LastDialogLevel, myUser.gotInitReward) = (MapParts.Of(passed), passed, true);
        Map.firstEnterInMap = true;
    }

    /// <summary>Shuts the gate, and goes online because only then can it be opened.</summary>
    public static void RaiseGate()
    {
        Device.IsOnline = true;
        myUser.GatesPassed[0] = false;
        myUser.GateStartDate = Clock.UtcNow;
    }

    [Catalog]
    static void Register()
    {
        foreach (var (name, passed) in Stages)
            Sample.Define("map-" + name, () => Show(passed));

        Sample.Define("map-gate", () => Show(50, RaiseGate));
        Sample.Define("popup-gate", () => Show(50, RaiseGate, SingletonePopupMain.Instance.ShowUnlockGatePopup));
        Sample.Define("popup-gate-open",
            () => Show(50, () => Map.lastPlayedLevel = 49, SingletonePopupMain.Instance.ShowUnlockGatePopup));
        // The gear's spotlight among the buttons that stand beside it, the piggy bank's among them.
        Sample.Define("map-spotlight", () => Show(64, FillPiggyBank, () => Map._instance!.ReferralsTutorialSetButton()));
        Sample.Define("popup-chapters", () => Show(64, then: SingletonePopupMain.Instance.ShowChaptersPopup));
    }

    /// <summary>Switches the piggy bank on, saving part of the way.</summary>
    private static partial void FillPiggyBank();

    static Routine Show(int passed, Action? first = null, Action? then = null)
    {
        Advance(passed);
        first?.Invoke();
        var load = Scenes.LoadAsync(SceneNames.Map);
        yield return Wait.Until(() => load.IsDone);
        then?.Invoke();
    }
}
