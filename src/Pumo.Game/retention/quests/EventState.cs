namespace Pumo.Game;

/// <summary>How the sidebar shows an event: running, available above the player's level, announced, or not at all.</summary>
public enum EventState
{
    Normal,
    Locked,
    Soon,
    None,
}
