namespace Pumo.Game;

/// <summary>The mist over the pumpkin arena's path beyond its open part. It draws back to the next gate as each gate opens.</summary>
public sealed class ArenaFogSlider : Component
{
    const float SlideDelay = 0.2f, SlideSeconds = 3, ReturnPause = 0.3f, ReturnSeconds = 1;
    const float TileWidth = 600;

    /// <summary>The path's slide after a gate opens is under way; the avatar's arrival waits for it.</summary>
    public static bool IsAnimationPlaying;

    /// <summary>Where the fog's edge stands while no chest, one chest, and two or more chests are open.</summary>
    IReadOnlyList<float> edges = [];
    Node arenaFogObj = null!;

    [Catalog]
    static void Register() => Art.Define("ArenaParts/fog", TileWidth, MapLayout.Height, Mist);

    public static Node Build(IReadOnlyList<float> edges, float height)
    {
        var slider = new ArenaFogSlider { edges = edges };
        int tiles = Calc.CeilToInt((edges[^1] - edges[0]) / TileWidth) + 2;
        slider.arenaFogObj = new Node("Fog").With(Enumerable.Range(0, tiles).Select(index =>
            new Image("ArenaParts/fog").Node.Sized(TileWidth, height).At(TileWidth * (index + 0.5f), 0)));
        return slider.Node.Named("ArenaFog").With(slider.arenaFogObj);
    }

    public float EdgeFor(int openedChests) => edges[Math.Min(openedChests, edges.Count - 1)];

    public void SetPostion() => arenaFogObj.LocalPosition = new(EdgeFor(ArenaTreasures.GetNumberOfOppenedTreasureChests()), 0);

    /// <summary>After a gate's chest has closed: the fog slides to the next gate, and the path shows the new stretch and back.</summary>
    public void MoveFog()
    {
        int state = myUser.PumpkinState;
        if (state is not (1 or 2))
            return;

        Run(SlideFog(EdgeFor(state)));
        if (SceneArena.instance is { } scene)
            Run(scene.ShowOpenedStretch(EdgeFor(state - 1), EdgeFor(state), SlideSeconds, ReturnPause, ReturnSeconds));
    }

    Routine SlideFog(float to)
    {
        yield return Wait.Seconds(SlideDelay);
        float from = arenaFogObj.LocalPosition.X;
        yield return Wait.For(Tween.Over(SlideSeconds,
            t => arenaFogObj.LocalPosition = new(float.Lerp(from, to, t), 0), Ease.SmoothStep));
    }

    /// <summary>Soft drifts of mist, fading in at the left edge.</summary>
    static string Mist()
    {
        var sketch = new Sketch(TileWidth, MapLayout.Height);
        var chance = new Chance(77);
        sketch.Fill(Figure.Box(new(0, 0, TileWidth, MapLayout.Height)), Paint.Mist.WithAlpha(.78f));
        for (int puff = 0; puff < 26; puff++)
        {
            var (x, y) = (chance.Range(0, TileWidth), chance.Range(0, MapLayout.Height));
            sketch.Glow(x, y, chance.Range(80, 160), chance.Range(50, 90), Paint.White.WithAlpha(chance.Range(.2f, .45f)));
        }
        return sketch.ToString();
    }
}
