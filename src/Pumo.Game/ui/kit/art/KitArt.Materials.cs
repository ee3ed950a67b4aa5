/*
 * Supplies the SVG fragments from which the art is layered: gradients, rounded boxes, blurs,
 * clips, shadows, rivets and wood grain. Document wraps a finished body and adds the shared
 * gradients, so fragments can name those by id. The enamel gradient is there only if the body
 * includes Enamel. Ids are fixed or given by the caller, and must not be repeated within a drawing
 * with different contents.
 */
using System.Text;

namespace Pumo.Game;

public static partial class KitArt
{
    const string Outline = "#2e1506";

    /// <summary>
    /// Part of each Document, used or not, so a body must not declare these ids again. The slanted
    /// gradients put the light at the upper left; brassBack runs from dark to light instead, for
    /// rims that face inwards.
    /// </summary>
    const string Materials = """
        <linearGradient id="brass" x2=".25" y2="1"><stop stop-color="#fff6c4"/><stop offset=".3" stop-color="#f9cf55"/>
          <stop offset=".62" stop-color="#dc9722"/><stop offset="1" stop-color="#8f4c0e"/></linearGradient>
        <linearGradient id="brassBack" x2=".25" y2="1"><stop stop-color="#7d400b"/><stop offset=".6" stop-color="#dc9722"/>
          <stop offset="1" stop-color="#ffeaa0"/></linearGradient>
        <linearGradient id="wood" x2=".15" y2="1"><stop stop-color="#c4823f"/><stop offset=".5" stop-color="#965626"/>
          <stop offset="1" stop-color="#683415"/></linearGradient>
        <linearGradient id="bevel" x2=".2" y2="1"><stop stop-color="#ffe2a8" stop-opacity=".8"/>
          <stop offset=".5" stop-color="#ffe2a8" stop-opacity=".12"/><stop offset="1" stop-color="#1c0a02" stop-opacity=".5"/>
        </linearGradient>
        <linearGradient id="gloss" x2="0" y2="1"><stop stop-color="#fff" stop-opacity=".6"/>
          <stop offset="1" stop-color="#fff" stop-opacity=".06"/></linearGradient>
        <radialGradient id="stud" cx=".35" cy=".3" r=".8"><stop stop-color="#fffbe0"/><stop offset=".45" stop-color="#eeb337"/>
          <stop offset="1" stop-color="#7d400b"/></radialGradient>
        """;

    /// <summary>
    /// The bleed is added on all four sides, and the body is moved by it, so drawing code can count
    /// from the box's own corner. A box of 100 by 50 with a bleed of 10 gives 120 by 70. Strokes
    /// inherit round joins and ends unless they set their own.
    /// </summary>
    static string Document(float width, float height, float bleed, string body) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{width + 2 * bleed}" height="{height + 2 * bleed}"
          stroke-linejoin="round" stroke-linecap="round">
        <defs>{Materials}</defs><g transform="translate({bleed} {bleed})">{body}</g></svg>
        """;

    /// <summary>
    /// Has a fixed id, so a drawing can hold enamel of one tone only.
    /// </summary>
    static string Enamel(Tone tone) => $"""
        <linearGradient id="enamel" x2="0" y2="1"><stop stop-color="{tone.Light}"/><stop offset=".5" stop-color="{tone.Mid}"/>
          <stop offset="1" stop-color="{tone.Dark}"/></linearGradient>
        """;

    /// <summary>A rounded rectangle set in from the edges of a box, with corners concentric to the box's own.</summary>
    static string Inset(Vector2 size, float radius, float by, string paint) => $"""
        <rect x="{by}" y="{by}" width="{size.X - 2 * by}" height="{size.Y - 2 * by}" rx="{Math.Max(2, radius - by)}" {paint}/>
        """;

    /// <summary>
    /// The region reaches half the body's size beyond each side, since a blur is cut off where its
    /// region ends. Naming sRGB keeps the filter from working in linear colour, which is SVG's
    /// default.
    /// </summary>
    static string Blurred(string id, float deviation, string body) => $"""
        <filter id="{id}" color-interpolation-filters="sRGB" x="-.5" y="-.5" width="2" height="2">
          <feGaussianBlur stdDeviation="{deviation}"/></filter><g filter="url(#{id})">{body}</g>
        """;

    /// <summary>
    /// Only the outline of the shape counts, so callers give it no paint.
    /// </summary>
    static string Clipped(string id, string shape, string body) =>
        $"""<clipPath id="{id}">{shape}</clipPath><g clip-path="url(#{id})">{body}</g>""";

    /// <summary>The light comes from the upper left, so shadows fall down and a little to the right.</summary>
    static string Shadow(Vector2 size, float radius, float depth) => Blurred("shadow", depth * 0.7f,
        Inset(size, radius, 0, $"""fill="#04120f" opacity=".55" transform="translate({depth * 0.35f} {depth})" """));

    /// <summary>The shade that a rim throws into the hollow that it surrounds.</summary>
    static string InnerShadow(Vector2 size, float radius, float by, float depth, float strength) =>
        Clipped("hollow", Inset(size, radius, by, ""), Blurred("hollowShade", depth * 0.6f, Inset(size, radius, by - depth,
            $"""
            fill="none" stroke="#020c10" stroke-width="{depth * 2.6f}" opacity="{strength}"
            transform="translate({depth * 0.3f} {depth * 0.7f})"
            """)));

    /// <summary>
    /// The dark disc is 1 larger and a little lower to the right, so it shows as a shadow under the
    /// stud.
    /// </summary>
    static string Rivet(float x, float y, float radius) => $"""
        <circle cx="{x + radius * 0.15f}" cy="{y + radius * 0.3f}" r="{radius + 1}" fill="{Outline}" opacity=".55"/>
        <circle cx="{x}" cy="{y}" r="{radius}" fill="url(#stud)" stroke="#6b3608" stroke-width=".8"/>
        """;

    /// <summary>Fibres running along a box, with a knot here and there. The same box always gets the same grain.</summary>
    static string Grain(float length, float breadth, int seed)
    {
        // Numbers are taken in a fixed order, so adding, removing or moving a call changes all the
        // grain that follows.
        var chance = new Chance(seed);
        var grain = new StringBuilder();
        // One fibre for each 330 square units: a strip of 400 by 26 gets 32.
        for (int fibre = 0; fibre < length * breadth / 330; fibre++)
        {
            float reach = chance.Range(30f, 110f);
            // Settles both the colour and the highest opacity, which is lower for light fibres.
            bool dark = chance.Below(5) < 3;
            // The t repeats the curve mirrored, so a fibre is a wave twice as long as its reach.
            // It may start 60 before the box and run past its end, so callers clip it.
            grain.Append($"""
                <path d="M{chance.Range(-60f, length):0.#} {chance.Range(0f, breadth):0.#}
                  q{reach / 2:0.#} {chance.Range(-2.6f, 2.6f):0.#} {reach:0.#} 0t{reach:0.#} 0" fill="none"
                  stroke="{(dark ? "#3d1a06" : "#ffd08a")}" stroke-width="{chance.Range(0.6f, 1.8f):0.#}"
                  opacity="{chance.Range(0.1f, dark ? 0.36f : 0.26f):0.##}"/>
                """);
        }

        // Knots keep 70 clear of the far end, more than the 42 that they reach to each side. A box
        // no longer than 160 gets none.
        for (float x = chance.Range(90f, 200f); x < length - 70; x += chance.Range(190f, 330f))
        {
            // Kept near the middle of the breadth: in a strip of 26 the centre lies between 9.1
            // and 16.9, so the 7.5 above and below it fits.
            grain.Append($"""
                <g transform="translate({x:0.#} {breadth * chance.Range(0.35f, 0.65f):0.#})" fill="none" stroke="#3d1a06">
                <ellipse rx="5" ry="2.2" fill="#3d1a06" opacity=".5"/><ellipse rx="11" ry="4.6" opacity=".4"/>
                <path d="M-42 0C-18-1-14-7.500 0-7.500S18-1 42 0C18 1 14 7.500 0 7.500S-18 1-42 0" opacity=".3"/></g>
                """);
        }

        return grain.ToString();
    }
}
