namespace Pumo.Platform;

/// <summary>An advert network for tests, which answers as it is told, so many frames later.</summary>
public sealed class MemoryAdverts : IAdverts
{
    public bool HasVideo { get; set; }

    public bool HasInterstitial { get; set; }

    /// <summary>Whether a loaded interstitial is ready at once.</summary>
    public bool FillsInterstitials { get; set; } = true;

    /// <summary>The next answers, in order; null never answers. When none is left, the video is watched to its end.</summary>
    public Queue<AdvertEnd?> Answers { get; } = [];

    /// <summary>Frames between a show and its answer, at least 1.</summary>
    public int Frames { get; set; } = 1;

    /// <summary>The placements of the videos shown, and "interstitial" for each interstitial.</summary>
    public List<string> Shown { get; } = [];

    public void ShowVideo(string placement, Action opened, Action<AdvertEnd> ended) => Show(placement, opened, ended);

    public void LoadInterstitial() => HasInterstitial = FillsInterstitials;

    public void ShowInterstitial(Action opened, Action<AdvertEnd> ended)
    {
        HasInterstitial = false;
        Show("interstitial", opened, ended);
    }

    void Show(string placement, Action opened, Action<AdvertEnd> ended)
    {
        Shown.Add(placement);
        var answer = Answers.TryDequeue(out var next) ? next : AdvertEnd.Rewarded;
        if (answer is not { } end)
            return;
        if (end is AdvertEnd.Rewarded or AdvertEnd.Closed)
            opened();
        Later(Frames, () => ended(end));
    }

    static void Later(int frames, Action action) =>
        MainThread.Post(frames <= 1 ? action : () => Later(frames - 1, action));
}
