namespace Pumo.Game;

/// <summary>Why the player is asked to join a team or to log in.</summary>
[NotBuilt]
public enum JoinPopupType
{
    OnlyInTeams,
}
