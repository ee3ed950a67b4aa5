/*
 * Paints layers of texture over an area of ground; the public methods return the painter, so calls
 * chain and later layers lie on top. Places scatters points, and Each draws at them one by one
 * while Strew joins their figures into a single path. Embossed and Engraved then paint such a path
 * as raised or cut in. All layers draw from the same chance, so adding, removing or reordering
 * calls also changes the random layout of the layers after them.
 */
using static Pumo.Game.Figure;

namespace Pumo.Game;

/// <summary>The textures that grounds are made of. All keep close to the ground's colour, so that balls stand out.</summary>
public sealed class GroundPainter(Sketch sketch, Rect area, Color ground, Chance chance)
{
    // Densities are counts for an area of this size, which is about one screen.
    const float ScreenArea = 1_000_000;

    public GroundPainter Dapple() =>
        Glows(ground.Tint(.3f).WithAlpha(.5f), 6, 240).Glows((ground * ground).WithAlpha(.3f), 7, 220);

    public GroundPainter Glows(Color color, int density, float radius) => Each(density, at =>
        sketch.Glow(at.X, at.Y, radius * chance.Range(.8f, 1.3f), radius * chance.Range(.6f, .9f), color));

    /// <summary>Slightly raised patches with a shaded lower edge: turf, moss, snow or ash.</summary>
    public GroundPainter Patches(int density, float size, bool tufted, Color? color = null)
    {
        // Kept in a variable because shadow and patches must share the same random shapes. Larger
        // puffs get more lobes: a radius of 40 gives 6 + 8 = 14. As one path, overlapping patches
        // do not add up their alpha.
        var patches = Strew(density, at =>
        {
            var radius = size * chance.Range(.4f, 1.2f);
            return tufted ? Puff(at.X, at.Y, radius, .5f * radius, 6 + (int)(radius / 5)) : Blob(at, new(radius, .5f * radius),
                chance);
        });
        sketch.At(1, 5, _ => sketch.Fill(patches, ground.Shade(.5f).WithAlpha(.16f)))
            .Fill(patches, (color ?? ground.Tint(.2f)).WithAlpha(.5f));
        return this;
    }

    public GroundPainter Grass(int density)
    {
        // A function and not a variable: the two calls scatter afresh, so dark and light tufts
        // stand in different spots. The halving is integer division, so a density of 1 gives no
        // grass.
        string Tufts() => Strew(density / 2,
            at => Of($"M{at}q-1-6-6-10q7 2 8 7q0-9 {chance.Range(1, 5)} -13q1 7 0 13q3-5 8-6q-4 4-5 9Z"));
        sketch.Fill(Tufts(), ground.Shade(.45f).WithAlpha(.5f)).Fill(Tufts(), ground.Tint(.4f).WithAlpha(.6f));
        return this;
    }

    public GroundPainter Flowers(int density, Color petal)
    {
        // Each place becomes a cluster of three flowers, so there are three times as many as the
        // density says. ToList is needed because places is read twice; without it the second
        // reading would draw new directions and the centres would miss their petals.
        var places = Places(density).SelectMany(at => new[] { at, at + 17 * chance.Direction(), at + 30 * chance.Direction() })
            .ToList();
        var petals = string.Concat(places.Select(at => Puff(at.X, at.Y, 3.6f, 3.2f, 5)));
        sketch.At(1, 2, _ => sketch.Fill(petals, ground.Shade(.5f))).Fill(petals, petal)
            .Fill(string.Concat(places.Select(at => Circle(at.X, at.Y, 1.7f))), Paint.Orange);
        return this;
    }

    public GroundPainter Leaves(int density, Color color) => Embossed(color.WithAlpha(.65f), Strew(density, at =>
    {
        // The leaf runs out along one curve and back along another. With along 20 long, across is
        // 9, and the control points lie halfway, 9 to either side.
        var along = chance.Direction() * chance.Range(12, 24);
        var across = .45f * along.Perpendicular();
        return Of($"M{at}q{along / 2 + across} {along}q{-along / 2 - across} {-along}Z");
    }));

    public GroundPainter Pebbles(int density, Color color) =>
        Embossed(color, Strew(density, at => Blob(at, new Vector2(1, .7f) * chance.Range(3, 9), chance, 6)));

    public GroundPainter Specks(int density, Color color)
    {
        sketch.Fill(Strew(density, at => Circle(at.X, at.Y, chance.Range(.7f, 1.9f))), color);
        return this;
    }

    public GroundPainter Twinkles(int density, Color color)
    {
        // The inner radius stays at 1.6 whatever the size, so larger twinkles have sharper points.
        sketch.Fill(Strew(density, at => Star(at.X, at.Y, chance.Range(4, 10), 1.6f, 4)), color);
        return this;
    }

    /// <summary>
    /// Both figures start with the same crest line. The first fades out below it and the second is
    /// a thin light rim above it, so a change to the crest belongs in both.
    /// </summary>
    public GroundPainter Dunes(int density) => Each(density, at => sketch.At(at, _ => sketch
        .Fill("M-220 20Q-120 10-50-22Q0-42 60-16Q130 14 220 10Q120 110 0 100Q-130 100-220 20Z",
            sketch.Linear(0, ground.Shade(.6f).WithAlpha(.36f), ground.Shade(.4f).WithAlpha(.08f), ground.WithAlpha(0)))
        .Fill("M-220 20Q-120 10-50-22Q0-42 60-16Q130 14 220 10Q130 6 62-24Q0-52-54-28Q-120 4-220 20Z",
            ground.Tint(.5f).WithAlpha(.6f)),
        chance.Range(.5f, 1.1f), chance.Range(-10, 4)));

    public GroundPainter Ripples(int density) => Engraved(ground.Shade(.4f).WithAlpha(.3f), 2, Strew(density, at =>
        Many(3, i => Of($"M{at + new Vector2(chance.Range(-12, 12), 11 * i)}q14-8 28-2t28-2"))));

    /// <summary>Wandering cracks; with <paramref name="glow"/>, something shines out of them.</summary>
    public GroundPainter Cracks(int density, Color? glow = null)
    {
        // Three arms leave each point 120 degrees apart. The x position serves as the starting
        // angle, so cracks differ without another draw. Each step strays up to 50 degrees from the
        // arm's fixed heading, not from the previous step, which keeps an arm from curling back.
        var cracks = Strew(density, at => Many(3, arm =>
        {
            var heading = 120 * arm + at.X;
            return Of($"M{at}") + Many(chance.Between(2, 4),
                _ => Of($"l{new Vector2(19, 0).Rotated(heading + chance.Range(-50, 50))}"));
        }));
        if (glow is not { } light)
            return Engraved(ground.Shade(.6f).WithAlpha(.4f), 1.8f, cracks);
        // The same path three times, from wide and faint to thin and bright, reads as light
        // spilling out.
        sketch.Line(cracks, light.WithAlpha(.1f), 16).Line(cracks, light.WithAlpha(.3f), 6).Line(cracks, light.Tint(.25f), 1.8f);
        return this;
    }

    /// <summary>Paving: square flags in courses or, when <paramref name="natural"/>, uneven six-sided plates.</summary>
    public GroundPainter Slabs(float size, bool natural, float share)
    {
        List<string>[] tones = [[], [], []];
        // Corners at 45 degrees scale this by .707, so a flag is about .95 by .72 of size in a
        // cell of 1 by .78. The rest is the joint.
        var flag = new Vector2(.67f, .51f) * size;

        // Neighbouring plates are bent alike, so that they still fit together.
        Vector2 Warp(Vector2 point) => point + .17f * size * (
            Vector2.Sin(new Vector2(point.Y, point.X) * 2.9f / size) + .6f * Vector2.Sin(point * 2.1f / size));
        // Size is the step of both loops and must be above zero. The extra size in the limits
        // carries the paving past the far edges.
        for (var row = 0; row * .78f * size < area.Height + size; row++)
        {
            // Odd rows start half a flag in, at x 50 for size 100, so the joints are staggered.
            for (var x = row % 2 * size / 2; x < area.Width + size; x += size)
            {
                var at = area.Min + new Vector2(x, row * .78f * size);
                var corners = natural
                    ? Ring(6, (_, direction) => Warp(at + direction * new Vector2(.54f, .485f) * size))
                    : Ring(4, (_, direction) => at + direction.Rotated(45) * flag + 2 * chance.Direction());
                // Skipped flags leave bare ground. The others are sorted at random into three
                // lists, so each tone can be painted as one figure.
                if (chance.Happens(share))
                    chance.Pick(tones).Add(Rounded(corners, size / (natural ? 6 : 10)));
            }
        }
        for (var tone = 0; tone < tones.Length; tone++)
            Embossed(ground.Tint(.03f + .05f * tone).WithAlpha(.8f), string.Concat(tones[tone]));
        return this;
    }

    public GroundPainter Constellations(int density) => Each(density, at =>
    {
        // Five stars, 38 apart on a line turned by the x position and then pushed 28 off it. The
        // list fixes them, so that line and stars agree.
        var stars = Enumerable.Range(0, 5).Select(i => at + new Vector2(38 * i, 0).Rotated(at.X) + 28 * chance.Direction())
            .ToList();
        sketch.Line(Through(stars), Paint.Ice.WithAlpha(.25f), 1.4f)
            .Fill(string.Concat(stars.Select(star => Star(star.X, star.Y, 7, 2.4f, 4))), Paint.Cream.WithAlpha(.85f));
    });

    GroundPainter Embossed(Color color, string figure)
    {
        // A dark copy below and to the right makes the figure look raised; Engraved puts a light
        // copy below instead, which reads as a groove.
        sketch.At(1, 2.5f, _ => sketch.Fill(figure, ground.Shade(.7f).WithAlpha(.4f))).Fill(figure, color);
        return this;
    }

    GroundPainter Engraved(Color color, float thickness, string figure)
    {
        sketch.At(0, 2, _ => sketch.Line(figure, ground.Tint(.5f).WithAlpha(.35f), thickness)).Line(figure, color, thickness);
        return this;
    }

    GroundPainter Each(int density, Action<Vector2> draw)
    {
        // Places are all drawn from chance before the first call of draw, so what draw takes from
        // chance does not move the points of its own layer.
        Places(density).ForEach(draw);
        return this;
    }

    string Strew(int density, Func<Vector2, string> figure) => string.Concat(Places(density).Select(figure));

    /// <summary>
    /// Density 7 on an area of 800 by 600 gives 3.36, rounded up to 4. A small area thus still gets
    /// one figure for any positive density, and zero gives none.
    /// </summary>
    List<Vector2> Places(int density) =>
        [.. Enumerable.Range(0, Calc.CeilToInt(density * area.Width * area.Height / ScreenArea))
            .Select(_ => chance.Within(area))];
}
