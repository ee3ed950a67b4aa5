namespace Pumo.Game;

/// <summary>
/// The server's state of a player in the ranking event, read whole before any of it is taken: a row that lacks a column or
/// holds a value out of its range throws a <see cref="FormatException"/>, and then nothing changes.
/// </summary>
public sealed record RankingAnswer(
    ushort Version, int ID, RankingLeague League, int Score, ulong PassedLevels, ushort MaxLevel, ushort StartingLevel, int Changes,
    string SubLeaderboardID, ushort Position, bool Calculated, bool RewardCollected, RankingEventStatus State, int? SecondsUntilEnd)
{
    public static RankingAnswer Read(JsonMap row)
    {
        row.Require("Version", "ID", "Rank", "Score", "PassedLevels", "MaxLevel", "StartingLevel", "NextRankStatus",
            "SubLeaderboardID", "LeaderboardPosition", "LeaderboardCalculated", "RewardCollected", "State");
        return new(
            Small(row, "Version"), row.Integer("ID"), Known<RankingLeague>(row, "Rank"), Math.Max(0, row.Integer("Score")),
            Bits(row, "PassedLevels"), Small(row, "MaxLevel"), Small(row, "StartingLevel"), Math.Sign(row.Integer("NextRankStatus")),
            row.Words("SubLeaderboardID").ReplaceLineEndings(""), Small(row, "LeaderboardPosition"),
            row.Integer("LeaderboardCalculated") == 1, Collected(row), Known<RankingEventStatus>(row, "State"),
            row.ContainsKey("SecondsUntilEnd") ? row.Integer("SecondsUntilEnd") : null);
    }

    /// <summary>
    /// A prize that the saved game holds is collected, though the service, which has not yet had the save that holds it,
    /// still offers it.
    /// </summary>
    static bool Collected(JsonMap row) =>
        row.Flag("RewardCollected") || HeldClaims.Holds(HeldClaims.Ranking, $"{row.Integer("Version")}");

    static ushort Small(JsonMap row, string column) =>
        row.Integer(column) is >= 0 and <= ushort.MaxValue and var value ? (ushort)value : throw OutOfRange(column);

    static T Known<T>(JsonMap row, string column) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), row.Integer(column)) ? (T)(object)row.Integer(column) : throw OutOfRange(column);

    static ulong Bits(JsonMap row, string column) =>
        row[column] switch
        {
            int number => unchecked((ulong)number),
            long number => unchecked((ulong)number),
            double number when number >= 0 && number < 18446744073709551616.0 => (ulong)number,
            string text when ulong.TryParse(text, CultureInfo.InvariantCulture, out var bits) => bits,
            null => 0,
            _ => throw OutOfRange(column),
        };

    static FormatException OutOfRange(string column) => new($"\"{column}\" is out of its range.");
}
