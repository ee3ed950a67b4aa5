namespace Pumo.Engine;

/// <summary>
/// Remembers the small pictures that a scene asked for once it was under way (a level's balls, effects and labels, say) at their
/// sizes in pixels, by the scene's name and the window's size, so that the next time the scene is shown they can be made ready
/// before play needs them. What a scene shows when it opens is asked for at once anyway, so it is not remembered.
/// </summary>
sealed class SceneArt(DiskCache? cache)
{
    const int MostRemembered = 4000;

    /// <summary>Seconds between writes of what has been learnt, so that a game that is killed keeps most of it.</summary>
    const double WriteEvery = 5;

    HashSet<(string Path, int Width, int Height)> remembered = [];
    string name = "";
    bool isUnderWay, isChanged;
    double lastWritten;

    public bool IsUnderWay => isUnderWay;

    /// <summary>What is remembered of the scene that has just opened.</summary>
    public IReadOnlyCollection<(string Path, int Width, int Height)> Remembered => remembered;

    public void Open(string scene)
    {
        Write();
        (name, isUnderWay) = ($"scene art {scene} {Screen.Width}x{Screen.Height}", false);
        remembered = [.. Read()];
    }

    /// <summary>From now on what the scene asks for is remembered.</summary>
    public void MarkUnderWay() => isUnderWay = true;

    public void Note(Picture picture)
    {
        if (isUnderWay && !picture.HasOwnTexture && remembered.Count < MostRemembered
            && remembered.Add((picture.Art.Path, picture.Width, picture.Height)))
            isChanged = true;
        if (isChanged && Time.RealElapsed - lastWritten > WriteEvery)
            Write();
    }

    void Write()
    {
        if (!isChanged)
            return;
        (isChanged, lastWritten) = (false, Time.RealElapsed);
        cache?.WriteText(name, string.Join('\n', remembered.Select(art => $"{art.Width}\t{art.Height}\t{art.Path}")));
    }

    IEnumerable<(string, int, int)> Read()
    {
        foreach (var line in (cache?.ReadText(name) ?? "").Split('\n'))
        {
            if (line.Split('\t', 3) is [var width, var height, var path]
                && int.TryParse(width, CultureInfo.InvariantCulture, out var w)
                && int.TryParse(height, CultureInfo.InvariantCulture, out var h))
                yield return (path, w, h);
        }
    }
}
