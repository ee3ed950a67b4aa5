/*
 * Registers the themed event's sticker pictures with Art by name: a sticker and an empty slot from
 * each drawing, then the candies. A drawing is a method that takes a Sketch and draws about its
 * origin, so RegisterStickers can use the same one at two scales and move it to the middle of the
 * picture. Each name is built from the theme and the drawing's place in its array, so the order of
 * the arrays decides which picture a name gives. Within a drawing, what is drawn later lies over
 * what came before.
 */
using static Pumo.Game.Figure;
using static Pumo.Game.Paint;

namespace Pumo.Game;

// The themed event's stickers, eight for each of its two looks, each a die-cut sticker with a white edge; and its candy.
static partial class Icons
{
    [Catalog]
    static void RegisterStickers()
    {
        (string Theme, Action<Sketch>[] Stickers)[] books =
        [
            ("halloween", [Jack, Bat, Ghost, BlackCat, CandyCorn, WitchHat, Moon, Cauldron]),
            ("xmas", [Tree, NorthStar, Bell, Snowman, Present, CandyCane, Stocking, Ornament]),
        ];
        // The names count from zero: halloween0 is Jack and xmas7 is Ornament. Moving an entry in
        // a book gives its picture another name, so the order must stay.
        foreach (var (theme, stickers) in books)
        {
            // The loop variables are new on each turn, so each lambda below keeps its own drawing
            // however late it is called.
            foreach (var (index, draw) in stickers.Index())
            {
                // The .82 scale keeps the drawing inside the white disc of radius 58: the bat's
                // wing tip at 56 comes to about 46, which leaves a white edge around it.
                Art.Define($"Stickers/{theme}{index}", Size, Size, () => new Sketch(Size, Size).At(Size / 2, Size / 2, s => s
                    .Fill(Circle(0, 2, 58), White).Line(Circle(0, 2, 58), Stone.Shade(.2f), 1.5f)
                    .At(0, 2, draw, .82f)).ToString());

                // Its place in the book before it is won: a pressed-in disc with the sticker's faint outline.
                Art.Define($"Stickers/{theme}{index}_slot", Size, Size, () => new Sketch(Size, Size).At(Size / 2, Size / 2, s => s
                    .Fill(Circle(0, 2, 58), Marble.Shade(.12f)).Fill(Circle(0, 5, 55), Marble)
                    .Line(Circle(0, 2, 52), Stone.Shade(.1f), 2.5f)
                    .Faded(.22f, _ => s.At(0, 2, draw, .74f))).ToString());
            }
        }
        // The glow is drawn first to lie behind the candy, and the sparkles last to lie over it.
        Art.Define("Stickers/special_candy", Size, Size, () => new Sketch(Size, Size).At(Size / 2, Size / 2, s => s
            .Glow(0, 0, 60, 60, Gold.Tint(.4f)).At(0, 0, Candy, .9f, -20).Sparkle(34, -36, 14).Sparkle(-40, 30, 10)).ToString());

        // Christmas's candy is a striped cane with a bow, as its levels' balls carry it.
        Art.Define(ThemedLook.XmasCandy, Size, Size,
            () => new Sketch(Size, Size).At(Size / 2, Size / 2, BowedCane).ToString());
        // The glow and sparkles repeat those of the special candy above, so the two are changed
        // together. The cane gets no turn here because BowedCane tilts itself.
        Art.Define(ThemedLook.XmasSpecialCandy, Size, Size, () => new Sketch(Size, Size).At(Size / 2, Size / 2, s => s
            .Glow(0, 0, 60, 60, Gold.Tint(.4f)).At(0, 0, BowedCane, .9f).Sparkle(34, -36, 14).Sparkle(-40, 30, 10)).ToString());
    }

    /// <summary>
    /// The stripes run from x 5 to 23 on a stem centred at 14 and 22 wide, which spans 3 to 25, so
    /// they stay within the white. The bow follows, and its knot comes last to cover the point
    /// where loops and ribbons meet. The turn of -12 tilts all of it together.
    /// </summary>
    static void BowedCane(Sketch s) => s.At(0, 0, _ => s
        .Tube("M14 50V-12C14-46-30-46-30-14", White, 22, Edge)
        .Line("M5 44L23 34M5 26L23 16M5 8L23-2M5-10L23-20M-2-36L8-24M-24-30L-10-26", Red, 7)
        .Shape("M14 2C2-12-12-4-6 8C0 14 8 10 14 2ZM14 2C26-12 40-4 34 8C28 14 20 10 14 2Z", Green, 2.4f)
        .Line("M14 2L6 20M14 2L22 20", Green.Shade(.2f), 5)
        .Orb(14, 2, 6, Green.Shade(.1f)), turn: -12);

    /// <summary>
    /// Borrows Pumpkin, so a change to that drawing also changes the first Halloween sticker and
    /// its slot.
    /// </summary>
    static void Jack(Sketch s) => Pumpkin(s);

    /// <summary>
    /// Only the right wing, ear and eye are written out, and Mirrored gives the left ones. The
    /// wings come before the body, which covers their roots.
    /// </summary>
    static void Bat(Sketch s) => s
        .Mirrored(_ => s.Shape("M8-8C24-30 44-28 56-14C46-12 44-2 46 6C36 0 28 4 24 12C18 4 12 4 8 8Z", Ink.Tint(.15f), 2.4f))
        .Solid(Oval(0, 0, 14, 18), Ink.Tint(.2f), 3).Mirrored(_ => s.Shape("M4-16L10-30L14-14Z", Ink.Tint(.2f), 2))
        .Mirrored(_ => s.Orb(6, -4, 3.5f, Gold, 1));

    /// <summary>
    /// The eyes are mirrored from one, while the mouth lies on the middle line and is drawn once.
    /// </summary>
    static void Ghost(Sketch s) => s
        .Solid("M-34 40V-4C-34-44 34-44 34-4V40L22 30L10 42L0 30L-10 42L-22 30Z", White, 4, outline: 2.6f)
        .Mirrored(_ => s.Fill(Oval(12, -6, 6, 9), Ink)).Fill(Oval(0, 14, 7, 9), Ink.Tint(.2f));

    /// <summary>
    /// The tail comes first because it starts just inside the body's edge, and the body then hides
    /// its root. The head follows and overlaps the body in turn.
    /// </summary>
    static void BlackCat(Sketch s) => s
        .Tube("M24 30Q50 20 40-10", Ink.Tint(.2f), 8).Solid(Oval(0, 18, 28, 24), Ink.Tint(.2f), 3)
        .Solid(Circle(0, -16, 22), Ink.Tint(.2f), 3).Mirrored(_ => s.Shape("M8-32L20-48L22-26Z", Ink.Tint(.2f), 2))
        .Mirrored(_ => s.Fill(Oval(9, -18, 5, 6), Lime)).Fill("M-4-8H4L0-4Z", Pink);

    /// <summary>
    /// The whole sweet is orange, and the gold foot and white tip are laid over it, so orange is
    /// left only between about y -20 and 8. Both bands follow the outline's curve, so a change to
    /// the outline needs the same change in them.
    /// </summary>
    static void CandyCorn(Sketch s) => s
        .Solid("M0-48C14-30 30 10 30 34Q0 46-30 34C-30 10-14-30 0-48Z", Orange, 4, _ => s
            .Fill("M-30 34C-30 22-28 14-25 8Q0 16 25 8C28 14 30 22 30 34Q0 46-30 34Z", Gold)
            .Fill("M0-48C6-40 11-30 15-20Q0-16-15-20C-11-30-6-40 0-48Z", White), outline: 2.4f);

    static void WitchHat(Sketch s) => s
        .Shape(Oval(0, 30, 50, 12), Purple.Shade(.4f), 2.4f).Solid("M-28 28L-4-44Q4-52 10-40L28 28Z", Purple.Shade(.3f), 4)
        .Shape(Box(-24, 14, 48, 12, 3), Orange, 2).Shape(Box(-6, 12, 12, 16, 2), Gold, 2);

    /// <summary>
    /// Two arcs between the same end points make the crescent: the outer of radius 44 goes round
    /// one way, and the inner of 34 comes back the other way and cuts the hollow.
    /// </summary>
    static void Moon(Sketch s) => s
        .Solid("M10-42A44 44 0 1 0 38 20A34 34 0 1 1 10-42Z", Gold.Tint(.2f), 4, outline: 2.4f).Sparkle(28, -30, 12).Sparkle(-8, 34, 8);

    /// <summary>
    /// The remainder lifts only the middle bubble: they sit at x -14, 0 and 14, and at y -24, -30
    /// and -24.
    /// </summary>
    static void Cauldron(Sketch s) => s
        .Solid(Oval(0, 14, 38, 30), Ink.Tint(.25f), 4).Shape(Oval(0, -12, 40, 10), Ink.Tint(.35f), 2.4f)
        .Fill(Oval(0, -12, 32, 6), Lime).Repeat(3, i => s.Orb(-14 + 14 * i, -24 - 6 * (i % 2), 5, Lime.Tint(.3f), 1.4f));

    /// <summary>
    /// The balls step right by 9 and take one of three heights, y 22, 8 and -6, then begin again at
    /// 22. Even ones are red and odd ones gold.
    /// </summary>
    static void Tree(Sketch s) => s
        .Shape(Box(-7, 30, 14, 16, 2), Wood, 2)
        .Solid("M0-50L22-18H12L30 10H16L36 34H-36L-16 10H-30L-12-18H-22Z", Pine, 4, _ => s
            .Repeat(5, i => s.Orb(-18 + 9 * i, 22 - 14 * (i % 3), 4, i % 2 == 0 ? Red : Gold, 1)), outline: 2.4f)
        .Shape(Figure.Star(0, -50, 12, 5), Gold, 2);

    static void NorthStar(Sketch s) => s.Solid(Figure.Star(0, 4, 48, 20, 5, 4), Gold, 5, outline: 2.6f).Gleam(-12, -10, 8);

    static void Bell(Sketch s) => s
        .Solid("M-34 26C-30 22-26 14-26-6C-26-30-14-40 0-40C14-40 26-30 26-6C26 14 30 22 34 26Z", Gold, 4, outline: 2.4f)
        .Orb(0, 32, 8, Gold.Shade(.3f), 2).Shape("M-14-40Q0-56 14-40", Red, 2).Gleam(-12, -22, 6);

    /// <summary>
    /// The scarf comes last because it covers the join, where the body's top at y -6 overlaps the
    /// head's foot at 0.
    /// </summary>
    static void Snowman(Sketch s) => s
        .Solid(Circle(0, 22, 28), Snow, 3).Solid(Circle(0, -20, 20), Snow, 3).Shape(Box(-18, -46, 36, 8, 2), Ink, 2)
        .Shape(Box(-11, -62, 22, 18, 2), Ink, 2).Mirrored(_ => s.Fill(Circle(7, -24, 3), Ink)).Fill("M0-18L14-14L0-12Z", Orange)
        .Shape(Box(-20, -4, 40, 8, 3), Red, 2);

    /// <summary>
    /// Draws Gift. The hunt's Present shares the name but takes a wrap and a scale as well, so the
    /// sticker array, which needs a method of one Sketch, picks this one.
    /// </summary>
    static void Present(Sketch s) => Gift(s);

    static void CandyCane(Sketch s) => s
        .Tube("M10 46V-16C10-44-26-44-26-18", White, 16, 2.4f)
        .Line("M4 40L16 32M4 22L16 14M4 4L16-4M4-14L16-22M-6-36L0-24M-22-30L-12-24", Red, 6);

    static void Stocking(Sketch s) => s
        .Solid("M-14-40H18V14Q18 44-10 44H-24Q-40 44-40 30Q-40 18-24 16H-14Z", Red, 4, outline: 2.4f)
        .Shape(Box(-18, -46, 40, 16, 5), Snow, 2).Fill(Circle(-28, 32, 5), Snow);

    static void Ornament(Sketch s) => s
        .Shape(Box(-8, -46, 16, 10, 2), Gold, 2).Solid(Circle(0, 4, 38), Blue, 4, _ => s
            .Line("M-38 0Q0 14 38 0", Snow, 5).Repeat(3, i => s.Fill(Figure.Star(-18 + 18 * i, 22, 6, 2.5f), Gold)), outline: 2.4f)
        .Gleam(-14, -10, 8);
}
