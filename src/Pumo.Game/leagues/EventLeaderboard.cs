using System.Text.Json.Serialization;

namespace Pumo.Game;

/// <summary>The standings of a league event, best first.</summary>
public class EventLeaderboard : IJsonOnDeserialized
{
    public List<EventLeaderboardEntry> entries = [];

    /// <summary>The player's own row: one of <see cref="entries"/>, not a copy.</summary>
    public EventLeaderboardEntry? me;

    public DateTime nextFakeUpdateTime;

    void IJsonOnDeserialized.OnDeserialized() => me = entries.Find(entry => entry is { me: true }) ?? me;
}

/// <summary>One player's row, real or invented.</summary>
public sealed class EventLeaderboardEntry
{
    public string? fbid;
    public string displayName = "";
    public int score;
    public bool fake;
    public int position;
    public bool me;
    public int fakeScorePosition = -1;
}
