namespace Pumo.Game;

/// <summary>
/// A clip made of shots that fade into each other. Each shot is a small scene whose parts a tween moves over the shot's
/// time, from 0 to 1; the last shot stays on its final frame.
/// </summary>
sealed class Reel
{
    const float Fade = .45f;
    const string State = "Reel";

    readonly Node root = new Node("Reel").Filling();
    readonly List<(float Start, float Length, Node Scene, Action<float>? Move)> shots = [];

    public Reel Shot(float length, Node scene, Action<float>? move = null)
    {
        var start = shots.Count == 0 ? 0 : shots[^1].Start + shots[^1].Length;
        shots.Add((start, length, scene, move));
        root.Add(scene.Filling().Hidden());
        return this;
    }

    public Node Build()
    {
        var clip = new Clip(State, 0);
        foreach (var (i, (start, length, scene, move)) in shots.Index())
        {
            bool last = i == shots.Count - 1;
            clip.Event(start, () => scene.Active = true).Tween(start, length, t =>
            {
                var (inTime, outTime) = (t * length, (1 - t) * length);
                scene.Opacity = Calc.Clamp01(Math.Min(i == 0 ? 1 : inTime / Fade, last ? 1 : outTime / Fade));
                move?.Invoke(t);
            });
            if (!last)
                clip.Event(start + length, () => scene.Active = false);
        }
        return root.Having(new Animator(clip) { DefaultState = State });
    }

    /// <summary>A land's ground with its weather, seen from above, slowly drifting.</summary>
    public static Node Land(int background, out Node ground)
    {
        var land = Lands.OfBackground(background);
        return new Node("Land").Filling().With(
            new Image($"Backgrounds/bkg{background}") { Fit = Fit.Cover }.Node.Filling(-60).Bind(out ground),
            Weather.Over(land));
    }

    /// <summary>The hills at the title, seen from the side.</summary>
    public static Node Hills(out Node backdrop) => new Node("Hills").Filling().With(
        new Image("Title/backdrop") { Fit = Fit.Cover }.Node.Filling(-80).Bind(out backdrop),
        Weather.Over(Lands.Meadow));

    /// <summary>A row of rolling marbles of every colour.</summary>
    public static Node Marbles(int count, float spacing = 74) => new Node("Marbles").With(
        Enumerable.Range(0, count).Select(i =>
            LoadingScreen.Marble(Colours[i % Colours.Length]).Sized(64, 64).At((i - (count - 1) / 2f) * spacing, 0)));

    public static readonly string[] Colours = ["red", "orange", "yellow", "green", "blue", "purple"];

    /// <summary>Somebody walking with a little hop: x runs from one point to the other.</summary>
    public static void Walk(Node who, float t, float fromX, float toX, float y, float hops = 6) =>
        (who.LocalPosition, who.Rotation) =
            (new(Calc.Lerp(fromX, toX, t), y + 14 * MathF.Abs(MathF.Sin(MathF.PI * hops * t))), 4 * MathF.Sin(MathF.Tau * hops * t));

    /// <summary>Pops in during the first part of a shot.</summary>
    public static void Pop(Node who, float t, float at, float scale = 1) =>
        who.Scale = new(scale * Ease.OutBack(Calc.Clamp01((t - at) * 5)));
}
