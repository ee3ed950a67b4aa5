/*
 * Draws a land's roads in two forms that share its colours and its eight kerb pieces. PaintRoad
 * follows a line across the map and stamps pieces along both edges, while Band builds a tile for
 * level paths. Kerbstone draws a piece and RoadJoints the marks on the surface, both by KerbStyle.
 */
using static Pumo.Game.Figure;

namespace Pumo.Game;

public sealed partial record Land
{
    /// <summary>The size of the tile that repeats along a level's path.</summary>
    public const float BandLength = 256, BandWidth = 112;

    /// <summary>
    /// Eight pieces of 32 fill the tile's 256 exactly, which the kerb needs in order to repeat.
    /// KerbOffset is both the half-width of the tile's road and the distance of each kerb row from
    /// its middle.
    /// </summary>
    const float KerbLength = 32, KerbOffset = 38;

    /// <summary>A road for the map, kerbed on both sides of a line of closely spaced points.</summary>
    public void PaintRoad(Sketch sketch, IReadOnlyList<Vector2> points, float width)
    {
        const float KerbScale = .85f;
        var groundIsPale = Ground.R + Ground.G > 1.3f;
        var (line, surface) = (Through(points), Road.Tint(groundIsPale ? .1f : .3f));
        sketch.At(2, 5, _ => sketch.Line(line, Paint.Dusk.WithAlpha(.22f), width + 24))
            .Line(line, surface.Shade(.3f), width).Line(line, surface.Shade(.12f), .78f * width)
            .Line(line, surface, .56f * width);
        foreach (var side in (float[])[-width / 2, width / 2])
        {
            // Each segment's start moves sideways by half the width, so n points give n - 1 edge
            // points. At least two points are needed, since the walk below starts from the first
            // edge point.
            var edge = points.Zip(points.Skip(1), (from, to) => from + (to - from).Normalized().Perpendicular() * side).ToList();
            var (last, stones) = (edge[0], 0);
            foreach (var point in edge)
            {
                // Moves on only in whole pieces of 27.2 units; a shorter remainder carries over to
                // the next point, because last stays where it was.
                while (Vector2.Distance(last, point) >= KerbLength * KerbScale)
                {
                    // Steps of 5 modulo 8 visit 0, 5, 2, 7, 4, 1, 6, 3, so all eight kinds pass
                    // before one returns.
                    var (next, kind) = (Calc.MoveTowards(last, point, KerbLength * KerbScale), stones++ * 5 % 8);
                    sketch.Stamp($"{Name}-kerb{kind}", _ => Kerbstone(sketch, kind), (last + next) / 2, KerbScale,
                        (next - last).Angle());
                    last = next;
                }
            }
        }
    }

    /// <summary>The groove that balls roll along, from left to right, as SVG whose ends meet.</summary>
    public string Band()
    {
        var (sketch, chance) = (new Sketch(BandLength, BandWidth), new Chance(Name.Length));
        var shadow = Paint.Dusk.WithAlpha(.75f);
        // Overshoots the tile by 8 at each end, so no edge of the strip shows at the seam.
        string Strip(float halfWidth) => Box(new(-8, -halfWidth, BandLength + 16, 2 * halfWidth));
        // The lower kerb row is shifted by half a piece. Ten pieces a row let those cut by one end
        // continue at the other: in the upper row pieces 0 and 8 are both kind 0, at x = 0 and x =
        // 256.
        return sketch.At(0, BandWidth / 2, _ => sketch
            .Fill(Strip(BandWidth / 2 - 1),
                sketch.Linear(0, shadow.WithAlpha(0), shadow, shadow, shadow, shadow, shadow.WithAlpha(0)))
            .Fill(Strip(KerbOffset), sketch.Linear(0, Road.Shade(.7f), Road.Shade(.15f), Road, Road, Road.Shade(.15f),
                Road.Shade(.7f)))
            .Line(RoadJoints(), Road.Shade(.6f).WithAlpha(.45f), 2)
            .At(2, 0, _ => sketch.Line(RoadJoints(), Road.Tint(.4f).WithAlpha(.25f), 1.5f))
            .Fill(Many(22, _ => Oval(chance.Range(6, BandLength - 6), chance.Range(-24, 24), chance.Range(1, 3), 1.3f)),
                Road.Tint(.45f).WithAlpha(.4f))
            .Fill(Many(2, i => Of($"M{73 + 128 * i} -9l10 9l-10 9h7l10-9l-10-9Z")), Accent.Tint(.5f).WithAlpha(.4f))
            .Repeat(10, i => sketch.Repeat(2, side => sketch.At((i - .5f * side) * KerbLength, (2 * side - 1) * KerbOffset,
                _ => Kerbstone(sketch, (i + 3 * side) % 8))))).ToString();
    }

    /// <summary>
    /// Marks either recur at a spacing that divides 256 or lie wholly inside the tile, so the seam
    /// stays hidden.
    /// </summary>
    string RoadJoints() => KerbStyle switch
    {
        KerbStyle.Poles or KerbStyle.Rails => Many(8, i => Of($"M{4 + 32 * i} -34v68")),
        KerbStyle.Blocks => Many(4, i => Of($"M{20 + 64 * i} -34v22m32 0v24m-32 0v22")) + "M-8-12H264M-8 12H264",
        _ => "M14-14h34M120 16h40M150-18h26M40 12h18M226 17h16",
    };

    // One of eight pieces, each KerbLength long, lying along the x axis.
    void Kerbstone(Sketch s, int kind)
    {
        // Only cobbles and blocks use this varied shade; kind 4 is darkened by .16 and kind 3
        // lightened by .15.
        var stone = kind % 2 == 0 ? Kerb.Shade(.04f * (kind % 5)) : Kerb.Tint(.05f * (kind % 4));
        var shine = Paint.White.WithAlpha(.45f);
        switch (KerbStyle)
        {
            case KerbStyle.Cobbles:
                s.Shape(Blob(default, new(19, 9), new Chance(kind), 7, .16f), stone, 1.4f).Line("M-9-3Q-2-5 5-4", shine, 2);
                break;
            case KerbStyle.Blocks:
                s.Shape(Box(-15.5f, -7.5f, 31, 15, 4), stone, 1.4f).Line("M-12-4.5H11", shine, 1.6f);
                if (kind % 4 == 1)
                    s.Shape("M-7 0L0-4.5L7 0L0 4.5Z", Accent, 1);
                break;
            case KerbStyle.Drifts:
                s.Fill(Puff(0, 2, 17, 7, 7), Kerb.Shade(.3f)).Fill(Puff(0, -1, 16, 5.5f + kind % 3, 7), Kerb);
                break;
            default:
                s.Shape(Box(-16, -6, 32, 12, 2), Kerb, 1.2f).Line("M-14-2.5H14", shine, 1.8f);
                // Poles and rails share the bar above; even kinds add an orb for rails or two
                // straw bindings for poles.
                if (kind % 2 == 0 && KerbStyle == KerbStyle.Rails)
                    s.Orb(0, 0, 6.5f, Accent, 1.4f);
                else if (kind % 2 == 0)
                    s.Shape(Box(-6, -8, 6, 16, 3) + Box(0, -8, 6, 16, 3), Paint.Straw, 1.2f);
                break;
        }
    }
}
