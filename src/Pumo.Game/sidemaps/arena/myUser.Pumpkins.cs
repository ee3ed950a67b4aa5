namespace Pumo.Game;

// The seasonal arena's three chests, each behind a gate that pumpkins or waiting open.
public static partial class myUser
{
    const int PumpkinChests = 3;

    /// <summary>The largest date while no gate's timer runs.</summary>
    public static DateTime PumpkinTimerStart;

    public static int PumpkinCounter;
    public static bool PumpkinAdWatched;

    /// <summary>How many chests are open.</summary>
    public static int PumpkinState => Math.Min(
        Reached(GameSettings.halChestValues, PumpkinCounter), Reached(GameSettings.halGatePositions, arena.arenaScores.Count));

    public static float PumpkinProgress
    {
        get
        {
            if (PumpkinState == PumpkinChests)
                return 1;
            var start = PumpkinState == 0 ? 0 : GameSettings.halChestValues[PumpkinState - 1];
            return (float)(PumpkinCounter - start) / (GameSettings.halChestValues[PumpkinState] - start);
        }
    }

    /// <summary>From the moment it is started, so that the gate's popup that opens with it offers to open it at once.</summary>
    public static bool IsPumpkinTimerActive => PumpkinTimerStart <= Clock.Now;

    public static TimeSpan PumpkinTimeLeft => PumpkinState == PumpkinChests
        ? TimeSpan.Zero
        : PumpkinTimerStart - Clock.Now + TimeSpan.FromMinutes(GameSettings.halGateDurationsInMinutes[PumpkinState]);

    /// <summary>A replay with fewer stars keeps what the better play gave: a gate once reached stays open.</summary>
    public static void AddPumpkins(int oldstars, int newstars) =>
        PumpkinCounter += Math.Max(0, GameSettings.halStarValues[newstars] - GameSettings.halStarValues[oldstars]);

    public static void UpdatePumpkinState()
    {
        if (PumpkinTimeLeft >= TimeSpan.Zero)
            return;
        if (arena.arenaScores.Count == GameSettings.halGatePositions[PumpkinState])
            UnlockPumpkinChest();
        PumpkinTimerStart = DateTime.MaxValue;
    }

    public static void UnlockPumpkinChest()
    {
        PumpkinTimerStart = DateTime.MaxValue;
        PumpkinCounter = GameSettings.halChestValues[PumpkinState];
    }
}
