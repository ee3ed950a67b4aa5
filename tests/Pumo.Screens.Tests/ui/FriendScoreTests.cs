/*
 * Checks the scores of made-up friends and the board that ranks them beside the player. The
 * friends sit in the static profile myUser, so the game is built in the field initialiser before a
 * test touches it. xUnit makes a new instance for every case and disposes it afterwards.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

public sealed class FriendScoreTests : IDisposable
{
    readonly HeadlessGame game = NewGame();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Nine_friends_are_made_up_once_with_three_in_each_band_of_stars()
    {
        SingletoneFacebook.fbInstance.StartInit();
        SingletoneFacebook.fbInstance.StartInit();

        var friends = myUser.ListFBUFrindsUsingApp;
        Assert.Equal((9, 9), (friends.Count, friends.DistinctBy(friend => friend.FBName).Count()));
        // Index i / 3 picks the band: friends 0 to 2 score between scoreStars[0] and [1], widened
        // by 5 at both ends. Scores are keyed from 1, the levels from 0.
        Assert.All(friends, (friend, i) => Assert.All(MetaData.allLevels, (level, index) =>
            Assert.InRange(friend.LevelsScores[index + 1], level.scoreStars[i / 3] - 5, level.scoreStars[i / 3 + 1] + 5)));
    }

    [Theory]
    [InlineData(250, 0, "300 me 200 100", "200")]
    [InlineData(250, 210, "300 me 200 100", null)]
    [InlineData(200, 0, "300 me 200 100", "200")]
    [InlineData(50, 0, "300 200 100 me", null)]
    public void The_board_ranks_late_arrivals_too_and_knows_whom_a_new_best_has_passed(
        int best, int before, string order, string? passed)
    {
        myUser.LevelsScores[1] = best;
        var board = Scenes.Spawn(HighscoreInPopup.Build()).Get<HighscoreInPopup>()!;
        (board.LevelComplete, board.prevScore, board.swapPositions) = (true, before, true);
        // Checking starts before the friends exist, so they reach the ranking as late arrivals.
        board.StartHighscoreChecking();

        myUser.ListFBUFrindsUsingApp.AddRange(
            from score in (int[])[100, 300, 200] select new FBUser { FBID = $"{score}", LevelsScores = { [1] = score } });
        game.RunSeconds(3);

        Assert.Equal(order.Split(' '), board.Ranking.Select(entry => entry.FriendId ?? "me"));
        // From 0 to 250 the nearest friend passed is 200; from 210 that friend was already behind.
        // A tie at 200 counts as passed.
        Assert.Equal(passed, board.Overtaken?.FriendId);
    }

    [Theory]
    [InlineData(Arena.ArenaMode.STANDARD, 2)]
    [InlineData(Arena.ArenaMode.HARD, 0)]
    public void Only_a_standard_arena_gives_the_friends_new_scores(Arena.ArenaMode mode, int scores)
    {
        myUser.arena.levels = [];
        SingletoneFacebook.fbInstance.SetRandomFriends();
        SingletoneFacebook.fbInstance.SetRandomFriends();
        myUser.arena.levels = [5, 9];

        SingletoneFacebook.fbInstance.LoadArenaFriendLevels(mode);

        Assert.All(myUser.ListFBUFrindsUsingApp, friend => Assert.Equal(scores, friend.ArenaScores.Count));
    }
}
