/*
 * Paints the backdrop of a map part from back to front: sky, stars, glow, then sea or peaks, a
 * cave's roof and the hills. PaintDistance runs before the ground is painted, while PaintTreeLine
 * comes after the rivers and pools and covers the edge where ground and hills meet. Both start a
 * generator from the part's number, and every tile repeats the same draws. A random number must
 * therefore be drawn before a test of what the tile shows, or neighbouring tiles would no longer
 * match.
 */
using static Pumo.Game.Figure;

namespace Pumo.Game;

// What lies beyond the ground: sky, peaks, hills and the line of trees on the horizon.
public sealed partial class MapPainter
{
    const float Horizon = MapLayout.Horizon;

    void PaintDistance()
    {
        var chance = new Chance(31 * layout.Part);
        // Only the sky is cut to the tile. It reaches 8 below the horizon, so that no gap opens
        // above the ground.
        sketch.Fill(Box(new Rect(view.Min.X - 2, -2, view.Width + 4, Horizon + 10)), sketch.Linear(0, land.Sky, land.Horizon));
        if (land.IsDark())
            PaintStars(chance);

        // The glow returns every 2300. In a part 2740 wide, a first one at 400 is followed by
        // another at 2700, while one at 500 stays alone.
        for (float x = chance.Range(380, 700); x < layout.Width; x += 2300)
            sketch.Glow(x, 110, 260, 170, land.Horizon.Tint(0.7f).WithAlpha(land.IsDark() ? 0.35f : 0.9f));

        if (land.Is(Lands.Coast))
            PaintSea(chance);
        else
            PaintPeaks(chance);

        if (land.Is(Lands.Caves))
            PaintCaveRoof(chance);

        // The far hills come first and stand higher, and their colour is nearer to the horizon's,
        // so the row painted next seems closer. A coast leaves them out to keep its sea in view.
        if (!land.Is(Lands.Coast))
            PaintHills(chance, Horizon - 26, 30, Color.Lerp(land.Horizon, land.Ground.Shade(0.15f), 0.6f));

        PaintHills(chance, Horizon - 2, 18, Color.Lerp(land.Horizon, land.Ground, 0.75f));
    }

    void PaintStars(Chance chance)
    {
        var sky = new Rect(0, 0, layout.Width, Horizon - 50);
        // The stars form a single path with one fill, 124 of them for a width of 2740.
        sketch.Fill(Many((int)(layout.Width / 22), _ =>
        {
            var at = chance.Within(sky);
            return Star(at.X, at.Y, chance.Range(2, 6), 1.1f, 4);
        }), (land.Is(Lands.Volcano) ? Paint.Orange : Paint.Cream).WithAlpha(0.8f));
    }

    void PaintPeaks(Chance chance)
    {
        var rock = Color.Lerp(Color.Lerp(land.Sky, land.Horizon, 0.45f), land.Is(Lands.Desert) ? Paint.Clay : Paint.Slate, 0.5f);
        var cap = land.Is(Lands.Volcano) ? land.Liquid
            : land.Is(Lands.Jungle) ? Color.Lerp(land.Ground, land.Horizon, 0.45f)
            : Color.Lerp(land.Horizon, Paint.White, land.IsDark() ? 0.2f : 0.8f);
        // Starts before the left edge and runs past the right one, so that the slopes of peaks
        // outside the part still fill its ends.
        for (float x = -60; x < layout.Width + 200; x += chance.Range(110, 250))
        {
            float scale = chance.Range(0.6f, 1.25f);
            var tone = Color.Lerp(rock, land.Horizon, chance.Range(0, 0.3f));
            // Scale and tone are already drawn here, so a skipped peak leaves the later ones
            // unchanged. The widest peak reaches 170 * 1.25 = 212.5 to each side, just inside the
            // margin of 220 that Shows allows.
            if (Shows(new Vector2(x, Horizon)))
                sketch.At(x, Horizon - 10, _ => PaintPeak(tone, cap), scale);
        }
    }

    void PaintPeak(Color rock, Color cap)
    {
        // The night sky has banks of cloud for peaks, and these take no cap.
        if (land.Is(Lands.NightSky))
        {
            sketch.Fill(Puff(0, -10, 130, 58, 14), sketch.Linear(0, rock.Tint(0.25f), land.Horizon));
            return;
        }

        bool flat = land.Is(Lands.Desert);
        string outline = flat
            ? "M-140 10L-84-34L-70-84H44L58-44L84-36L140 10Z"
            : "M-170 10L-84-52L-62-58L-8-112Q0-118 8-111L58-60L82-54L170 10Z";
        string top = flat
            ? "M-70-84H44L48-72H-73ZM-80-50H56L58-44H-82Z"
            : "M-8-112Q0-118 8-111L42-76L22-82L10-66L-6-82L-24-70L-28-82L-44-76Z";
        // The last shape darkens the right-hand side, and has to follow the cap in order to shade
        // that too.
        sketch.Fill(outline, sketch.Linear(0, rock, rock, Color.Lerp(rock, land.Horizon, 0.7f)))
            .Fill(top, cap.WithAlpha(flat ? 0.35f : 0.95f))
            .Fill(flat ? "M16-84H44L58-44L84-36L140 10H36Z" : "M2-115L8-111L58-60L82-54L170 10H30L40-30L10-56L16-80Z",
                Paint.Dusk.WithAlpha(0.14f));
    }

    void PaintSea(Chance chance)
    {
        var sea = new Rect(-10, Horizon - 78, layout.Width + 20, 80);
        // Islands come before the sea, which covers their flat base 1 below its upper edge.
        for (float x = chance.Range(100, 400); x < layout.Width; x += chance.Range(350, 800))
            sketch.Fill(Of($"M{x} {sea.Min.Y + 1}q40-34 74-22q30-26 64-4q30 4 52 26Z"),
                Color.Lerp(Paint.Pine, land.Horizon, 0.5f));

        sketch.Fill(Box(sea), sketch.Linear(0, land.Liquid.Shade(0.3f), land.Liquid, land.Liquid.Tint(0.6f)))
            .Line(Many((int)(layout.Width / 30), _ => Of($"M{chance.Within(sea) + new Vector2(0, 4)}h{chance.Range(8, 34)}")),
                Paint.White.WithAlpha(0.55f), 1.6f);
    }

    void PaintCaveRoof(Chance chance)
    {
        // The longer, lighter row hangs behind, and the shorter, darker one is painted over it.
        foreach (var (drop, shade) in new[] { (130f, 0.3f), (80f, 0.7f) })
        {
            // Teeth are 100 wide but only 60 apart, so they overlap by 40 and leave no gap in the
            // roof. The two extra ones carry the row past the right edge: for a width of 2740 the
            // last of 47 has its tip at 2760.
            string teeth = Many((int)(layout.Width / 60) + 2, i =>
            {
                float length = drop * chance.Range(0.35f, 1);
                return Of($"M{60 * i - 50} -2h100q-40 32-50 {length}q-10 {32 - length}-50 {-length}Z");
            });
            sketch.Fill(teeth, land.Ground.Shade(shade));
        }
    }

    void PaintHills(Chance chance, float foot, float swell, Color color)
    {
        const float Span = 190;
        // Odd points rise above the foot and even ones stay on it, which makes crest and dip
        // alternate. With a swell of 30 a crest stands 21 to 60 high. Points shift sideways by at
        // most 40 of their 190, so they stay in order from left to right.
        var crest = Enumerable.Range(-2, (int)(layout.Width / Span) + 5)
            .Select(i => new Vector2(i * Span + chance.Range(-40, 40), foot - swell * (i & 1) * chance.Range(0.7f, 2)));
        // The corners lie outside the part and 60 below the horizon, where the ground painted
        // later hides the lower edge.
        Vector2[] outline = [new(-3 * Span, Horizon + 60), .. crest, new(layout.Width + 4 * Span, Horizon + 60)];
        sketch.Fill(Rounded(outline, Span), sketch.Linear(0, color.Tint(0.2f), color.Shade(0.06f), color.Shade(0.1f)));
    }

    /// <summary>Two rows of the land's tall growth, small with distance, which hide where the ground begins.</summary>
    void PaintTreeLine()
    {
        var chance = new Chance(17 * layout.Part);
        var trees = land.Props.Where(prop => prop.Sways).Take(2).ToList();
        for (float x = 0; x < layout.Width; x += chance.Range(26, 64))
        {
            // All three values are drawn for every x, even where no tree is placed.
            var (tree, height, rise) = (chance.Pick(trees), chance.Range(50, 88), chance.Range(0, 12));
            // The sine makes groves that return about every 1070 units, shifted from part to part.
            // Trees fill two thirds of that length in a lush land and about a third elsewhere.
            bool inGrove = MathF.Sin(x / 170 + layout.Part) > (land.IsLush() ? -0.5f : 0.45f);
            // The centre is raised by only 0.3 of the height, so the foot sinks below the line: a
            // tree 70 high with no rise stands 21 above the horizon and reaches 14 below it.
            if (inGrove && Shows(new Vector2(x, Horizon)) && !IsByRiver(x, 90))
                sketch.Place(tree, new Vector2(x, Horizon - rise - 0.3f * height), height / tree.Size);
        }

        for (float x = 0; x < layout.Width; x += chance.Range(34, 58))
        {
            var (point, scale) = (new Vector2(x, Horizon + chance.Range(-3, 6)), chance.Range(0.24f, 0.4f));
            if (Shows(point) && !IsByRiver(x, 60))
                PaintClump(point, scale);
        }
    }

    /// <summary>
    /// Coordinates are relative to the foot, which is the river's first point. The rock comes
    /// first, then the growth on top, the falling water and its streaks, and last the spray, which
    /// hides where the water lands.
    /// </summary>
    void PaintWaterfall(Vector2 foot) => sketch.At(foot, _ => sketch
        .Solid("M-78 10L-70-26L-48-34L-40-58L34-62L46-36L68-28L80 10Q0 22-78 10Z",
            Color.Lerp(Paint.Stone, land.Road, 0.45f), 5, outline: 1.4f)
        .Fill(Puff(-4, -60, 40, 5, 10), land.Ground.Tint(0.15f))
        .Fill("M-14-64H12Q20-30 20 14H-20Q-20-30-14-64Z", sketch.Linear(0, land.Liquid, land.Liquid.Tint(0.7f)))
        .Line("M-8-54l-3 30M1-44v44M9-56l3 34M-13-12v16", land.Liquid.Tint(0.95f).WithAlpha(0.8f), 2)
        .Fill(Puff(0, 14, 26, 7, 9), land.Liquid.Tint(0.9f)));
}
