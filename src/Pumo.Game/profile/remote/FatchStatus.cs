namespace Pumo.Game;

/// <summary>How the last fetch of the <see cref="PersonalizedRemoteConfig"/> stands.</summary>
public enum FatchStatus
{
    InitState,
    Fetched,
    Error,
    TimeOut,
    Fetching,
}
