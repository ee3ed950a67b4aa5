/*
 * Draws ornaments as SVG: each property gives Fixed a name, a size and a function that returns the
 * shapes, and Defined hands those to Document. Fixed asks for no bleed, so no room is added around
 * the stated width and height. Ids such as leaf0, petal and light tie a fill to a gradient in the
 * same string, so both have to change together.
 */
namespace Pumo.Game;

public static partial class KitArt
{
    /// <summary>A spray of leaves that grows from its lower right corner; it peeps out from behind boards.</summary>
    public static Art Leaves => Fixed("leaves", 240, 240, () =>
    {
        (float Angle, float Length, int Shade)[] leaves =
        [
            (-122, 0.9f, 0), (-88, 1.15f, 0), (-48, 1.25f, 0), (-8, 1.15f, 0), (26, 0.9f, 0),
            (-104, 0.9f, 1), (-68, 1.05f, 1), (-28, 1.05f, 1), (10, 0.85f, 1),
            (-86, 0.72f, 2), (-48, 0.85f, 2), (-10, 0.72f, 2),
        ];
        (string Tip, string Stem)[] shades = [("#2b8a5e", "#0a3a30"), ("#58bb58", "#14583a"), ("#b2e868", "#2f8a3c")];
        // The index i becomes the id, so Shade 0, 1 or 2 of a leaf picks leaf0, leaf1 or leaf2.
        // The gradient runs down the upright blade, from the tip to the stem.
        var gradients = shades.Select((shade, i) => $"""
            <linearGradient id="leaf{i}" x2="0" y2="1"><stop stop-color="{shade.Tip}"/>
              <stop offset="1" stop-color="{shade.Stem}"/></linearGradient>
            """);
        // A blade is drawn upright from its base at 0,0 to a tip at y -126, then scaled and turned
        // about 160,160. Negative angles lean left: -48 with length 1.25 puts the tip about 157
        // units away, near 43,55.
        var blades = leaves.Select(leaf => $"""
            <g transform="translate(160 160) rotate({leaf.Angle}) scale({leaf.Length})">
            <path d="M0 0C-36-34-28-88 0-126C28-88 36-34 0 0" transform="translate(-3 1)" fill="#031a14" opacity=".3"/>
            <path d="M0 0C-34-34-26-88 0-126C26-88 34-34 0 0" fill="url(#leaf{leaf.Shade})" stroke="#072a22" stroke-width="2"/>
            <path d="M0 0C34-34 26-88 0-126z" fill="#031a14" opacity=".16"/>
            <path d="M0-4V-112M0-36l-15-16M0-36l15-16M0-58l-14-16M0-58l14-16M0-80l-9-13M0-80l9-13" fill="none"
              stroke="#e6ffc0" stroke-width="1.6" opacity=".4"/></g>
            """);
        // Gradients come first, then the blades in list order. Later shapes cover earlier ones, so
        // the short, light leaves of shade 2 lie on top.
        return string.Concat(gradients.Concat(blades));
    });

    public static Art Blossom => Fixed("blossom", 64, 64, () =>
    {
        // Five petals at 0, 72, 144, 216 and 288 degrees close the circle. The gradient turns with
        // its petal, so the pale end is at each tip.
        var petals = Enumerable.Range(0, 5).Select(i => $"""
            <path d="M0 0C-17-8-16-28 0-28S17-8 0 0" transform="rotate({i * 72})" fill="url(#petal)" stroke="#7a1c3a"
              stroke-width="1.6"/>
            """);
        return $"""
            <linearGradient id="petal" x2="0" y2="1"><stop stop-color="#fff4f0"/><stop offset=".6" stop-color="#ffb0b8"/>
              <stop offset="1" stop-color="#ee5f7e"/></linearGradient>
            <g transform="translate(32 32)">{string.Concat(petals)}<circle r="6.500" fill="url(#stud)" stroke="#8f4c0e"/></g>
            """;
    });

    public static Art Rays => Fixed("rays", 512, 512, () =>
    {
        // Even rays are 64 wide at the rim and odd ones 32, so wide and narrow alternate; 16 steps
        // of 22.5 degrees make the full turn.
        var rays = Enumerable.Range(0, 16).Select(i =>
            $"<path d='M0 0L{(i % 2 == 0 ? "-32-254h64" : "-16-254h32")}z' transform='rotate({i * 22.5f})'/>");
        // The gradient is measured in user space around 0,0, the point about which the rays turn,
        // so they all fade alike. Measured by bounding box, it would be centred on each ray
        // instead.
        return $"""
            <radialGradient id="light" gradientUnits="userSpaceOnUse" cx="0" cy="0" r="254"><stop stop-color="#fffbe0"/>
              <stop offset=".45" stop-color="#ffe27a" stop-opacity=".5"/><stop offset="1" stop-color="#ffd24a" stop-opacity="0"/>
            </radialGradient>
            <g transform="translate(256 256)" fill="url(#light)">{string.Concat(rays)}<circle r="254" opacity=".35"/></g>
            """;
    });

    /// <summary>A soft white disc, to be tinted: a halo, or in black a shadow on the ground.</summary>
    public static Art Glow => Fixed("glow", 128, 128, () => """
        <radialGradient id="glow"><stop stop-color="#fff"/><stop offset=".45" stop-color="#fff" stop-opacity=".7"/>
          <stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient><circle cx="64" cy="64" r="64" fill="url(#glow)"/>
        """);

    public static Art Sparkle => Fixed("sparkle", 48, 48, () =>
        """<path d="M24 1Q27 21 47 24Q27 27 24 47Q21 27 1 24Q21 21 24 1" fill="#fff"/>""");

    /// <summary>
    /// Each T mirrors the control point before it, which bends the upper and lower edges into a
    /// wave.
    /// </summary>
    public static Art Confetto => Fixed("confetto", 24, 24, () =>
        """<path d="M2 8Q8 4 12 7T22 6V16Q16 20 12 17T2 18z" fill="#fff"/>""");

    /// <summary>The veil behind a popup, darker towards the edges of the window.</summary>
    public static Art Veil => Fixed("veil", 128, 128, () => """
        <radialGradient id="veil" r=".72"><stop stop-color="#06202a" stop-opacity=".58"/>
          <stop offset="1" stop-color="#020b12" stop-opacity=".86"/></radialGradient>
        <rect x="-2" y="-2" width="132" height="132" fill="url(#veil)"/>
        """);
}
