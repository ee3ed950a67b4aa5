namespace Pumo.Game;

/// <summary>
/// The subtitles and the skip button over a story video. Its parameter is the story's part. The video's player closes it.
/// </summary>
public sealed class VdeoStoryPopup : NewPopup
{
    const int EndMarker = -1;
    public const float SentenceSeconds = 3.5f;

    /// <summary>By story part. A sentence's key ends in its place, from 0.</summary>
    static readonly Dictionary<int, (string KeyStart, int Sentences)> stories = new()
    {
        [1] = ("dialogs_Uvodnaanimacija_", 4),
        [2] = ("dialogs_Animacija2_", 3),
    };

    readonly LocalizationElement subtitle = new();
    Animator animation = null!;
    Node subtitles = null!;
    int storyPart;

    public override void Show()
    {
        storyPart = parameters is [int part, ..] ? part : 0;
        if (stories.ContainsKey(storyPart))
            animation.Play(StateOf(storyPart));
    }

    /// <summary>The back key skips, or the video would run on with no way to end it.</summary>
    public override void Hide() => SkipClicked();

    /// <param name="sentence">From 1, or the end marker.</param>
    public void SetSubtitle(int sentence)
    {
        if (sentence == EndMarker)
        {
            EndVideo(ranToEnd: true);
        }
        else if (stories.TryGetValue(storyPart, out var story))
        {
            subtitle.localizedKey = story.KeyStart + (sentence - 1);
            subtitle.Translate();
            subtitles.Active = true;
        }
    }

    void SkipClicked()
    {
        animation.Stop();
        EndVideo(ranToEnd: false);
    }

    static void EndVideo(bool ranToEnd) => (SingletoneVideo.Skip, SingletoneVideo.HasBeenSkipped) = (true, ranToEnd);

    static string StateOf(int part) => $"Story{part}";

    Clip Story(int part)
    {
        var sentences = stories[part].Sentences;
        var clip = new Clip(StateOf(part), sentences * SentenceSeconds);
        foreach (var sentence in Enumerable.Range(1, sentences))
            clip.Event((sentence - 1) * SentenceSeconds, () => SetSubtitle(sentence));
        return clip.AtEnd(() => SetSubtitle(EndMarker));
    }

    [Template("Popup/VideoStoryPopup")]
    static Node Build(VdeoStoryPopup popup)
    {
        popup.animation = new Animator(stories.Keys.Select(popup.Story)) { UnscaledTime = true };
        return new Node().Having(new PointerTarget()).Having(popup.animation).With(
            Kit.Plank(980, 116).With(Kit.Text("", 28, 910, 84).Having(popup.subtitle))
                .Anchored(Anchors.Bottom, 0, 84).Bind(out popup.subtitles).Hidden(),
            Kit.Labelled(Glyph.Skip, "skip", popup.SkipClicked, 200).Anchored(Anchors.TopRight, -124, -60));
    }

    [Sample("popup-story")]
    static void Sample()
    {
        Popups.rootEl.Add(new Image("Title/backdrop") { Fit = Fit.Cover }.Node.Filling());
        ShowPopup(PopupType.VideoStoryPopup, [1]);
    }
}
