namespace Pumo.Game;

public enum ThemedEventState
{
    UNAVAILABLE,
    READY,
    IN_PROGRESS,
    FINALISATION,
}

public enum ThemedEventActiveThemes
{
    HALLOWEEN,
    XMAS,
}

/// <summary>The themed event: candies collected on its levels score points and win stickers.</summary>
public sealed partial class ThemedEvent
{
    /// <summary>The sticker's index by level number; absent until the event starts.</summary>
    public Dictionary<int, int>? specialCandyLevels;

    public ThemedEventActiveThemes lastActiveTheme = ThemedEventActiveThemes.XMAS;
    public bool showStickerEarlyOpenPopup;
    public bool leaderboardPopupOpen;
    public bool shouldAddStickers;
    public bool collectStickerWithADIsOpened;
    public bool showPumoMaster;
    public int Version;
    public int RequiredLevel;
    public DateTime EndDate;
    public int DurationInSeconds;
    public ThemedEventState State;
    public ThemedEventUserData UserData = new();

    /// <summary>
    /// The board of the final places waits to be shown, in its turn after the map's other popups. It is kept, so that a game
    /// closed before it showed still shows it once on the next start. A record saved before the mark existed owes none: the
    /// map's button leads to it.
    /// </summary>
    public bool endBoardOwed;

    /// <summary>The earliest time of the next end attempt by the countdown; for the run, not kept.</summary>
    static DateTime endTimer = DateTime.MinValue;
}
