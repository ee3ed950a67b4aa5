/*
 * Paints a pool in layers: the shore first, then liquid, ripples and foam clipped to the shore's
 * inner outline, and last the flotsam stamped over them. The seed fixes the outline as well as
 * what floats.
 */
using static Pumo.Game.Figure;

namespace Pumo.Game;

public sealed partial record Land
{
    /// <summary>A pool whose shore stays within <paramref name="radius"/> of its centre.</summary>
    public void PaintPool(Sketch sketch, Vector2 centre, float radius, int seed)
    {
        var (chance, extent) = (new Chance(seed), new Vector2(.88f, .74f) * radius);
        // The bank is 12% of the radius, up to a cap of 18 that is reached at a radius of 150.
        var (bank, foam) = (Math.Min(18, .12f * radius), Liquid.Tint(.85f));
        // Starts a new Chance from the same seed on each call, so the outlines all wobble alike
        // and nest inside one another instead of crossing.
        string Shoreline(float inset, float drop = 0) =>
            Blob(centre + new Vector2(0, drop), extent - new Vector2(inset), new Chance(seed), 8 + (int)(radius / 32), .13f);
        Vector2 Afloat() => centre + .8f * chance.InsideCircle() * extent;

        sketch.Line(Shoreline(0), Shore.WithAlpha(.35f), bank).Fill(Shoreline(0), Shore).Fill(Shoreline(bank), Shore.Shade(.45f));
        sketch.Inside(Shoreline(bank), _ => sketch
            .Fill(Shoreline(bank, .5f * bank), Liquid.Tint(.3f))
            .Repeat(4, i => sketch.Fill(Shoreline(bank + .1f * radius * (i + .6f), .5f * bank),
                Liquid.Shade(.12f * i).WithAlpha(.5f)))
            .Line(Many((int)(radius * radius / 900),
                _ => Blob(Afloat(), new Vector2(26, 14) * chance.Range(.5f, 1.3f), chance, 6, .35f)),
                foam.WithAlpha(.13f), 2.2f)
            .Line(Shoreline(bank, .5f * bank), foam, .35f * bank)
            .Line(Shoreline(1.9f * bank, .5f * bank), foam.WithAlpha(.45f), 2.5f)
            .Line(Many((int)(radius / 18), _ => Of($"M{Afloat()}q6 5 12 0q6 5 12 0")), foam.WithAlpha(.6f), 2));

        // One float for each full 45 units of radius: a radius of 200 gives 4.
        var floats = (int)(radius / 45);
        foreach (var place in Ring(floats,
            (_, direction) => centre + direction.Rotated(seed) * extent * chance.Range(.36f, .64f)))
            sketch.Stamp($"{Name}-flotsam", Flotsam, place, chance.Range(.7f, 1.15f));
    }
}
