namespace Pumo.Game;

public enum UniqueEventGiftType
{
    UNIVERSAL = 1,
    NEW_YEAR,
    PUMO_BIRTHDAY,
    RAMADAN,
}

/// <summary>A one-off gift from the server for some occasion.</summary>
public sealed partial class UniqueEventGiftData
{
    public DailyReward? rewards;

    /// <summary>Stored with the rest, so that a gift that was not claimed is still there after a restart.</summary>
    public DateTime endDate;

    public int version;
    public UniqueEventGiftType type = UniqueEventGiftType.UNIVERSAL;
    public bool isLive;
    public bool claimed;
}
