/*
 * Draws the icons of objects, from chests to friends, as chains of calls on a sketch whose origin
 * is the middle of the icon. Register puts these methods in its table under the icons' names.
 * Painting runs from back to front, so the order within a chain decides which part hides the
 * joints of another. Coin, Life, Chunk and Dial are shared building blocks, and a change to one
 * shows in several pictures.
 */
using static Pumo.Game.Figure;
using static Pumo.Game.Paint;

namespace Pumo.Game;

static partial class Icons
{
    static void Chest(Sketch s, bool open, bool coins = true)
    {
        // Used as markings by both the closed lid and the body, so that the gold straps line up
        // across the gap. It ignores its parameter and draws on the captured sketch.
        void Straps(Sketch _) => s.Line("M-56-20H56M-56 28H56", Wood.Shade(.5f), 2)
            .Mirrored(_ => s.Shape(Box(28, -70, 13, 130, 0), Gold));
        if (open)
        {
            s.Chunk("M-48 4L-54-40Q0-62 54-40L48 4Z", Gold).Fill("M-40 4L-45-35Q0-52 45-35L40 4Z", Wood.Shade(.6f))
                .Glow(0, -10, 62, 52, Gold.Tint(.6f));
            // The sine lays five coins in an arch: x runs from -32 to 32, and y is 0, -10, -14,
            // -10 and 0. The glow and the sparkle stay even in an empty chest.
            if (coins)
                s.Repeat(5, i => s.At(-32 + 16 * i, -14 * MathF.Sin(i * .78f), Coin, .3f, 30 * i));
            s.Sparkle(26, -34, 14);
        }
        else
        {
            s.Chunk("M-54 4C-58-34-44-44-28-44H28C44-44 58-34 54 4Z", Wood.Tint(.1f), Straps);
        }
        // The body comes last, open or closed, because it must cover the lid's lower edge and the
        // coins.
        s.Chunk("M-53 4H53L48 50H-48Z", Wood, Straps).Shape(Box(-57, -2, 114, 12, 4), Gold, Edge)
            .Shape("M-13-6H13V16L0 27L-13 16Z", Gold, Edge).Orb(0, 8, 7, Teal);
    }

    static void Gift(Sketch s) => s
        .Chunk(Box(-43, -6, 86, 60, 7), Red, _ => s.Shape(Box(-10, -10, 20, 70, 0), Gold).Shadow(0, 2, 70, 14))
        .Mirrored(_ => s.Chunk("M0-26C10-66 52-58 38-32Q30-22 0-26Z", Gold)
            .Fill("M10-30Q24-48 29-38Q26-30 10-30Z", Gold.Shade(.5f)))
        .Chunk(Box(-51, -24, 102, 25, 6), Red.Tint(.12f), _ => s.Shape(Box(-12, -30, 24, 40, 0), Gold))
        .Orb(0, -28, 10, Gold, Edge);

    /// <summary>
    /// The offset of zero does nothing; At is here to turn the finished key as one piece.
    /// </summary>
    static void Key(Sketch s) => s.At(0, 0, _ => s
        .Chunk("M-7-14H7V26H26V38H16V46H26V58H7Q0 68-7 58Z", Gold).Shape(Box(-14, -8, 28, 9, 4), Gold, Edge)
        .Chunk(Puff(0, -36, 22, 22, 6), Gold).Orb(0, -36, 12, Teal, Edge), turn: -40);

    /// <summary>
    /// The shackle's ends at y 0 vanish behind the body, which begins at y -12 and is drawn after
    /// it.
    /// </summary>
    static void Lock(Sketch s) => s
        .Tube("M-25 0V-22C-25-58 25-58 25-22V0", Steel, 14, Edge).Chunk(Box(-44, -12, 88, 68, 16), Gold)
        .Fill(Circle(0, 14, 10) + "M-4 16H4L8 40H-8Z", Ink).Gleam(-28, 2, 8);

    /// <summary>
    /// The face is centred on (0, 8), not on the origin, and hands drawn by callers must turn about
    /// that point. The ticks lie between radius 29 and 33, within the face's 38.
    /// </summary>
    static void Dial(Sketch s, Color face) => s
        .Tube(Circle(0, -49, 8), Gold, 5).Chunk(Circle(0, 8, 49), Gold).Shape(Circle(0, 8, 38), face, 2.5f)
        .At(0, 8, _ => s.Around(12, _ => s.Line("M0-33V-29", face.Shade(.7f), 2.5f)));

    /// <summary>
    /// The tinted sector has radius 8 + 19 = 27 and ends at (23, 22), in line with the long hand to
    /// (16, 18). Move the hand and the sector must follow.
    /// </summary>
    static void Stopwatch(Sketch s) => s
        .With(_ => Dial(s, Cream)).Fill("M0 8V-19A27 27 0 0 1 23 22Z", Teal.WithAlpha(.4f)).Line("M0-16V8L16 18", Ink, 6)
        .Orb(0, 8, 6, Red);

    static void Compass(Sketch s) => s
        .With(_ => Dial(s, Teal)).Fill(Figure.Star(0, 8, 28, 7, 4), Cream.WithAlpha(.6f))
        .At(0, 8, _ => s.Shape("M-10 0L0-34L10 0Z", Red).Shape("M-10 0L0 34L10 0Z", White).Orb(0, 0, 5, Gold), turn: 40);

    static void Envelope(Sketch s) => s.At(0, 0, _ => s
        .Chunk(Box(-52, -36, 104, 74, 9), Cream, _ => s.Line("M-52 38L0-6L52 38", Straw.Shade(.3f), 3)
            .Shape("M-56-38L0 12L56-38Z", Cream.Tint(.5f), 2.5f))
        .At(0, 8, _ => Life(s, Red), .36f), turn: -8);

    static void Trophy(Sketch s) => s
        .Mirrored(_ => s.Tube("M30-38H50Q54-4 22 2", Gold, 7, Edge)).Chunk("M-7 8H7Q6 28 22 38H-22Q-6 28-7 8Z", Gold)
        .Chunk("M-36-50H36C38-6 20 16 0 16C-20 16-38-6-36-50Z", Gold).Shape(Box(-40, -55, 80, 10, 5), Gold.Tint(.2f), Edge)
        .Chunk(Box(-32, 37, 64, 20, 5), Wood).Shape(Box(-15, 43, 30, 8, 2), Gold, 1)
        .Shape(Figure.Star(0, -18, 18, 9, 5, 2), Cream, 1.5f);

    static void Video(Sketch s)
    {
        // A slat starts at its left end, which makes that end the hinge: the upper one is turned
        // by -13 about it and the clapper opens to the right.
        Sketch Slat() => s.Solid(Box(0, -16, 98, 16, 3), Basalt, 2,
            _ => s.Fill(Many(4, i => Of($"M{4 + 25 * i} 0l8-16h12l-8 16Z")), Cream));
        s.Chunk(Box(-49, -12, 98, 66, 10), Purple).At(-49, -4, _ => Slat()).At(-49, -22, _ => Slat(), turn: -13)
            .Shape(Rounded([new(-14, 4), new(24, 24), new(-14, 44)], 6), Cream, Edge);
    }

    /// <summary>
    /// The side lobes overlap in the middle, and the narrower front lobe hides the seam.
    /// </summary>
    static void Pumpkin(Sketch s) => s
        .Tube("M0-28Q-2-44 10-50", Pine, 11).Mirrored(_ => s.Chunk(Oval(26, 10, 30, 40), Orange))
        .Chunk(Oval(0, 11, 26, 43), Orange.Tint(.1f))
        .At(0, -30, _ => s.Leaf(Green), .42f, -68).Gleam(-8, -12, 8);

    /// <summary>
    /// The tabs stand out at the top and right, and the notches cut in at the bottom and left. The
    /// right tab bulges to x 60, so scale and offset bring it back to 60 * .95 - 4 = 53 before the
    /// turn.
    /// </summary>
    static void Puzzle(Sketch s) => s.At(-4, 6, _ => s.Chunk(
        "M-40-34H-12C-28-66 24-66 8-34H36V-8C68-24 68 28 36 12V42H8C22 12-26 12-12 42H-40V12C-10 26-10-22-40-8Z",
        Lime), .95f, -10);

    /// <summary>
    /// The coin goes first: it reaches down to about y -20 while the back's top is at -28, so it
    /// seems to be sinking in.
    /// </summary>
    static void Piggy(Sketch s) => s
        .At(2, -40, Coin, .36f).Tube("M-46 4C-62 4-60-14-52-10", Pink, 4)
        .Chunk(Box(-32, 30, 20, 25, 6) + Box(10, 30, 20, 25, 6), Pink.Shade(.1f))
        .Solid(Oval(-2, 10, 48, 38), Pink, 9, outline: Edge)
        .Chunk("M14-20Q20-42 36-36Q42-24 34-12Z", Pink).Chunk(Oval(46, 14, 12, 15), Pink.Shade(.08f))
        .Fill(Oval(43, 14, 2, 4) + Oval(51, 14, 2, 4) + Oval(25, 2, 4, 5.5f), Ink).Line("M-16-19Q-4-23 8-20", Ink, 4)
        .Gleam(-28, -6, 9);

    static void Candy(Sketch s) => s.At(0, 0, _ => s
        .Mirrored(_ => s.Chunk("M24 0L54-24Q64-14 57-7Q66 0 57 7Q64 14 54 24Z", Pink))
        .Chunk(Circle(0, 0, 33), Cream, _ => s.Around(5, _ => s.Fill("M0 0Q-16-18 0-36L20-30Q0-20 0 0Z", Red)))
        .Gleam(-8, -20, 9), turn: -30);

    /// <summary>
    /// The far wing and the tail fin lie behind the fuselage, and the near wing is drawn over it.
    /// </summary>
    static void Plane(Sketch s) => s.At(0, 2, _ => s
        .Chunk("M-4-6L-18-40H-2L22-6Z", Red.Shade(.15f)).Chunk("M-50 0L-58-30H-44L-28-6Z", Red)
        .Chunk("M-54-8Q0-22 36-16C64-10 64 16 36 18Q-10 22-54-2Z", Cream,
            _ => s.Line("M-56 4Q0 20 60 10", Teal, 7).Shape(Oval(42, -10, 14, 8), Blue))
        .Fill(Many(3, i => Circle(-14 + 14 * i, -5, 4)), Blue).Chunk("M-8 8L-28 46H-10L22 8Z", Red), turn: -20);

    static void Wheel(Sketch s)
    {
        // Eight wedges of 45 degrees fill the circle. Each spans 22.5 degrees either way, and 43 *
        // sin 22.5 = 16.5 gives its corner, so another number of colours needs a new angle and a
        // new path.
        Color[] wedges = [Red, Cream, Blue, Gold, Purple, Cream, Green, Orange];
        s.At(0, 4, _ => s.Chunk(Circle(0, 0, 53), Wood)
            .Repeat(wedges.Length, i => s.At(0, 0, _ => s.Shape("M0 0L-16.5-39.7A43 43 0 0 1 16.5-39.7Z", wedges[i], 1.5f),
                turn: 45 * i))
            .Around(12, _ => s.Fill(Circle(0, -48, 2.6f), Gold.Tint(.5f))).Orb(0, 0, 11, Gold, 2.5f))
            .Shape("M-11-59H11L0-32Z", Gold, Edge);
    }

    /// <summary>
    /// The awning's hem is five arcs, each 22 to the left: 5 * 22 = 110 leads from x 55 to -55,
    /// where the outline closes. Count and arc width must keep that product.
    /// </summary>
    static void Shop(Sketch s) => s
        .Chunk(Box(-44, -20, 88, 72, 5), Wood).Fill(Box(-34, -14, 68, 40, 3), Ink).At(0, 14, Coin, .36f)
        .Chunk(Box(-52, 26, 104, 11, 4), Straw)
        .Chunk("M-42-50H42L55-16" + Many(5, _ => "a11 11 0 0 1-22 0") + "Z", Red,
            _ => s.Mirrored(_ => s.Fill("M8-52H25L33-16V0H11V-16Z", Cream)));

    /// <summary>
    /// Head takes its own figurine as an argument, hence the repeated name. About 260 wide, the
    /// heads shrink to 65 and 78, with the second in front.
    /// </summary>
    static void Friends(Sketch s) => s
        .At(22, -12, _ => Cast.Bibi.Head(s, Cast.Bibi, Expression.Happy), .25f, 8)
        .At(-18, 24, _ => Cast.Pumo.Head(s, Cast.Pumo, Expression.Happy), .3f, -8);
}
