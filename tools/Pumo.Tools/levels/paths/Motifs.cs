/*
 * Supplies the drawings that paths start from, sorted into decks by what a path needs: no
 * crossings, crossings, crossing twin lanes or two shooter places. A motif's function returns one
 * curve per lane around the origin, either laid along an outline or wound around pulleys. Along an
 * outline, laps count its rounds and insets are pixels towards its middle. The ranges may yield
 * curves that break the rules; PathGenerator sorts those out and draws again.
 */
namespace Pumo.Tools;

/// <summary>The families that paths are drawn from. Each deck is dealt in order, round and round.</summary>
static partial class Motifs
{
    /// <summary>
    /// PathGenerator counts the cards dealt per array instance, so a deck must stay one and the
    /// same array. A property that built it afresh would start at the first card each time.
    /// </summary>
    public static Motif[] Open { get; }
    public static Motif[] Crossing { get; }
    public static Motif[] CrossingTwins { get; }
    public static Motif[] TwoClearings { get; }

    static Motifs()
    {
        // A static constructor's body runs after the static field initialisers. Initialisers on
        // the properties above would run before the motif fields below are set and collect nulls.
        Open =
        [
            Spiral, Horseshoe, Heart, Butterfly, Spiral, Rainbow, Ess, Ramble, Switchback, TwinSpirals, Crown, Horseshoe,
            Snail, Spiral, Maze, Tandem, Ramble, Hourglass, Horseshoe, Lyre,
        ];
        Crossing = [Eight, Pretzel, Unwinding, TiedHeart, Ribbon, Braid, Fish, Knot, Lasso, Curls, Tangle, Sweet];
        CrossingTwins = [TwinBraids];
        TwoClearings = [Eight, Ess, Fish, Braid, Tangle, Ramble];
    }

    static readonly Motif Spiral = Motif.Ring("spiral", (outline, chance) =>
    {
        var gap = chance.Range(94, 116);
        // The inset grows by gap with each lap, which keeps the laps apart: with a gap of 100 the
        // curve is 20 pixels in at 0.2 laps and 120 at 1.2.
        return [Curve.Trace(0, chance.Range(1.15f, 1.7f), laps => outline.At(laps, gap * laps))];
    });

    /// <summary>Most of a lap, a hairpin, and back along the inside.</summary>
    static readonly Motif Horseshoe = Motif.Ring("horseshoe", (outline, chance) =>
    {
        var (gap, far) = (chance.Range(118, 140), chance.Range(0.68f, 0.9f));
        var (outer, inner) = (outline.At(far), outline.At(far, gap));
        // Half a turn about the midpoint of the two ends: 0 degrees gives outer and 180 gives
        // inner, so the three pieces join without a jump.
        var hairpin = Curve.Trace(0, 180, turn => (outer + inner) / 2 + ((outer - inner) / 2).Rotated(turn), 30);
        var back = Curve.Trace(far, chance.Range(0, 0.35f), laps => outline.At(laps, gap));
        return [[.. Curve.Trace(0, far, laps => outline.At(laps)), .. hairpin, .. back]];
    });

    /// <summary>A spiral from the inside out, whose way in runs under its outer lap.</summary>
    static readonly Motif Unwinding = Motif.Ring("unwinding", (outline, chance) =>
    {
        var (gap, end) = (chance.Range(96, 120), chance.Range(1.1f, 1.5f));
        return [Curve.Trace(0.01f, end, laps => outline.At(laps, gap * (end - laps)))];
    });

    /// <summary>The second lap weaves over the first.</summary>
    static readonly Motif Braid = Motif.Ring("braid", (outline, chance) =>
    {
        var (depth, swings) = (chance.Range(60, 80), chance.Pick([5, 7]));
        // The odd number of half waves per lap puts the second lap at its deepest where the first
        // is shallowest, so they cross in between. With 5 swings and one extra pair, end is 7 / 5
        // = 1.4 laps, where the cosine is -1 and the path stops at its innermost, 2 * depth.
        var end = (swings + 2 * chance.Between(1, 2)) / (float)swings;
        return [Curve.Trace(0, end, laps => outline.At(laps, depth * (1 - MathF.Cos(MathF.PI * swings * laps))))];
    });

    /// <summary>One lap with loops curling inwards.</summary>
    static readonly Motif Curls = Motif.Ring("curls", (outline, chance) =>
    {
        var (count, radius) = (chance.Between(2, 3), chance.Range(80, 112));
        var (first, apart) = (chance.Range(0.04f, 0.2f), chance.Range(0.5f, 0.72f) / Math.Max(count - 1, 1));
        var width = 4 * radius / outline.Length;
        return [Curve.Trace(0, chance.Range(0.84f, 0.93f), laps =>
        {
            var since = laps - first;
            // Runs from 0 to 1 while a loop is drawn, then stays at 1, where the offset is zero
            // and the path is back on the outline.
            var through = since < 0 || since > count * apart ? 0 : Math.Min(since % apart / width, 1);
            var (sin, cos) = MathF.SinCos(MathF.Tau * through);
            var along = (outline.At(laps + 0.01f) - outline.At(laps - 0.01f)).Normalized();
            // A loop takes 4 radii of outline. Halfway through, the swing moves back at 1.75 *
            // Tau, about 11 radii, against 4 forwards, so the path really turns back on itself.
            var swing = along * 1.75f * sin;
            return outline.At(laps) + radius * (swing + along.Perpendicular() * (1 - cos));
        }, 900)];
    });

    static readonly Motif TwinSpirals = Motif.Ring("twin spirals", (outline, chance) =>
    {
        var gap = chance.Range(186, 215);
        // The twin runs between the laps, hence the wide gap. On a symmetrical outline with a gap
        // of 200, this curve is 100 pixels in at 0.6 laps, where its twin, at 0.1, is on the
        // outline.
        return Opposed(Curve.Trace(0, chance.Range(0.7f, 0.9f), laps => outline.At(laps, gap * (laps - 0.1f))));
    });

    static readonly Motif TwinBraids = Motif.Ring("twin braids", (outline, chance) =>
    {
        var depth = chance.Range(62, 80);
        // Three waves a lap make one and a half in half a lap, so the twin is deep where this
        // curve is shallow and the two weave.
        return Opposed(Curve.Trace(0, 5 / 6f, laps => outline.At(laps, depth * (1 - MathF.Cos(3 * MathF.Tau * laps)))));
    });

    /// <summary>Two lanes side by side.</summary>
    static readonly Motif Tandem = Motif.Ring("tandem", (outline, chance) =>
    {
        var (gap, end) = (chance.Range(100, 125), chance.Range(0.66f, 0.84f));
        return [Curve.Trace(0, end, laps => outline.At(laps)), Curve.Trace(0, end + 0.06f, laps => outline.At(laps, gap))];
    });

    /// <summary>
    /// Both draw alike; the brief decides whether a crossing is wanted. Being separate motifs, they
    /// have separate counts of uses.
    /// </summary>
    static readonly Motif Ramble = new("ramble", FreeBelt);
    static readonly Motif Tangle = new("tangle", FreeBelt);

    /// <summary>Pulleys strewn in turn around the field, now near its edge and now further in.</summary>
    static Vector2[][] FreeBelt(Chance chance, int use)
    {
        List<Pulley> pulleys = [(-556, -292, 0)];
        var (count, angle) = (chance.Between(6, 9), -130f);
        for (var i = 0; i < count; i++)
        {
            angle += chance.Range(0.5f, 1.5f) * 340 / count;
            var (radius, sense) = (chance.Range(68, 170), i > 0 && chance.Happens(0.4f) ? -1 : 1);
            var direction = Vector2.UnitX.Rotated(angle);
            // Scaled so that the larger coordinate is 1, which puts it on the rim of a square;
            // half the lanes' size, less the radius, then turns that into a place where the wheel
            // just touches the edge.
            var edge = direction / Math.Max(Math.Abs(direction.X), Math.Abs(direction.Y));
            var centre = edge * (Field.Lanes.Size / 2 - new Vector2(radius)) * (chance.Happens(0.6f) ? 1 : chance.Range(0.4f, 1));
            pulleys.Add(new(centre, i == count - 1 ? 0 : sense * radius));
        }
        return Motif.Fitted([Belt.Around([.. pulleys])], stretch: true);
    }

    static Vector2[][] Opposed(Vector2[] curve) => [curve, curve.Mapped(point => -point)];
}
