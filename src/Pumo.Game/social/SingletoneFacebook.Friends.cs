namespace Pumo.Game;

// The player's real friends, with the scores that the game's server keeps for them.
public partial class SingletoneFacebook
{
    const int FriendsPerGroup = 25;

    /// <summary>
    /// Asks the server for the friends' scores, 25 friends at a time, then lists every friend. The list that was there stays
    /// until the new one is complete, so that asking again changes nothing on screen in the meantime.
    /// </summary>
    public Routine GetFacebookFriendData(List<JsonMap> friends)
    {
        realFriends = true;
        (tempFriendsLevels, tempFriendsArenaLevels, friendsByGroup) = ([], [], []);
        numberOfFbFriends = friends.Count;
        var ids = friends.ConvertAll(friend => friend.Text("id"));
        foreach (var id in ids)
            (tempFriendsLevels[id], tempFriendsArenaLevels[id]) = ([], []);
        friendsByGroup.AddRange(ids.Chunk(FriendsPerGroup).Select(group => string.Concat(group.Select(id => id + ","))));

        var arenaOn = myUser.arena.State == Arena.ArenaState.ACTIVE;
        foreach (var group in friendsByGroup)
        {
            yield return Wait.For(Service.WSGetLevelsScoreByFBUserV2(group));
            if (arenaOn && myUser.arena.DBSync())
                yield return Wait.For(Service.WSGetArenaLevelScores(group));
        }

        List<FBUser> listed = [];
        foreach (var (friend, id) in friends.Zip(ids))
        {
            var picture = friend.Get<JsonMap>("picture", []).Get<JsonMap>("data", []).Text("url");
            var arena = tempFriendsArenaLevels[id];
            listed.Add(new FBUser(id, friend.Text("first_name"), picture,
                SocialPictures.Fetch(picture) ?? GetRandomAvatarImage(), tempFriendsLevels[id], arena, arena.Values.Sum()));
        }
        myUser.ListFBUFrindsUsingApp = listed;

        // With no friends, no picture arrives to complete the list: it is complete as it is.
        CheckFriendsLoaded();
        if (myUser.GetFirstFacebookLogin())
            SingletoneAnalytics.Instance.EvFacebookLogin(myUser.FBID, friends.Count);
        yield return Wait.PhysicsStep;
    }

    /// <summary>Once every friend is in: the inbox forgets former friends, and everyone who listens hears of it.</summary>
    public void CheckFriendsLoaded()
    {
        if (myUser.ListFBUFrindsUsingApp.Count != numberOfFbFriends)
            return;
        CheckFacebookMessages();
        CheckFirstPlace();
        pumoFriendsLoaded = true;
        delegatePumoFriendsLoaded?.Invoke();
    }

    /// <summary>
    /// Nobody's scores on the levels that they passed add up to more than the player's. First among no friends is no place,
    /// so it takes one friend at least.
    /// </summary>
    void CheckFirstPlace()
    {
        var friends = myUser.ListFBUFrindsUsingApp;
        var mine = myUser.GetXPForUser();
        if (friends.Count > 0 && !friends.Exists(friend =>
            Enumerable.Range(1, friend.LevelsScores.Count).Sum(level => friend.LevelsScores.GetValueOrDefault(level)) > mine))
        {
            SingletoneAchievements.gsInstance.TriggerFirstPlaceFriendsAch();
        }
    }

    /// <summary>Gives the friends their scores on the levels of a standard arena that has just opened. Their pumpkins stay.</summary>
    public void LoadArenaFriendLevels(Arena.ArenaMode arenaMode) => Run(ArenaFriendLevels(arenaMode));

    Routine ArenaFriendLevels(Arena.ArenaMode arenaMode)
    {
        if (arenaMode != Arena.ArenaMode.STANDARD)
            yield break;
        if (!realFriends)
        {
            GiveFakeArenaScores();
            yield break;
        }
        if (!pumoFriendsLoaded)
            yield break;

        var arenaOn = myUser.arena.State == Arena.ArenaState.ACTIVE;
        foreach (var group in friendsByGroup.Where(_ => arenaOn && myUser.arena.DBSync()))
            yield return Wait.For(Service.WSGetArenaLevelScores(group));
        foreach (var friend in myUser.ListFBUFrindsUsingApp)
        {
            if (tempFriendsArenaLevels.TryGetValue(friend.FBID, out var scores))
                (friend.ArenaScores, friend.ArenaTotalScore) = (scores, scores.Values.Sum());
        }
    }

    /// <summary>
    /// Asks the account of that id for friendship, which it grants in its inbox; one that had asked first is a friend at once,
    /// and the friends are listed again with its scores.
    /// </summary>
    /// <param name="added">Given the other's name, or null when the network would not, and whether the request waits for them.</param>
    public void AddFriend(string friendID, Action<string?, bool> added) => Run(AddingFriend(friendID, added));

    Routine AddingFriend(string friendID, Action<string?, bool> added)
    {
        (string? Name, bool Waits) answer = (null, false);
        yield return Wait.For(Service.WSSocialAddFriend(friendID, (name, waits) => answer = (name, waits)));
        added(answer.Name, answer.Waits);
        if (answer is { Name: not null, Waits: false })
            yield return Wait.For(ListFriendsAgain());
    }

    /// <summary>Answers a request for friendship; an accepted one lists the friends again. Told whether the service took it.</summary>
    public void AnswerFriendRequest(string friendID, bool accept, Action<bool> answered) => Run(AnsweringRequest(friendID, accept, answered));

    Routine AnsweringRequest(string friendID, bool accept, Action<bool> answered)
    {
        var taken = false;
        yield return Wait.For(Service.WSSocialAnswerFriendRequest(friendID, accept, done => taken = done));
        answered(taken);
        if (taken && accept)
            yield return Wait.For(ListFriendsAgain());
    }
}
