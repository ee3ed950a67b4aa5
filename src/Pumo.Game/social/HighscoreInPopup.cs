namespace Pumo.Game;

/// <summary>
/// The best scores of the player and their friends on one level, beside a level popup. After a win that lifts the player above a
/// friend, the two rows change places as the score counts up.
/// </summary>
public sealed partial class HighscoreInPopup : Component
{
    const float CheckSeconds = 1;

    /// <summary>The level's index.</summary>
    public int levelNum;

    /// <summary>The player's best before this play; 0 when there was none.</summary>
    public int prevScore;
    public bool LevelComplete;

    /// <summary>Set when the score starts counting up.</summary>
    public bool swapPositions;

    /// <summary>The player first, if they have a score, then the friends in the order of their arrival.</summary>
    readonly List<Entry> entries = [];

    /// <summary>From the first place down. Among equal scores the earlier entry stands higher.</summary>
    public IEnumerable<Entry> Ranking => entries.OrderByDescending(entry => entry.Score);

    /// <summary>The friend right below the player, when the new best has passed someone.</summary>
    public Entry? Overtaken => LevelComplete
        ? Ranking.SkipWhile(entry => !entry.IsPlayer).Skip(1).FirstOrDefault(below => below.Score >= prevScore)
        : null;

    public void StartHighscoreChecking()
    {
        StopJobs();
        entries.Clear();
        Run(CheckForScores());
    }

    Routine CheckForScores()
    {
        while (true)
        {
            inviteButton.Active = SingletoneFacebook.fbInstance.IsFbLoggedIn();
            connectButton.Active = !inviteButton.Active;
            if (AddMissingEntries())
                ShowRanking();
            yield return Wait.RealSeconds(CheckSeconds);
        }
    }

    /// <summary>Once a second: a popup that rests makes nothing unless a score has come in.</summary>
    bool AddMissingEntries()
    {
        var (before, inArena) = (entries.Count, myUser.IsArenaGameMode());
        if (IsMissing(null, inArena ? myUser.arena.arenaScores : myUser.LevelsScores, out var score))
            entries.Add(new Entry(null, Language.Get("player_me"), myUser.FBProfileImage, score));
        foreach (var friend in myUser.ListFBUFrindsUsingApp)
        {
            if (IsMissing(friend.FBID, inArena ? friend.ArenaScores : friend.LevelsScores, out score))
                entries.Add(new Entry(friend.FBID, friend.FBName, friend.ProfilePictureSprite, score));
        }
        return entries.Count > before;
    }

    bool IsMissing(string? friendId, Dictionary<int, int> scores, out int score)
    {
        if (!scores.TryGetValue(levelNum + 1, out score))
            return false;
        foreach (var entry in entries)
        {
            if (entry.FriendId == friendId)
                return false;
        }
        return true;
    }

    /// <param name="FriendId">Null for the player.</param>
    public sealed record Entry(string? FriendId, string Name, Art? Picture, int Score)
    {
        public bool IsPlayer => FriendId is null;
    }
}
