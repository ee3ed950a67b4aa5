/*
 * Paints the still scenery of a map part as SVG, one tile at a time. Tiles cuts the part into
 * rectangles, and Svg makes a new painter for one of them, whose PaintView paints the layers from
 * back to front into a shared sketch. Layers work in the part's own coordinates, which PaintView
 * shifts to the tile's corner. Shows skips what lies too far from the tile, and generators seeded
 * from the part or from an object's place make each tile repeat the same choices.
 */
using static Pumo.Game.Figure;

namespace Pumo.Game;

/// <summary>Paints all of a map part that never moves into a row of opaque tiles, which cost one layer to draw.</summary>
public sealed partial class MapPainter
{
    /// <summary>
    /// The step from one tile to the next. A tile itself is wider by Overlap.
    /// </summary>
    public const float TileWidth = 1024;

    /// <summary>Neighbouring tiles overlap by this much, so that no seam shows between them.</summary>
    public const float Overlap = 4;

    readonly MapLayout layout;
    readonly Land land;
    readonly Sketch sketch;
    readonly Rect view;

    MapPainter(MapLayout layout, Rect view) => (this.layout, land, sketch, this.view) =
        (layout, layout.Land, new Sketch(view.Width, view.Height), view);

    /// <summary>
    /// A part 2740 wide gives tiles at 0, 1024 and 2048, of widths 1028, 1028 and 696. The last
    /// also gets the overlap and so ends 4 past the part.
    /// </summary>
    public static IEnumerable<Rect> Tiles(MapLayout layout) => Enumerable.Range(0, Calc.CeilToInt(layout.Width / TileWidth))
        .Select(i => new Rect(i * TileWidth, 0, Math.Min(TileWidth, layout.Width - i * TileWidth) + Overlap, MapLayout.Height));

    /// <summary>A piece of the part as SVG. Every piece draws the same chance, so that they all fit together.</summary>
    public static string Svg(MapLayout layout, Rect view) => new MapPainter(layout, view).PaintView();

    /// <summary>
    /// Each layer covers the ones before it, so the order matters: the road must cross the rivers
    /// before the bridges go on top, and the hedge comes last, in front of everything.
    /// </summary>
    string PaintView() => sketch.At(-view.Min, _ =>
    {
        PaintDistance();
        PaintGround();
        foreach (var river in layout.Rivers)
            PaintRiver(river);

        foreach (var (centre, radius) in layout.Pools.Where(pool => Shows(pool.Centre)))
            land.PaintPool(sketch, centre, radius, (int)centre.X);

        PaintTreeLine();
        land.PaintRoad(sketch, layout.Road.Points, MapRoad.Breadth);
        foreach (var bridge in layout.Road.Bridges.Where(Shows))
            sketch.At(bridge, _ => PaintBridge());

        PaintStanding();
        PaintForeground();
    }).ToString();

    /// <summary>
    /// Whatever is skipped by this test must reach no farther than 220 from its point. Something
    /// larger would be missing from one tile and cut off at the seam with the next.
    /// </summary>
    bool Shows(Vector2 point) => view.Grown(220).Contains(point);

    void PaintGround()
    {
        var area = new Rect(-40, MapLayout.Horizon, layout.Width + 80, MapLayout.Height - MapLayout.Horizon + 2);
        var gloom = land.Ground.Shade(0.9f);
        land.PaintGround(sketch, area, layout.Part);
        // A wash over the finished ground: a haze of the horizon's colour that fades out
        // downwards, a clear middle, and a gloom that deepens to the bottom edge.
        sketch.Fill(Box(area), sketch.Linear(
            0, land.Horizon.WithAlpha(0.3f), land.Horizon.WithAlpha(0),
            gloom.WithAlpha(0), gloom.WithAlpha(0.05f), gloom.WithAlpha(0.35f)));
    }

    void PaintRiver(Vector2[] course)
    {
        // It narrows towards the horizon, where it comes out of the hills.
        string Band(float breadth)
        {
            // Half the width at a point, 0.45 of the full value at the horizon and all of it 150
            // below. A band 100 wide is thus 22.5 to each side at the top and 50 farther down. The
            // outline follows one bank down and the other back up.
            Vector2 Half(Vector2 point) => new(breadth / 2 * Calc.Lerp(0.45f, 1, (point.Y - MapLayout.Horizon) / 150), 0);
            return Through(
                [.. course.Select(point => point - Half(point)), .. course.Reverse().Select(point => point + Half(point))]) + "Z";
        }

        const float Breadth = MapLayout.RiverBreadth;
        // Seeded by the river's own place, so its ripples and stones do not depend on what else is
        // painted.
        var chance = new Chance((int)course[0].X);
        // Bands go from widest to narrowest, each leaving a rim of the one before: shore, wet
        // edge, foam, then deeper water. The ripples read every second point from 3 up to 29, so a
        // course needs at least 30 points.
        sketch.Fill(Band(Breadth + 34), land.Shore.WithAlpha(0.4f))
            .Fill(Band(Breadth + 18), land.Shore)
            .Fill(Band(Breadth + 4), land.Shore.Shade(0.45f))
            .Fill(Band(Breadth - 2), land.Liquid.Tint(0.75f))
            .Fill(Band(Breadth - 11), land.Liquid.Tint(0.15f))
            .Fill(Band(Breadth - 34), land.Liquid.Shade(0.14f))
            .Line(Many(14, i => Of($"M{course[2 * i + 3] + new Vector2(chance.Range(-22, 2), 0)}q5 5 10 0q5 5 10 0")),
                land.Liquid.Tint(0.8f).WithAlpha(0.65f), 2);
        // The first four points are left free of stones, since the waterfall stands there.
        foreach (var point in course.Skip(4).Where(_ => chance.Happens(0.4f)))
        {
            var bank = point + new Vector2(chance.Happens(0.5f) ? Breadth / 2 + 4 : -Breadth / 2 - 4, 0);
            sketch.Shape(Blob(bank, new Vector2(1, 0.7f) * chance.Range(7, 13), chance, 6), land.Kerb.Shade(0.15f), 1.5f);
        }

        // Painted last to cover the blunt upper end of the bands.
        PaintWaterfall(course[0]);
    }

    void PaintBridge()
    {
        const int Planks = 9;
        // Nine planks of 16 span -72 to 72. The sine lifts the middle one by 7 and leaves the two
        // at the ends level, which gives the bridge its arch.
        sketch.Fill(Box(-62, -16, 136, 62, 10), Paint.Dusk.WithAlpha(0.3f))
            .Repeat(Planks, i => sketch.Shape(
                Box(-72 + 16 * i, -31 - 7 * MathF.Sin(MathF.PI * i / (Planks - 1)), 16, 62, 3),
                    Paint.Wood.Tint(0.12f + 0.08f * (i % 3)), 1.6f));
        // The far railing comes before the near one. Its two inner posts stand 7 higher than the
        // outer ones, to follow the arch.
        foreach (float y in (float[])[-30, 30])
        {
            sketch.Tube(Of($"M-70 {y - 16}Q0 {y - 34} 70 {y - 16}"), Paint.Straw, 4, 1.6f)
                .Repeat(4, i => sketch.Tube(Of($"M{-70 + 46.7f * i} {y - (i % 3 == 0 ? 0 : 7)}v-20"), Paint.Wood, 8, 1.8f));
        }
    }

    void PaintStanding()
    {
        // Index is taken before the filter, since a knoll and its landmark share a position in
        // their lists. There must be a landmark for every knoll.
        foreach (var (index, knoll) in layout.Knolls.Index().Where(knoll => Shows(knoll.Item.Centre)))
        {
            PaintKnoll(knoll.Centre, knoll.Radius);
            var landmark = layout.Landmarks[index];
            sketch.Place(landmark.Prop, landmark.Centre, landmark.Scale);
        }

        foreach (var (index, prop) in layout.Props.Index().Where(prop => Shows(prop.Item.Centre)))
        {
            // Props that are alive are left to MapLife, which adds them as moving nodes.
            if (!layout.IsAlive(index))
                sketch.Place(prop.Prop, prop.Centre, prop.Scale);
        }
    }

    void PaintKnoll(Vector2 centre, float radius)
    {
        float height = 0.3f * radius;
        var rock = Color.Lerp(land.Road, land.Ground, 0.2f);
        string Level(float drop) =>
            Blob(centre + new Vector2(0, drop), new Vector2(0.86f, 0.44f) * radius, new Chance((int)centre.X), 12, 0.12f);
        // Level starts a new generator from the same seed on each call, so all levels share one
        // outline and differ only in height. Five copies, spread over 0.3 of the radius, together
        // make the side of the cliff.
        string cliff = Many(5, i => Level(height * i / 4));
        // The levels are filled from the lowest up, each covering most of the one below. For a
        // radius of 100 they lie 30, 22.5, 15, 7.5 and 0 down, with shades from 0.45 to 0.05, so
        // the rock lightens towards the top.
        sketch.Shadow(centre.X + 12, centre.Y + height + 12, 1.05f * radius, 0.58f * radius)
            .Line(cliff, rock.Outline, 5)
            .Repeat(5, i => sketch.Fill(Level(height * (4 - i) / 4), rock.Shade(0.45f - 0.1f * i - 0.08f * (i % 2))))
            .Inside(cliff, _ => sketch.Line(
                Many(9, i => Of($"M{centre.X + (i - 4) * 0.19f * radius} {centre.Y}l3 {0.5f * radius}l-5 {radius}")),
                rock.Shade(0.8f).WithAlpha(0.4f), 2.5f))
            .Fill(Level(7), land.Ground.Shade(0.35f))
            .Fill(Level(0), sketch.Linear(0.3f, land.Ground.Tint(0.4f), land.Ground.Tint(0.12f)));
    }

    /// <summary>A hedge along the bottom edge, which parts for the rivers and ducks under the road.</summary>
    void PaintForeground()
    {
        var chance = new Chance(layout.Part);
        for (float x = 0; x < layout.Width + 60; x += chance.Range(70, 125))
        {
            // Place and size are drawn before the tests, so that a clump left out in one tile does
            // not shift the rest of the hedge.
            var point = new Vector2(x, MapLayout.Height + chance.Range(-6, 26));
            float scale = chance.Range(0.65f, 1);
            if (Shows(point) && !IsByRiver(x, 95)
                && layout.Road.Points.All(road => Vector2.Distance(road, point) > 60 + 90 * scale))
                PaintClump(point, scale);
        }
    }

    void PaintClump(Vector2 point, float scale)
    {
        // The kind follows from the place, so neighbouring tiles agree on it without a draw: with
        // 4 kinds, x = 131 gives kind 3. It relies on x not being negative, as the remainder would
        // be too.
        int kind = (int)point.X % land.Fringe.Length;
        sketch.Stamp("fringe" + kind, land.Fringe[kind], point, scale);
    }

    /// <summary>
    /// Measures only sideways from the bridges, so a river counts as running straight up and down
    /// through its bridge.
    /// </summary>
    bool IsByRiver(float x, float distance) => layout.Road.Bridges.Any(bridge => Math.Abs(bridge.X - x) < distance);
}
