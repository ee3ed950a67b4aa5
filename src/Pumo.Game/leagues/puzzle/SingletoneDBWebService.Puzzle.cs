namespace Pumo.Game;

// The seasonal puzzle's run, which the server sends among its settings: its version, its window in UTC and its length.
public sealed partial class SingletoneDBWebService
{
    /// <summary>The longest puzzle a server may set: a season.</summary>
    const int LongestPuzzleMinutes = 92 * 24 * 60;

    [ServiceSetting("puzzleType")]
    public static void SettingsSetPuzzleType(object? data) => GameSettings.puzzleType = data.As<int>();

    [ServiceSetting("puzzleVersion")]
    public static void SettingsSetPuzzleVersion(object? data) => GameSettings.puzzleVersion = data.As<int>();

    [ServiceSetting("puzzleStart")]
    public static void SettingsSetPuzzleStart(object? data) => GameSettings.puzzleEventStart = PuzzleDate(data);

    [ServiceSetting("puzzleEnd")]
    public static void SettingsSetPuzzleEnd(object? data) => GameSettings.puzzleEventEnd = PuzzleDate(data);

    [ServiceSetting("puzzleDuration")]
    public static void SettingsSetPuzzleDuration(object? data) =>
        GameSettings.puzzleEventDurationInMinutes = data.As<int>() is > 0 and <= LongestPuzzleMinutes and var minutes
            ? minutes
            : throw new FormatException("The puzzle's length is out of range.");

    static DateTime PuzzleDate(object? data) => new JsonMap { ["Date"] = data }.UtcDate("Date");
}
