namespace Pumo.Game;

/// <summary>Gives an animation a pace of its own each time it begins, so that neighbours never move in step.</summary>
public static class WaveAnimeRandomTime
{
    public static Clip AtRandomPace(this Clip clip, Animator animator) =>
        clip.Event(0, () => animator.Speed = Chance.Looks.Range(0.3f, 1.2f));
}
