namespace Pumo.Game;

// The gates that stop the map until time, gold or friends' keys open them.
public static partial class myUser
{
    public const int GateAtProgress = -1;
    const int KeysToOpenGate = 3;

    /// <summary>When the gate that is up went up, in UTC.</summary>
    public static DateTime GateStartDate;

    /// <summary>An entry for each of <see cref="GameSettings.gateOnLevels"/>, false only while that gate is up.</summary>
    public static List<bool> GatesPassed = [.. GameSettings.defaultGatesPassed];

    public static TimeSpan gateUnlockDuration;

    /// <summary>Also opens a gate that the player is already past, as happens when progress comes from the server.</summary>
    public static bool IsSomeGateActivated()
    {
        var gate = GatesPassed.IndexOf(false);
        if (gate < 0)
            return false;
        if (GameSettings.gateOnLevels[gate] >= LevelsPassed)
            return true;

        UnlockGate(gate);
        Save(GameSettings.logGateUnlockSync);
        SingletoneAnalytics.Instance.EventGate(gate, SingletoneAnalytics.EnumEventGateUnlock.Sync);
        return false;
    }

    /// <summary>The gate keys that friends sent are used up with our service too.</summary>
    static partial void RetireGateKeys();

    /// <summary>Opens a gate and uses up the keys. When the player stands at no gate, only the keys go.</summary>
    public static void UnlockGate(int indexOfGate = GateAtProgress)
    {
        ListOfReceivedMessages.RemoveAll(message => message.messageType is "gateKey" or "keyRequest" or "gateKeyAccepted");
        RetireGateKeys();

        var gate = indexOfGate == GateAtProgress ? GameSettings.gateOnLevels.IndexOf(LevelsPassed) : indexOfGate;
        if (gate < 0)
            return;
        GatesPassed[gate] = true;
        GateStartDate = DateTime.MinValue;
        if (Scenes.ActiveName == GameSettings.sceneMap)
            Map._instance?.HideGateOnCurrentGateButton();
    }

    public static bool IsGateUnlockedByKeys() =>
        ListOfReceivedMessages.Count(message => message.messageType == "gateKeyAccepted") >= KeysToOpenGate;

    public static bool IsGateInThisPart(int mapPart) =>
        IsSomeGateActivated()
        && GameSettings.gateOnLevels.Where((_, gate) => !GatesPassed[gate])
            .Contains(GameSettings.mapLevelParts.ElementAtOrDefault(mapPart - 1));
}
