namespace Pumo.Game;

// The adverts' part of the start-up: the advert services, and the story's videos, which play as adverts do.
public sealed partial class Loading
{
    [StartupStep]
    static void InitAdverts() => AdsController.Instance.Init();

    [StartupStep]
    static Routine StoryVideos()
    {
        _ = SingletoneVideo.Instance;
        while (!SingletoneVideo.HasLoaded)
            yield return Wait.RealSeconds(1);
    }
}
