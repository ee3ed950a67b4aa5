/*
 * Registers the two story films and builds each as a reel of shots. Register gives Films the
 * builder methods, not finished nodes. A builder lays out the nodes of each shot once and pairs
 * them with a callback that sets positions, turns and scales from t, the progress through the
 * shot. The callbacks work from t alone and add nothing up between frames, so a given t gives the
 * same picture whenever it is asked for.
 */
using static Pumo.Game.Reel;

namespace Pumo.Game;

/// <summary>Pumo's story, in two parts, one shot to each sentence of its subtitles.</summary>
static class StoryFilms
{
    const string Bed = "FX/Music/storyBed";

    [Catalog]
    static void Register()
    {
        // The factor is the number of shots that the builder makes: four in FallenStar, three in
        // LongWay. Adding or removing a shot means changing it too, or the stated length no longer
        // fits the reel.
        Films.Define(new Film("StoryVideo/Pumo_story1", 4 * VdeoStoryPopup.SentenceSeconds, FallenStar, Bed));
        Films.Define(new Film("StoryVideo/Pumo_story2", 3 * VdeoStoryPopup.SentenceSeconds, LongWay, Bed));
    }

    /// <summary>The star that fell, burst into marbles and sent Pumo on his way.</summary>
    static Node FallenStar()
    {
        const float Shot = VdeoStoryPopup.SentenceSeconds;
        // Bind fills these while the nodes of a shot are being built, which is before the callback
        // that captures them can run.
        Node pumo = null!, star = null!, burst = null!, walker = null!, hills = null!;
        return new Reel()
            .Shot(Shot, new Node().With(Land(9, out var sky), Kit.Sparkles().At(0, 150), Kit.Sparkles().At(-400, 200),
                Kit.Mascot(Mood.Thinking, 250).Bind(out pumo).At(0, -170)), t =>
            {
                sky.LocalPosition = new(0, -30 * t);
                // The progress given to Walk reaches 1 at t = 0.5 and stays there, so Pumo has the
                // second half of the shot to stand and think.
                Walk(pumo, Math.Min(1, 2 * t), -460, 0, -100, 3);
            })
            .Shot(Shot, new Node().With(Land(9, out _), Kit.Icon("Icons/star", 150).Bind(out star),
                Kit.Mascot(Mood.Surprised, 230).At(-360, -110)), t =>
            {
                // The star hangs for the first quarter and then falls ever faster. At t = 0.625
                // the clamped value is 0.5, its cube 0.125, and the height 250 - 510 * 0.125 =
                // 186. Without the clamp the early values would be negative and start the star too
                // high.
                var fall = Ease.InCubic(Calc.Clamp01((t - .25f) / .75f));
                star.LocalPosition = new(Calc.Lerp(260, 60, fall) + 10 * MathF.Sin(40 * t), Calc.Lerp(250, -260, fall));
                star.Rotation = 25 * MathF.Sin(MathF.Tau * 3 * t) + 200 * fall;
            })
            .Shot(Shot, new Node().With(Land(1, out _), new Node("Burst").Bind(out burst).With(
                    Enumerable.Range(0, 12).Select(i => LoadingScreen.Marble(Colours[i % Colours.Length]).Sized(70, 70))),
                Kit.Firework().At(0, -40)), t =>
            {
                foreach (var (i, marble) in burst.Children.Index())
                {
                    // Twelve marbles at steps of 30 degrees fill the circle, so the step must
                    // change with the number of marbles made above.
                    var heading = new Vector2(1, 0).Rotated(30 * i + 10);
                    marble.LocalPosition = heading * (60 + 620 * Ease.OutCubic(t)) + new Vector2(0, -40);
                    marble.Rotation = -720 * t;
                }
            })
            .Shot(Shot, new Node().With(Hills(out hills), Kit.Mascot(Mood.Cheer, 250).Bind(out walker)), t =>
            {
                hills.LocalPosition = new(50 - 100 * t, 0);
                Walk(walker, t, -420, 420, -110);
            })
            .Build();
    }

    /// <summary>Through the jungle, over the dunes and into the snow, and then the friends come.</summary>
    static Node LongWay()
    {
        const float Shot = VdeoStoryPopup.SentenceSeconds;
        Node row = null!, pumo = null!, tiko = null!, mora = null!, bibi = null!, olo = null!;
        return new Reel()
            .Shot(Shot, new Node().With(Land(2, out var jungle), Reel.Marbles(6).Bind(out row)), t =>
            {
                jungle.Scale = new(1.12f - .12f * t);
                // The sine makes one whole swing, so the row starts and ends the shot at height
                // -120, with its peak of -90 at t = 0.25.
                row.LocalPosition = new(Calc.Lerp(-420, 520, t), -120 + 30 * MathF.Sin(MathF.Tau * t));
            })
            .Shot(Shot, new Node().With(Land(3, out var desert), Kit.Mascot(Mood.Sad, 230).Bind(out pumo)), t =>
            {
                desert.LocalPosition = new(40 - 80 * t, 0);
                Walk(pumo, t, -480, 480, -100, 5);
            })
            .Shot(Shot, new Node().With(Land(5, out _), Kit.Mascot(Mood.Cheer, 250).At(0, -90),
                Kit.Character("tiko_happy", 200).Bind(out tiko).At(-420, 120), Kit.Character("mora_happy", 200).Bind(out mora)
                    .At(-330, -110),
                Kit.Character("bibi_happy", 200).Bind(out bibi).At(330, -110), Kit.Character("olo_happy", 200).Bind(out olo)
                    .At(420, 120)), t =>
            {
                // The last argument rises by .15 from friend to friend, so that they pop up one
                // after another and not together.
                Pop(tiko, t, .05f);
                Pop(mora, t, .2f);
                Pop(bibi, t, .35f);
                Pop(olo, t, .5f);
            })
            .Build();
    }
}
