namespace Pumo.Game;

// The made-up friends of a player who is not logged in, so that no board looks empty.
public partial class SingletoneFacebook
{
    const int FakeFriends = 9;
    const int FriendsPerBand = 3;

    /// <summary>Three-star scores: the star scores end there, so every friend from the tenth on stays in it.</summary>
    const int TopBand = 2;
    const int ScoreStep = 10;
    const int MaxFakePumpkins = 499;
    const int MaxNameDraws = 100;

    /// <summary>Adds three friends each with one-star, two-star and three-star scores on every level.</summary>
    public void SetRandomFriends()
    {
        realFriends = false;
        var friends = myUser.ListFBUFrindsUsingApp;
        for (var i = 0; i < FakeFriends; i++)
        {
            var band = i / FriendsPerBand;
            var friend = new FBUser
            {
                FBID = $"myFakeFriend{i}",
                FBName = GetRandomFriendName(friends),
                ProfilePictureSprite = GetRandomAvatarImage(),
                LevelsScores = FakeScores(Enumerable.Range(1, MetaData.allLevels.Length), band),
                ArenaScores = FakeScores(myUser.arena.levels, band),
                ArenaPumpkins = Chance.Looks.Between(0, MaxFakePumpkins),
            };
            friend.ArenaTotalScore = friend.ArenaScores.Values.Sum() + friend.ArenaPumpkins;
            friends.Add(friend);
        }
    }

    void GiveFakeArenaScores()
    {
        foreach (var (place, friend) in myUser.ListFBUFrindsUsingApp.Index())
        {
            friend.ArenaScores = FakeScores(myUser.arena.levels, Math.Min(place / FriendsPerBand, TopBand));
            friend.ArenaTotalScore = friend.ArenaScores.Values.Sum();
        }
    }

    /// <summary>A name that nobody in the list bears, if one can be found.</summary>
    public string GetRandomFriendName(List<FBUser>? listOfFriends = null)
    {
        for (var draw = 1; ; draw++)
        {
            var name = Chance.Looks.Pick(GameSettings.fbFakeFriendsNames);
            if (draw == MaxNameDraws || listOfFriends?.Exists(friend => friend.FBName == name) != true)
                return name;
        }
    }

    /// <summary>A score within a band of each level's star scores, keyed by the level's place in the list, from 1.</summary>
    static Dictionary<int, int> FakeScores(IEnumerable<int> levelNumbers, int band) =>
        levelNumbers.Index().ToDictionary(level => level.Index + 1, level =>
        {
            var stars = MetaData.allLevels[level.Item - 1].scoreStars;
            return ScoreStep * (int)Math.Round(Chance.Looks.Between(stars[band], stars[band + 1] - 1) / (double)ScoreStep);
        });
}
