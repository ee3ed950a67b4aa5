/*
 * Builds the five acts that can play before a level, each as a cast of nodes and a pose function
 * that places them for a time t from 0 to 1. An act's method creates the cast, captures it in the
 * pose and hands both to Act, which hangs the nodes under a hidden component. The pose runs once
 * at 0 on creation, and Play then tweens it to 1. LoadingScene picks acts by their index in All,
 * so their order has to match its AnimationUnlocks.
 */
namespace Pumo.Game;

/// <summary>A short act with marbles that plays before a level. It waits in its first pose until it is started.</summary>
/// <param name="pose">Arranges the cast for a moment of the act, from 0 to 1.</param>
public sealed class LoadingAnimation(Action<float> pose) : Component
{
    /// <summary>
    /// LoadingScene adds its pause to this length before it moves on, so a longer act also
    /// lengthens the loading.
    /// </summary>
    public const float Length = 0.8f;

    const float Pitch = 66;

    public void Play() => Run(Tween.Over(Length, pose, unscaled: true));

    /// <summary>The five acts. The last two show boosters.</summary>
    public static LoadingAnimation[] All() => [Match(), Juggle(), Chase(), Cannon(), Twister()];

    protected override void OnCreated() => pose(0);

    /// <summary>
    /// The shot reaches the two reds (indices 3 and 4) at t = 0.35, and all three shrink away by
    /// 0.55. Each side then rolls one pitch inward: the yellow at index 2 goes from -99 to -33 and
    /// the one at index 5 from 99 to 33, which closes the gap.
    /// </summary>
    static LoadingAnimation Match()
    {
        var row = Marbles("blue", "yellow", "yellow", "red", "red", "yellow", "green");
        var shot = Marbles("red")[0];
        var flash = MapArt.Show("halo");
        return Act([Mascot("wink").At(0, -110), flash, .. row, shot], t =>
        {
            float burst = Span(t, 0.35f, 0.55f);
            float close = Ease.OutBounce(Span(t, 0.5f, 1));
            for (int i = 0; i < row.Length; i++)
                Roll(row[i], (i - 3.5f + (i < 3 ? close : i > 4 ? -close : 0)) * Pitch, 130);

            shot.LocalPosition = new Vector2(70 * (1 - Span(t, 0, 0.35f)), Calc.Lerp(-70, 100, Span(t, 0, 0.35f)));
            shot.Scale = row[3].Scale = row[4].Scale = new Vector2(1 - Ease.InBack(burst));
            flash.At(0, 125).Scaled(2.2f * Ease.ThereAndBack(Span(t, 0.35f, 0.85f)));
        });
    }

    static LoadingAnimation Juggle()
    {
        var marbles = Marbles("red", "yellow", "green", "blue", "purple");
        var pumo = Mascot("cheer");
        return Act([pumo, .. marbles], t =>
        {
            pumo.At(0, -70 + 14 * Math.Abs(Ease.Wave(t)));
            foreach (var (i, marble) in marbles.Index())
            {
                // Each marble moves three fifths of the arc and wraps at its end: the last starts
                // at 0.9 and finishes at 1.5 % 1 = 0.5. The scale below falls to 0 at both ends of
                // the arc, which hides the jump.
                float arc = (i + 0.5f + 3 * Ease.InOutSine(t)) / marbles.Length % 1;
                marble.At(new Vector2(-210, 0).Rotated(-180 * arc) + new Vector2(0, -30))
                    .Rotated(-720 * arc).Scaled(Span(0.5f - Math.Abs(arc - 0.5f), 0, 0.08f));
            }
        });
    }

    static LoadingAnimation Chase()
    {
        var marbles = Marbles("green", "orange", "purple", "blue");
        var pumo = Mascot("surprised");
        return Act([.. marbles, pumo], t =>
        {
            float run = 300 * Ease.InOutSine(t) - 150;
            pumo.At(run - 130, 10 + 50 * Math.Abs(Ease.Wave(1.5f * t))).Rotated(-10 * Ease.ThereAndBack(t));
            // The phase i / 8 makes the hops ripple along the row, and ThereAndBack flattens them
            // at the start and the end.
            foreach (var (i, marble) in marbles.Index())
                Roll(marble, run + 30 + i * Pitch, -70 + 40 * Math.Abs(Ease.Wave(t + i / 8f)) * Ease.ThereAndBack(t));
        });
    }

    static LoadingAnimation Cannon()
    {
        var row = Marbles("purple", "green", "red", "blue", "yellow");
        var shell = Marbles("cannon")[0];
        var cannon = Kit.Icon("Icons/booster_cannon", 170).Rotated(-25);
        return Act([Mascot("cheer").At(-310, 0), .. row, shell, cannon], t =>
        {
            shell.At(-100 + 560 * Span(t, 0.25f, 1), 0).Scaled(Span(t, 0.2f, 0.25f)).Faded(1 - Span(t, 0.85f, 1));
            cannon.At(-150 - 26 * Ease.ThereAndBack(Span(t, 0.2f, 0.5f)), -20);
            foreach (var (i, marble) in row.Index())
            {
                // Each marble starts 0.11 after the one before, as the shell reaches it. The last
                // starts at 0.79 and would need until 1.29, so it is still flying when the act
                // ends.
                float flight = Ease.OutQuad(Span(t, 0.35f + 0.11f * i, 0.85f + 0.11f * i));
                Roll(marble, 20 + i * Pitch + 90 * flight, (i % 2 == 0 ? 190 : -150) * flight);
                marble.Opacity = 1 - Ease.InCubic(flight);
            }
        });
    }

    static LoadingAnimation Twister()
    {
        var marbles = Marbles("red", "orange", "yellow", "green", "blue", "purple");
        var twister = new Image("Icons/booster_twister").Node;
        return Act([twister, .. marbles], t =>
        {
            float pull = Ease.InQuad(t);
            twister.Scaled(1.6f + 0.5f * pull).Rotated(9 * Ease.Wave(3 * t));
            foreach (var (i, marble) in marbles.Index())
                marble.At(new Vector2(180 * (1 - pull), 0).Rotated(60 * i - 420 * pull)).Scaled(1 - Ease.InCubic(t));
        });
    }

    /// <summary>
    /// The act starts hidden; the loading scene shows it by making its node active.
    /// </summary>
    static LoadingAnimation Act(Node[] cast, Action<float> pose)
    {
        var act = new LoadingAnimation(pose);
        act.Node.With(cast).Hidden();
        return act;
    }

    /// <summary>
    /// The poses count on 0 before the span and 1 after it: at t = 0.1 the shell's span from 0.2 to
    /// 0.25 has to give 0 to keep it unseen.
    /// </summary>
    static float Span(float t, float from, float to) => Calc.InverseLerp(from, to, t);

    /// <summary>
    /// The turn follows from x alone, at 1.8 degrees a unit. A full turn takes 200 units, about the
    /// circumference of a marble as wide as the pitch of 66, so it seems to roll without sliding.
    /// </summary>
    static void Roll(Node marble, float x, float y) => marble.At(x, y).Rotated(-1.8f * x);

    static Node Mascot(string mood) => new Image("Characters/pumo_" + mood).Node.Scaled(0.55f);

    static Node[] Marbles(params string[] colours) => [.. colours.Select(LoadingScreen.Marble)];
}
