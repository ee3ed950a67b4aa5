namespace Pumo.Game;

/// <summary>A volley of fireworks over a popup.</summary>
static class Volley
{
    public static Routine OverUnlock(Node popup) => Over(popup, 0, 0.25f, 0.1f, 0.15f, 0.3f);

    /// <param name="pauses">The real seconds before each rocket.</param>
    public static Routine Over(Node popup, params float[] pauses)
    {
        foreach (var (index, pause) in pauses.Index())
        {
            yield return Wait.RealSeconds(pause);
            var side = index % 2 == 0 ? -1 : 1;
            popup.Add(Kit.Firework().At(side * Chance.Looks.Range(300, 480), Chance.Looks.Range(-40, 260)));
            SingletoneFXManager.instance.PlaySoundFX("eff_wireforks_short");
        }
    }
}
