namespace Pumo.Platform;

/// <summary>A player for tests: it can take its time to prepare a clip, or never manage.</summary>
public sealed class MemoryVideoPlayer : FilmPlayer
{
    /// <summary>Frames before a clip is prepared.</summary>
    public int PreparingFrames { get; set; } = 1;

    /// <summary>Clips that never get prepared, as with a broken file.</summary>
    public HashSet<string> Broken { get; } = [];

    /// <summary>The clips asked for, in order.</summary>
    public List<string> Opened { get; } = [];

    protected override int FramesToPrepare(string clip)
    {
        Opened.Add(clip);
        return Broken.Contains(clip) ? -1 : PreparingFrames;
    }
}
