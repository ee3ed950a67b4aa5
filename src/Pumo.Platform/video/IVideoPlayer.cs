namespace Pumo.Platform;

/// <summary>Plays clips full screen.</summary>
public interface IVideoPlayer
{
    /// <summary>
    /// Starts preparing a clip: the name of a <see cref="Film"/>, or the path of a file that names one. A clip that cannot be
    /// had never becomes prepared, so the caller's own time limit ends the wait.
    /// </summary>
    IVideo Open(string clip);
}
