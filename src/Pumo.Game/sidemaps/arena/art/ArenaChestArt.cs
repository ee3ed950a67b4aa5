/*
 * Draws the treasure chests as vector sketches and registers them in the art catalogue under names
 * made from their look. Register goes through Looks and defines three pictures for each: closed,
 * open with coins, and open and empty. Chest draws all of them from the same shapes, varied by
 * colours and an optional trim for the lid. Closed, Open and OpenEmpty build the names both for
 * registering and for whoever asks for a picture, so the two can't drift apart.
 */
using static Pumo.Game.Figure;
using static Pumo.Game.Paint;

namespace Pumo.Game;

/// <summary>
/// The chests of the arenas, each open and closed: bronze, silver and gold ones of the standard, the pumpkin, the winter and
/// the spring arena, the challenge's iron-bound one and the valentine's one. "ArenaChests/{look}_closed" and
/// "ArenaChests/{look}_open".
/// </summary>
static class ArenaChestArt
{
    const float Size = 160;

    /// <summary>
    /// A look's text is part of its picture names, so changing it renames three pictures.
    /// </summary>
    public const string StandardBronze = "standardBronze", StandardSilver = "standardSilver", StandardGold = "standardGold";
    public const string HalloweenBronze = "halloweenBronze", HalloweenSilver = "halloweenSilver", HalloweenGold = "halloweenGold";
    public const string XmasBronze = "xmasBronze", XmasSilver = "xmasSilver", XmasGold = "xmasGold";
    public const string SpringBronze = "springBronze", SpringSilver = "springSilver", SpringGold = "springGold";
    public const string HardGold = "hardGold", ValentineGold = "valentineGold";

    static readonly Color Bronze = Color.Hex("#c98a4a"), Silver = Color.Hex("#d6dde6");

    /// <summary>
    /// One row per look: the wood of box and lid, the metal of bands, rim and lock, the gem in the
    /// lock, and the drawing laid over the closed lid, or null for a plain one. A new look needs
    /// only a constant and a row here to get its pictures.
    /// </summary>
    static readonly (string Look, Color Wood, Color Metal, Color Gem, Action<Sketch>? Trim)[] Looks =
    [
        (StandardBronze, Wood, Bronze, Teal, null),
        (StandardSilver, Wood.Tint(.1f), Silver, Blue, null),
        (StandardGold, Red.Shade(.25f), Gold, Red, null),
        (HalloweenBronze, Purple.Shade(.45f), Bronze, Orange, Pumpkined),
        (HalloweenSilver, Slate.Shade(.25f), Silver, Lime, Pumpkined),
        (HalloweenGold, Orange.Shade(.35f), Gold, Purple, Pumpkined),
        (XmasBronze, Pine.Shade(.1f), Bronze, Red, Snowy),
        (XmasSilver, Blue.Shade(.3f), Silver, Ice, Snowy),
        (XmasGold, Red.Shade(.15f), Gold, Green, Snowy),
        (SpringBronze, Lime.Shade(.35f), Bronze, Pink, Blossomed),
        (SpringSilver, Teal.Shade(.25f), Silver, Purple, Blossomed),
        (SpringGold, Pink.Shade(.3f), Gold, Lime, Blossomed),
        (HardGold, Basalt.Tint(.15f), Gold, Orange, Spiked),
        (ValentineGold, Pink.Shade(.2f), Gold, Red, Hearted),
    ];

    public static string Closed(string look) => $"ArenaChests/{look}_closed";

    public static string Open(string look) => $"ArenaChests/{look}_open";

    /// <summary>Open and glowing, with nothing in it: what it held is shown as itself, rising from it.</summary>
    public static string OpenEmpty(string look) => $"ArenaChests/{look}_open_empty";

    [Catalog]
    static void Register()
    {
        foreach (var (look, wood, metal, gem, trim) in Looks)
        {
            // The flags are open and coins: the closed chest has neither, and the empty one is
            // open without coins.
            foreach (var (name, open, coins) in (ReadOnlySpan<(string, bool, bool)>)
                [(Closed(look), false, false), (Open(look), true, true), (OpenEmpty(look), true, false)])
            {
                // Chest draws around its own origin in a space of 150 units. At moves that origin
                // to (80, 88), a little below the middle to leave room for lid and trim, and
                // scales by 160/150, about 1.07.
                Art.Define(name, Size, Size, () => new Sketch(Size, Size)
                    .At(Size / 2, Size / 2 + 8, s => Chest(s, open, coins, wood, metal, gem, trim), Size / 150).ToString());
            }
        }
    }

    /// <summary>
    /// Paints from back to front: shadow, lid, coins, box, rim, lock and gem, then the trim. What
    /// comes later covers what came before, so the order matters.
    /// </summary>
    static void Chest(Sketch s, bool open, bool coins, Color wood, Color metal, Color gem, Action<Sketch>? trim)
    {
        // Shared by the closed lid and the box: the line at y -20 falls on the lid, the one at 28
        // on the box, and the upright bars run from -70 to 60 to span both.
        void Bands(Sketch _) => s.Line("M-56-20H56M-56 28H56", wood.Shade(.5f), 2)
            .Mirrored(_ => s.Shape(Box(28, -70, 13, 130, 0), metal));
        s.Shadow(4, 56, 70, 14);
        if (open)
        {
            // The raised lid is a metal shape with a darker wooden one inside it as its lining,
            // and the glow comes from within.
            s.Solid("M-48 4L-54-40Q0-62 54-40L48 4Z", metal, 6, outline: 3).Fill("M-40 4L-45-35Q0-52 45-35L40 4Z", wood.Shade(.6f))
                .Glow(0, -10, 66, 56, metal.Tint(.6f));
            // Five coins in an arch: x goes from -32 to 32 in steps of 16, while the sine lifts
            // the middle one to about y -20 and leaves the outer ones near -6. The rim, drawn
            // later, covers the feet of the outer two.
            if (coins)
                s.Repeat(5, i => s.Orb(-32 + 16 * i, -6 - 14 * MathF.Sin(i * .78f), 9, Gold, 2));
            s.Sparkle(26, -40, 16).Sparkle(-30, -44, 10);
        }
        else
        {
            s.Solid("M-54 4C-58-34-44-44-28-44H28C44-44 58-34 54 4Z", wood.Tint(.1f), 6, Bands, 3);
        }

        // The box is drawn for both states; its rim hides the seam at y 4, where lid and box meet.
        s.Solid("M-53 4H53L48 50H-48Z", wood, 6, Bands, 3).Shape(Box(-57, -2, 114, 12, 4), metal, 3)
            .Shape("M-13-6H13V16L0 27L-13 16Z", metal, 3).Orb(0, 8, 7, gem);
        // The trims are placed for the closed lid, whose top is at y -44, and would hang in the
        // air over an open chest.
        if (!open)
            trim?.Invoke(s);
    }

    /// <summary>
    /// Snow lying over the lid's top edge, with two green leaves and a red berry on its right side.
    /// </summary>
    static void Snowy(Sketch s) => s
        .Shape("M-56-30C-50-50-30-48-20-52C-6-58 10-50 24-54C40-56 56-46 56-30C40-36 30-30 18-34C4-38-8-30-22-34C-36-38-46-30-56-30Z",
            Snow, 2)
        .Shape(Oval(34, -48, 10, 8), Green, 1.6f).Shape(Oval(46, -44, 10, 8), Green, 1.6f).Orb(40, -42, 5, Red, 1.2f);

    /// <summary>A pumpkin on the lid, and a cobweb in its corner.</summary>
    static void Pumpkined(Sketch s) => s
        .Line("M-54-44H-34M-54-44V-26M-54-44L-40-30M-46-44Q-46-38-54-36M-40-44Q-40-32-54-30", Mist, 1.4f)
        .Shape(Oval(30, -46, 17, 12), Orange, 2)
        .Line("M30-57Q24-46 30-35M30-57Q36-46 30-35", Orange.Shade(.45f), 1.6f)
        .Shape(Box(27, -64, 6, 9, 2), Green, 1.4f);

    /// <summary>Two blossoms and a leaf on the lid.</summary>
    static void Blossomed(Sketch s) => s
        .Shape(Oval(0, -50, 11, 5), Lime, 1.4f)
        .Repeat(5, i => s.Orb(-30 + 9 * MathF.Cos(i * 1.2566f), -46 + 9 * MathF.Sin(i * 1.2566f), 6, Pink, 1.2f))
        .Orb(-30, -46, 4, Gold, 1)
        .Repeat(5, i => s.Orb(32 + 8 * MathF.Cos(i * 1.2566f + .6f), -47 + 8 * MathF.Sin(i * 1.2566f + .6f), 5.5f, White, 1.2f))
        .Orb(32, -47, 3.5f, Gold, 1);

    /// <summary>
    /// Four steel spikes along the lid, starting at x -45, -15, 15 and 45, each 16 wide and 16
    /// high, and an orange glow around the gem at (0, 8).
    /// </summary>
    static void Spiked(Sketch s) => s
        .Repeat(4, i => s.Shape(Of($"M{-45 + 30 * i} -40l8-16l8 16Z"), Steel, 1.6f))
        .Glow(0, 8, 22, 18, Orange.WithAlpha(.6f));

    /// <summary>
    /// A heart on the front of the lid. Scaled by 1.1 around y -24, its tip ends near -9, just
    /// above the lock plate that begins at -6.
    /// </summary>
    static void Hearted(Sketch s) => s
        .At(0, -24, _ => s.Shape("M0 14C-12 6-22-2-22-10C-22-20-8-22 0-12C8-22 22-20 22-10C22-2 12 6 0 14Z", Red, 2), 1.1f)
        .Gleam(-6, -32, 4);
}
