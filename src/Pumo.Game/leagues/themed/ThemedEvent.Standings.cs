namespace Pumo.Game;

// The themed event's board ranks the candy collected.
public sealed partial class ThemedEvent : IEventStandings
{
    int IEventStandings.MaxPlayers => GameSettings.themedEventMaxPlayersLeaderboard;

    int IEventStandings.OwnScore => UserData.CandyCollected;

    int IEventStandings.SecondsLeft => DurationInSeconds;

    int IEventStandings.PositionChange { set => UserData.LeaderboardPositionChange = value; }

    /// <summary>The event's board, tied to this record.</summary>
    public LeagueBoard Board => new(UserData.Leaderboard, this);
}
