/*
 * Draws three pictures as SVG text, each composed on a Sketch of its own, and registers their
 * drawing methods by name and size. Later calls paint over earlier ones, so the order of calls is
 * the depth order, from sky to foreground. The nested lambdas ignore their argument and use the
 * captured sketch, which is the same object. Logo builds on Word, while Backdrop builds on
 * Mountain, Hill, Marble and Thicket.
 */
using static Pumo.Game.Figure;
using static Pumo.Game.Paint;

namespace Pumo.Game;

/// <summary>The logo, the landscape behind the title and the window's icon.</summary>
static class TitleArt
{
    /// <summary>
    /// Registration and drawing share these sizes, so that a picture's registered size and its
    /// canvas cannot drift apart.
    /// </summary>
    const float LogoWidth = 720, LogoHeight = 420, BackdropWidth = 1840, BackdropHeight = 920, IconSize = 256;

    [Catalog]
    static void Register()
    {
        Art.Define("Title/logo", LogoWidth, LogoHeight, Logo, madeOf: "");
        Art.Define("Title/backdrop", BackdropWidth, BackdropHeight, Backdrop, madeOf: "");
        Art.Define("Title/icon", IconSize, IconSize, Icon, madeOf: "");
    }

    /// <summary>
    /// The tile leaves 8 units free on each side, and its outline takes 5 of them. The glow is
    /// passed as a marking, so it is clipped to the tile; the head is drawn afterwards and may
    /// overlap the edge.
    /// </summary>
    static string Icon()
    {
        var s = new Sketch(IconSize, IconSize);
        return s.Solid(Box(8, 8, 240, 240, 64), Teal, 12, _ => s.Glow(128, 120, 130, 130, Cream.WithAlpha(.7f)), 5)
            .At(128, 146, _ => Cast.Pumo.Head(s, Cast.Pumo, Expression.Happy), .8f, -4).ToString();
    }

    /// <summary>
    /// The origin moves to the middle of the width first, because Mirrored reflects about x = 0.
    /// The fans come before the words and so lie behind them.
    /// </summary>
    static string Logo()
    {
        var s = new Sketch(LogoWidth, LogoHeight);
        return s.At(LogoWidth / 2, 0, _ => s
            .Mirrored(_ => s.At(205, 215, _ => s.Fan(Pine, 5, 140), 1.45f, 88)
                .At(215, 220, _ => s.Fan(Lime, 4, 120, true), 1.1f, 88))
            .At(-14, 122, _ => Word(s, Gold, Orange, Red), 1, -4).At(14, 294, _ => Word(s, Ice.Tint(.3f), Teal, Purple), 1, -4)
            .Sparkle(-236, 50, 24).Sparkle(262, 236, 18).Sparkle(-60, 236, 12)).ToString();
    }

    // The letters are fat strokes, and the O is a marble with a paw print.
    static void Word(Sketch s, Color top, Color bottom, Color marble)
    {
        // The ball joins only the wide ink and cream strokes. Cream reaches 44 + 32 = 76 from its
        // centre and the marble with its outline 64 + 5 = 69, which leaves a cream ring about 7
        // wide. The coloured bands narrow from 52 to 41, so each leaves a rim of the one below.
        // The face goes through Raw because Line accepts a plain colour, not a gradient.
        const string Letters = "M-230 56V-62H-200C-142-62-142 16-200 16H-224M-108-36V16C-108 68-36 68-36 16V-36"
            + "M24 52V-36L66 20L108-36V52";
        var (ball, face) = (Circle(196, 8, 44), s.Linear(0, top.Tint(.45f), top, bottom));
        s.At(0, 12, _ => s.Line(Letters + ball, Ink, 74)).Line(Letters + ball, Ink, 74)
            .At(0, 8, _ => s.Line(Letters + ball, Straw.Shade(.2f), 64)).Line(Letters + ball, Cream, 64)
            .At(0, 3, _ => s.Line(Letters, bottom.Outline, 52)).At(0, 4, _ => s.Line(Letters, bottom.Shade(.35f), 43))
            .At(0, -2, _ => s.Raw($"<path d='{Letters}' fill='none' stroke='{face}' stroke-width='41'/>"))
            .Line("M-238-20V-68H-204M-116-14V-40M-44-14V-40M16-8V-40M100-36L106-43", White.WithAlpha(.75f), 8)
            .Solid(Circle(196, 9, 64), marble, 13, outline: 5)
            .At(196, 10, _ => s.Fill(Icons.PawPrint, Cream), 1.35f, 14).Gleam(166, -30, 17);
    }

    static string Backdrop()
    {
        // One chance serves all three hills in turn, so adding or reordering a hill changes what
        // the later ones draw from it.
        var (s, chance, meadow) = (new Sketch(BackdropWidth, BackdropHeight), new Chance(12), Lands.Meadow);
        // Fourteen rays stand about 26 degrees apart. Each gradient runs from clear at the far end
        // to faint white at the sun, whose glow and disc then cover the point where they meet.
        s.Fill(Box(new(0, 0, BackdropWidth, 620)), s.Linear(0, Color.Hex("#2b8fe8"), Color.Hex("#6cc8f8"), Color.Hex("#fff2c4")))
            .At(430, 230, _ => s.Around(14,
                _ => s.Fill("M0 0L-90-900H90Z", s.Linear(0, White.WithAlpha(0), White.WithAlpha(.26f))))
                .Glow(0, 0, 330, 330, Cream).Fill(Circle(0, 0, 62), White));
        foreach (var (x, y, size) in ((float, float, float)[])[(130, 300, 1.7f), (610, 380, 1.2f), (1330, 190, 1.5f),
            (1700, 300, 2), (900, 110, .9f)])
            s.At(x, y, _ => s.Fill(Puff(0, 6, 84, 22, 11), Ice.Tint(.6f))
                .Fill(Puff(-6, -10, 48, 30, 8) + Puff(-2, 0, 82, 19, 11), White), size);
        // The mountains' feet stand at 590, where the haze and the first hill, painted later, hide
        // them.
        foreach (var (x, size) in ((float, float)[])[(60, .9f), (1760, 1), (1130, .7f), (340, .75f), (1450, 1.15f), (760, .55f)])
            s.At(x, 590, _ => Mountain(s), size);
        s.At(1400, 300, _ => s.Balloon(Red), .62f)
            .Fill(Box(new(0, 470, BackdropWidth, 130)), s.Linear(0, Cream.WithAlpha(0), Cream.WithAlpha(.8f)));

        Hill(s, chance, 575, Color.Hex("#86cfa0"), 0);
        // Steps of 41 carry the 46 puffs from 0 to 1845, just past the width. The remainder varies
        // their last radius between 20 and 32, and the next hill covers their lower parts.
        s.Repeat(46, i => s.Fill(Puff(i * 41, 590 + 12 * MathF.Sin(i * .5f), 30, 20 + i * 7 % 13, 8),
            Color.Hex("#57b286").Tint(i % 3 * .07f)));
        Hill(s, chance, 632, Color.Hex("#8fd05e"), 90);
        s.At(770, 596, _ => s.Tree(Pink), .3f).At(1075, 590, _ => s.Windmill(), .36f);
        Hill(s, chance, 715, meadow.Ground, 260);

        // The points run from x = -60 to 1930, so both ends lie outside the picture. The cosine
        // peaks at i = 98, which is x = 920, the exact middle.
        var road = Enumerable.Range(0, 200).Select(i => new Vector2(i * 10 - 60, 812 + 16 * MathF.Cos((i - 98) * .043f)))
            .ToList();
        meadow.PaintRoad(s, road, 70);
        var marbles = GlazedBall.Colours;
        for (var i = 8; i < road.Count; i += 6)
        {
            // Integer division comes first: i = 8, 14, 20, 26 gives indices 0, 5, 4, 4. The
            // remainder is taken by Rainbow's six colours, so the marbles need at least six
            // entries.
            var (at, marble) = (road[i], marbles[i / 9 * 5 % Rainbow.Count].GlazedBall);
            // Marbles within 250 of the middle are left out, which keeps x from 670 to 1170 clear.
            if (Math.Abs(at.X - BackdropWidth / 2) > 250)
                s.Shadow(at.X + 5, at.Y + 14, 40, 20).At(at.X, at.Y - 10, _ => Marble(s, marble), .9f);
        }
        return s.At(BackdropWidth / 2, 0, _ => s.Mirrored(_ => Thicket(s))).ToString();
    }

    /// <summary>
    /// Raw takes an interpolated string, so the face markup has to be wrapped in one.
    /// </summary>
    static void Marble(Sketch s, GlazedBall ball) =>
        s.Solid(Circle(0, 0, 31), Color.Hex(ball.Glaze.Base), 8, outline: 1.8f).Raw($"{ball.Face}").Gleam(-14, -17, 8);

    /// <summary>
    /// The foot is at y = 0, so scaling keeps it on the ground. Snow and shade overshoot the peak
    /// and are cut to it by the clip.
    /// </summary>
    static void Mountain(Sketch s)
    {
        const string Peak = "M-380 0L-170-170L-120-160L-14-286Q0-300 14-286L130-150L170-160L380 0Z";
        s.Fill(Peak, Color.Hex("#8fb2e6")).Inside(Peak, _ => s
            .Fill("M-140-180L0-320L140-180L70-170L44-196L10-150L-26-194L-64-164Z", White)
            .Fill("M0-300L26-210L-4-150L60-80L30 0H400V-300Z", Color.Hex("#4a5cb8").WithAlpha(.28f)));
    }

    /// <summary>
    /// The ridge outline draws on the chance before the plants do. Tufts sets the planting by whole
    /// division: 90 asks for 180 grass, 11 white and 7 gold flowers.
    /// </summary>
    static void Hill(Sketch s, Chance chance, float top, Color grass, int tufts)
    {
        var hill = Land.Hills(BackdropWidth, BackdropHeight, top, 50, chance);
        s.Fill(hill, grass).Inside(hill, _ =>
        {
            // Half of this 14-wide line falls outside the clip, leaving a lit edge of 7. The
            // shading ends at top + 220, which for the nearest hill is 935, below the picture's
            // bottom.
            s.Line(hill, grass.Tint(.4f).WithAlpha(.5f), 14)
                .Fill(Box(new(0, top - 40, BackdropWidth, 260)), s.Linear(0, grass.WithAlpha(0), grass.Shade(.28f)));
            new GroundPainter(s, new(0, top - 30, BackdropWidth, 240), grass, chance).Grass(2 * tufts).Flowers(tufts / 8, White)
                .Flowers(tufts / 12, Gold);
        });
    }

    // The growth at the right edge, through which the landscape is seen.
    static void Thicket(Sketch s) => s
        .At(850, 560, _ => s.Tree(Green, Red), 2.1f).At(690, 560, _ => s.Palm(Green), 1.9f)
        .At(760, 690, _ => s.Bush(Green, Pink), 1.1f)
        .Repeat(3, i => s.At(880 - 170 * i, 10 * i,
            _ => s.Fan(i == 1 ? Green : Pine, 6, 150, i == 1), 2.9f - .55f * i, 200 - 8 * i))
        .Repeat(3, i => s.At(890 - 170 * i, 930, _ => s.Fan(Pine.Tint(.06f * i), 7, 160, i == 1), 2.5f - .7f * i, -14))
        .At(680, 856, _ => s.Bloom(Red), .62f).At(440, 896, _ => s.Flowers(White), .4f);
}
