namespace Pumo.Game;

/// <summary>
/// Why the player is asked to join a team or to log in. Only <see cref="OnlyInTeams"/> changes the popup, to the connection
/// alone; the others offer both ways to friends.
/// </summary>
public enum JoinPopupType
{
    OnlyConnectedToFacebook = 0,
    OnlyInTeams = 1,
    NotBoth = 2,
}
