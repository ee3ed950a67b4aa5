using System.Text;

namespace Pumo.Game;

/// <summary>One row of the ranking group: a real player, or a filler with the id -1.</summary>
public sealed class LeaderboardEntry(long id, int score, string publicName, string fbid)
{
    public const int Filler = -1;

    public long id = id;
    public int score = score;
    public string publicName = publicName;
    public string fbid = fbid;

    /// <summary>The player's picture once the row view has found one; for the run.</summary>
    public Art? image;

    /// <summary>
    /// One line a row: id, score, name and network id, by commas. A name loses its commas and line breaks, which would
    /// break the line apart.
    /// </summary>
    public static string SerializeLeaderboard(List<LeaderboardEntry>? players)
    {
        if (players is null)
            return "";
        var text = new StringBuilder();
        foreach (var row in players)
        {
            row.publicName = Clean(row.publicName);
            text.Append(CultureInfo.InvariantCulture, $"{row.id},{row.score},{row.publicName},{Clean(row.fbid)}\n");
        }
        return text.ToString();
    }

    /// <summary>The rows of the text; a line that does not read as a row is passed over. Fillers take the made-up names.</summary>
    public static List<LeaderboardEntry>? DeserializeLeaderboard(string text)
    {
        if (text is "")
            return null;
        var rows = new List<LeaderboardEntry>();
        foreach (var line in text.Split('\n'))
        {
            var fields = line.Split(',');
            if (line.Length <= 1 || fields.Length < 4
                || !long.TryParse(fields[0], CultureInfo.InvariantCulture, out long id)
                || !int.TryParse(fields[1], CultureInfo.InvariantCulture, out int score))
                continue;
            rows.Add(new LeaderboardEntry(id, score, fields[2], fields[3]));
        }
        NameFillers(rows);
        return rows;
    }

    /// <summary>
    /// Each filler among the first fifty takes the made-up name of its place, or the next one that no other row has: no two
    /// rows of the group share a name.
    /// </summary>
    public static void NameFillers(List<LeaderboardEntry> rows)
    {
        var names = GameSettings.fbFakeFriendsNames;
        int named = Math.Min(rows.Count, myUser.RankingEvent.BoardSize);
        var taken = rows.Take(named).Where(row => row.id != Filler).Select(row => row.publicName).ToHashSet();
        for (int index = 0; index < named; index++)
        {
            if (rows[index].id != Filler)
                continue;
            var name = names[index % names.Length];
            for (int step = 1; taken.Contains(name) && step <= names.Length; step++)
                name = names[(index + step) % names.Length];
            taken.Add(name);
            rows[index].publicName = name;
        }
    }

    static string Clean(string text) => text.Replace(",", "", StringComparison.Ordinal).ReplaceLineEndings("");
}
