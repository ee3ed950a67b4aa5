namespace Pumo.Platform;

/// <summary>The player of a desktop: it shows our <see cref="Films"/>, ready in the frame after they are asked for.</summary>
public class FilmPlayer : IVideoPlayer
{
    public IVideo Open(string clip) =>
        new Node("Video").Attach(new FilmVideo(Find(clip), FramesToPrepare(clip)));

    /// <summary>Frames before a clip is prepared; -1 for never.</summary>
    protected virtual int FramesToPrepare(string clip) => 1;

    /// <summary>A film by its name, or by the text of a file that names one.</summary>
    public static Film? Find(string clip)
    {
        if (Films.Find(clip) is { } film)
            return film;
        try
        {
            return Path.IsPathRooted(clip) && File.Exists(clip) ? Films.Find(File.ReadAllText(clip).Trim()) : null;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            Log.Warning($"The clip {clip} cannot be read: {failure.Message}");
            return null;
        }
    }
}
