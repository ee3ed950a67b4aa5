using System.Text.Json.Serialization;

namespace Pumo.Game;

/// <summary>What a league event's board needs of the event that owns it.</summary>
public interface IEventStandings
{
    /// <summary>The most rows that the board shows and keeps of made-up players.</summary>
    int MaxPlayers { get; }

    /// <summary>The player's own score in the event.</summary>
    int OwnScore { get; }

    /// <summary>The seconds left as the server last said: fewer left, more plays a day for the made-up players.</summary>
    int SecondsLeft { get; }

    /// <summary>Where the player's own place moved at the last numbering: negative for a climb.</summary>
    int PositionChange { set; }
}

/// <summary>The standings of a league event as the profile keeps them, best first.</summary>
public class EventLeaderboard : IJsonOnDeserialized
{
    public List<EventLeaderboardEntry> entries = [];

    /// <summary>The player's own row: one of <see cref="entries"/>, not a copy.</summary>
    public EventLeaderboardEntry? me;

    public DateTime nextFakeUpdateTime;

    void IJsonOnDeserialized.OnDeserialized() => me = entries.Find(entry => entry is { me: true }) ?? me;

    public bool IsMeInLeaderboard() => entries.Exists(entry => entry.me);
}

/// <summary>
/// The rules of a league event's board: the player, the real players that the server sends, and made-up players who fill
/// the board and gain a day's points once a day. Real rows are never trimmed, so the board may run over its size.
/// </summary>
public sealed class LeagueBoard(EventLeaderboard board, IEventStandings owner)
{
    /// <summary>The points of one made-up play by the draw of 1 to 10; 9 and 10 are a lost level.</summary>
    static readonly int[] PlayPoints = [100, 70, 50, 30, 30, 30, 30, 30, 0, 0];

    /// <summary>The most plays a made-up player makes on the last day; each whole day left takes five off.</summary>
    const int LastDayPlays = 14, PlaysFewerADay = 5, LeastPlays = 2;

    /// <summary>A made-up player who plays at all wins at least one level.</summary>
    const int LeastDayPoints = 30;

    public List<EventLeaderboardEntry> entries => board.entries;

    public EventLeaderboardEntry? me => board.me;

    public bool IsMeInLeaderboard() => board.IsMeInLeaderboard();

    public void AddSelfToLeaderboard()
    {
        if (IsMeInLeaderboard())
            return;
        var name = myUser.FBName is "" ? myUser.Name : myUser.FBName;
        board.me = new EventLeaderboardEntry(name, owner.OwnScore, fake: false, myUser.FBID, owner.MaxPlayers, -1, isMe: true);
        entries.Add(board.me);
    }

    /// <summary>Adds one made-up player fewer than the number given, named in order from the start of the names.</summary>
    public void GenerateFakeEntries(int numberOfFakeEntries, bool fakeUpdateTime)
    {
        for (int i = 0; i < numberOfFakeEntries - 1; i++)
            entries.Add(Fake(i));
        NameFakesApart();
        if (fakeUpdateTime)
            board.nextFakeUpdateTime = Clock.Now.AddDays(1);
    }

    /// <summary>
    /// Gives each made-up player a name that no other row has: the server's players and the player keep theirs, and a made-up
    /// player whose name is taken, or lower on the board than another of that name, takes the next free one in the names.
    /// </summary>
    void NameFakesApart()
    {
        var names = GameSettings.fbFakeFriendsNames;
        var taken = entries.Where(entry => !entry.fake).Select(entry => entry.displayName).ToHashSet();
        foreach (var fake in entries.Where(entry => entry.fake))
        {
            int at = Math.Max(0, Array.IndexOf(names, fake.displayName));
            for (int step = 1; taken.Contains(fake.displayName) && step <= names.Length; step++)
                fake.displayName = names[(at + step) % names.Length];
            taken.Add(fake.displayName);
        }
    }

    EventLeaderboardEntry Fake(int index) => new(
        GameSettings.fbFakeFriendsNames[index % GameSettings.fbFakeFriendsNames.Length], RandomFakePoints(),
        fake: true, null, index + 1, index + 1, isMe: false);

    /// <summary>
    /// One made-up player's points for a day. With three or more whole days left the plays would have no room: they keep
    /// the fewest, and a day that would end with nothing still wins one level.
    /// </summary>
    public int RandomFakePoints()
    {
        int daysLeft = Math.Max(0, owner.SecondsLeft / 86400);
        int mostPlays = Math.Max(LeastPlays, LastDayPlays - PlaysFewerADay * daysLeft);
        int plays = Chance.Game.Between(LeastPlays, mostPlays);
        int points = 0;
        for (int play = 0; play < plays; play++)
            points += PlayPoints[Chance.Game.Below(PlayPoints.Length)];
        return Math.Max(points, LeastDayPoints);
    }

    /// <summary>The day's gain of every made-up player, once however many days have gone by.</summary>
    public bool UpdateFakeEntriesPoints()
    {
        if (board.nextFakeUpdateTime >= Clock.Now)
            return false;
        foreach (var entry in entries.Where(entry => entry.fake))
            entry.score += RandomFakePoints();
        board.nextFakeUpdateTime = Clock.Now.AddDays(1);
        return true;
    }

    /// <summary>Puts the server's rows in place of the real ones it sent before, the player's own included.</summary>
    public void UpdatePlayerEntries(List<EventLeaderboardEntry> entriesPlayers)
    {
        entries.RemoveAll(entry => !entry.fake);
        board.me = entriesPlayers.Find(entry => entry.me);
        entries.AddRange(entriesPlayers);
        AddSelfToLeaderboard();
        CalculatePositions();
        NameFakesApart();
    }

    public void CalculatePositions()
    {
        // A stable sort: rows of equal score keep the order they had.
        var sorted = entries.OrderByDescending(entry => entry.score).ToList();
        int surplus = sorted.Count - owner.MaxPlayers;
        for (int index = sorted.Count - 1; index >= 0 && surplus > 0; index--)
        {
            if (!sorted[index].fake)
                continue;
            sorted.RemoveAt(index);
            surplus--;
        }
        board.entries = sorted;
        if (me is null)
            return;
        int before = me.position;
        foreach (var (index, entry) in entries.Index())
            entry.position = index + 1;
        owner.PositionChange = me.position - before;
    }

    /// <summary>
    /// The rows to show: exactly the board's size while there are fewer real players than that, and no two of one name, a
    /// board kept from before included.
    /// </summary>
    public List<EventLeaderboardEntry> GetEntries()
    {
        if (entries.Count != owner.MaxPlayers)
        {
            for (int index = 0; entries.Count < owner.MaxPlayers; index++)
                entries.Add(Fake(index));
            CalculatePositions();
        }
        NameFakesApart();
        return entries.Take(owner.MaxPlayers).ToList();
    }
}

/// <summary>One player's row, real or made up.</summary>
public sealed class EventLeaderboardEntry
{
    public string? fbid;
    public string displayName = "";
    public int score;
    public bool fake;
    public int position;
    public bool me;
    public int fakeScorePosition = -1;

    public EventLeaderboardEntry()
    {
    }

    public EventLeaderboardEntry(string name, int score, bool fake, string? fbid, int position, int fakeScorePosition, bool isMe) =>
        (displayName, this.score, this.fake, this.fbid, this.position, this.fakeScorePosition, me) =
            (name, score, fake, fbid, position, fakeScorePosition, isMe);

    /// <summary>A row of the server's answer, which names the player, their score and their network id.</summary>
    public static EventLeaderboardEntry FromServer(JsonMap row, bool isMe) =>
        new(OneLine(row.Words("PublicName")), row.Integer("Score"), fake: false, row.Words("FBUserID"), 0, -1, isMe);

    /// <summary>A name is shown on one line.</summary>
    public static string OneLine(string name) => name.ReplaceLineEndings(" ");
}
