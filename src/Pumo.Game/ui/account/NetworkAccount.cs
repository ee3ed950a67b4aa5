namespace Pumo.Game;

/// <summary>
/// The player's account on the social network, as the core's screens ask of it: whether the player is logged in, a log-in
/// that the player asks for, and what follows it. The social feature fills each member in, in its own folder, so that the
/// core names none of the network's types.
/// </summary>
public static partial class NetworkAccount
{
    /// <summary>Hides what asks for friends where this build of the game has no social network.</summary>
    public static partial Node ShownWithNetwork(this Node node);

    /// <summary>The player is logged in to the network.</summary>
    public static partial bool IsLoggedIn { get; }

    /// <summary>A log-in that the player asked for, from one of the game's connect buttons.</summary>
    /// <param name="done">Told whether the player signed in; without it, a failure is shown.</param>
    public static partial void LogIn(Action<bool>? done);

    /// <summary>Asks our service for what friends have sent since, once the log-in has been linked with it.</summary>
    public static partial void Refresh();

    /// <summary>Gives a player who is not logged in made-up friends, as the samples show them.</summary>
    public static partial void MakeUpFriends();

    /// <summary>The player's marker shows the player's picture whenever it comes, or no more.</summary>
    public static partial void FollowPicture(PlayerAvatar avatar, bool on);
}
