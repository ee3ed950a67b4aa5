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

    bool AddMissingEntries()
    {
        var (before, inArena) = (entries.Count, myUser.IsArenaGameMode());
        Add(null, Language.Get("player_me"), myUser.FBProfileImage, inArena ? myUser.arena.arenaScores : myUser.LevelsScores);
        foreach (var friend in myUser.ListFBUFrindsUsingApp)
            Add(friend.FBID, friend.FBName, friend.ProfilePictureSprite, inArena ? friend.ArenaScores : friend.LevelsScores);
        return entries.Count > before;
    }

    void Add(string? friendId, string name, Art? picture, Dictionary<int, int> scores)
    {
        if (scores.TryGetValue(levelNum + 1, out var score) && !entries.Exists(entry => entry.FriendId == friendId))
            entries.Add(new Entry(friendId, name, picture, score));
    }

    /// <param name="FriendId">Null for the player.</param>
    public sealed record Entry(string? FriendId, string Name, Art? Picture, int Score)
    {
        public bool IsPlayer => FriendId is null;
    }
}
