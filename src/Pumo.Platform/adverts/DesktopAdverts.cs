/*
 * Rewarded videos and interstitials share one path: it takes the next clip, has the stage present
 * it and posts a single answer to the main thread.
 */
namespace Pumo.Platform;

/// <summary>The advert network of a desktop: our own clips, in turn, on the stage that the game gives.</summary>
public sealed class DesktopAdverts(IVideoPlayer player) : IAdverts
{
    /// <summary>
    /// Shared by both kinds of show and raised only when a clip is presented: with three films,
    /// counts 0 to 3 pick films 0, 1, 2, 0.
    /// </summary>
    int shows;

    public bool HasVideo => Films.HasAdverts && Adverts.Stage is not null;

    public bool HasInterstitial { get; private set; }

    public void ShowVideo(string placement, Action opened, Action<AdvertEnd> ended) => Show(rewarded: true, opened, ended);

    public void LoadInterstitial() => MainThread.Post(() => HasInterstitial = HasVideo);

    public void ShowInterstitial(Action opened, Action<AdvertEnd> ended)
    {
        HasInterstitial = false;
        Show(rewarded: false, opened, ended);
    }

    void Show(bool rewarded, Action opened, Action<AdvertEnd> ended)
    {
        var films = Films.Adverts.ToList();
        if (films.Count == 0 || Adverts.Stage is not { } stage)
        {
            // Posted, so the answer comes after this call returns; `opened` is not called.
            MainThread.Post(() => ended(AdvertEnd.NotReady));
            return;
        }

        var answered = false;
        opened();
        stage.Present(player.Open(films[shows++ % films.Count].Name), rewarded, watched =>
        {
            // Drops a stage's repeated close, which would otherwise answer twice.
            if (!answered)
            {
                answered = true;
                MainThread.Post(() => ended(rewarded && watched ? AdvertEnd.Rewarded : AdvertEnd.Closed));
            }
        });
    }
}
