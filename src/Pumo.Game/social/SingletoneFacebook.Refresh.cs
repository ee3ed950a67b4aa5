namespace Pumo.Game;

// What friends do while the game runs: a life, an ask or a key that they send, a friend who adds the player, their new
// scores. A signed-in game asks again on entering a map-like scene, on opening the inbox, and now and then while a map-like
// scene is up, so that none of it waits for the next start.
public partial class SingletoneFacebook
{
    /// <summary>How often a signed-in game asks again while a map-like scene is up, in seconds.</summary>
    const float RefreshSeconds = 20;

    /// <summary>Asks closer together than this are one: entering the map and opening the inbox at once ask once.</summary>
    static readonly TimeSpan RefreshSpacing = TimeSpan.FromSeconds(5);

    /// <summary>The account's data has come in this run, so that there is something to ask again for.</summary>
    bool accountLoaded;

    bool refreshing;
    DateTime lastRefresh = DateTime.MinValue;
    Job? refreshTimer;

    /// <summary>Fetches what waits for the player, and the friends with their scores, unless it was done a moment ago.</summary>
    public void RefreshFromServer()
    {
        if (!accountLoaded || refreshing || !IsFbLoggedIn() || !Loading.CheckInternetConnectivity()
            || Clock.UtcNow - lastRefresh < RefreshSpacing)
        {
            return;
        }
        Run(Refreshing());
    }

    /// <summary>The account's data has just come: what waits and the friends with it.</summary>
    void AccountLoaded()
    {
        (accountLoaded, lastRefresh) = (true, Clock.UtcNow);
        refreshTimer ??= Run(RefreshNowAndThen());
    }

    Routine Refreshing()
    {
        (refreshing, lastRefresh) = (true, Clock.UtcNow);
        try
        {
            LoadReceivedLivesAndAsks();
            yield return Wait.For(ListFriendsAgain());
        }
        finally
        {
            refreshing = false;
        }
    }

    /// <summary>The account's friends as the network has them now. The list stays as it was until the new one is complete.</summary>
    Routine ListFriendsAgain()
    {
        JsonMap? profile = null;
        yield return Wait.For(Service.WSSocialProfile((_, answer) => profile = answer));
        if (profile is null || !IsFbLoggedIn() || profile.Text("id") != myUser.FBID)
            yield break;
        facebookData = profile;
        yield return Wait.For(GetFacebookFriendData(profile.Get<JsonMap>("friends", []).List<JsonMap>("data")));
    }

    Routine RefreshNowAndThen()
    {
        while (true)
        {
            yield return Wait.RealSeconds(RefreshSeconds);
            if (Scenes.Find<SceneBase>() is not null)
                RefreshFromServer();
        }
    }
}
