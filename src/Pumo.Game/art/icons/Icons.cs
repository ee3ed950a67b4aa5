/*
 * Registers the icons by name and holds the drawing helpers they are built from. Register pairs
 * each name with a method that draws about the origin; Art.Define receives a lambda that makes the
 * sketch, moves the origin to its middle and returns the text. Chunk gives parts a common depth
 * and outline, while Life, Explosive and Coin are whole shapes that other icons build on. The
 * methods keep no state of their own, so what they draw depends on the sketch and their arguments.
 */
using static Pumo.Game.Figure;
using static Pumo.Game.Paint;

namespace Pumo.Game;

/// <summary>The pictures of rewards, boosters and features. Each is drawn about the origin, within 60 units of it.</summary>
static partial class Icons
{
    /// <summary>
    /// Half of 128 is 64, which leaves a margin of 4 around the 60 units that an icon may use.
    /// </summary>
    const float Size = 128, Edge = 3;
    const string Heart = "M0 50C-24 32-54 12-54-16C-54-48-14-56 0-26C14-56 54-48 54-16C54 12 24 32 0 50Z";

    /// <summary>
    /// The pad and four toes are joined into one path, so that a single Fill paints the whole
    /// print.
    /// </summary>
    public static readonly string PawPrint = "M0-2C12-2 26 22 12 24Q0 20-12 24C-26 22-12-2 0-2Z"
        + Oval(-22, -5, 6, 8) + Oval(-9, -18, 6.5f, 9) + Oval(9, -18, 6.5f, 9) + Oval(22, -5, 6, 8);

    [Catalog]
    static void Register()
    {
        (string Name, Action<Sketch> Draw)[] icons =
        [
            ("gold", Coin), ("gold_pile", GoldPile), ("star", s => Star(s, Gold)), ("purple_star", s => Star(s, Purple)),
            ("star_empty", EmptyStar), ("life", s => Life(s, Red)), ("life_infinite", InfiniteLife), ("life_refill", LifeRefill),
            ("arena_life", ArenaLife), ("free_rewind", Rewind), ("booster_lightning", Lightning), ("booster_cannon", Cannon),
            ("booster_twister", Twister), ("booster_smasher", Smasher), ("booster_laser", Laser),
            ("super_ball1", StickyBall), ("super_ball2", Bomb), ("super_ball3", ColourBomb),
            ("chest", s => Chest(s, false)), ("chest_open", s => Chest(s, true)),
            ("chest_open_empty", s => Chest(s, true, coins: false)),
            ("gift", Gift), ("key", Key), ("lock", Lock), ("clock", Stopwatch), ("envelope", Envelope), ("trophy", Trophy),
            ("video", Video), ("pumpkin", Pumpkin), ("puzzle", Puzzle), ("piggy", Piggy), ("compass", Compass), ("candy", Candy),
            ("plane", Plane), ("wheel", Wheel), ("shop", Shop), ("friends", Friends),
        ];
        // Drawing happens inside the lambda, not in this loop. Each pass has its own name and
        // draw, so every lambda keeps the right pair.
        foreach (var (name, draw) in icons)
            Art.Define("Icons/" + name, Size, Size, () => new Sketch(Size, Size).At(Size / 2, Size / 2, draw).ToString());
    }

    /// <summary>
    /// Parts that need another depth or outline call Solid themselves, as Life does with 9.
    /// </summary>
    static Sketch Chunk(this Sketch s, string figure, Color color, Action<Sketch>? markings = null) =>
        s.Solid(figure, color, 6, markings, Edge);

    /// <summary>
    /// Other icons reuse the coin at scales from .3 to .48, so fine detail is lost there. The print
    /// is filled twice, dark and then light 3 units higher, which makes it look raised.
    /// </summary>
    static void Coin(Sketch s) => s
        .Shape(Circle(2, 4, 53), Orange.Shade(.15f), 2 * Edge).Solid(Circle(0, -2, 52), Gold, 5, outline: 1.5f)
            .Fill(Circle(0, -2, 39), s.Linear(.4f, Orange, Gold, Gold.Tint(.3f))).Line(Circle(0, -2, 39), Gold.Shade(.4f), 2)
            .At(1, 0, _ => s.Fill(PawPrint, Gold.Shade(.55f))).At(0, -3, _ => s.Fill(PawPrint, Gold.Tint(.65f)))
            .Sparkle(-34, -38, 14);

    static void GoldPile(Sketch s)
    {
        // Coins are stacked from the bottom up, 11 units apart, so that each covers the one below.
        // The remainder of i * 7 by 3 runs 0, 1, 2, 0 and so on, a slight sideways stagger that
        // keeps the stack from looking ruled.
        void Stack(float x, float y, int coins) => s.Repeat(coins, i => s.At(x + i * 7 % 3, y - 11 * i, _ => s
            .Shape("M-25 0V9A25 11 0 0 0 25 9V0Z", Gold.Shade(.18f), 2.6f).Shape(Oval(0, 0, 25, 11), Gold.Tint(.2f), 2.2f)
            .Line(Oval(0, 0, 16, 6), Orange, 2)));
        Stack(0, 14, 6);
        Stack(-33, 32, 4);
        Stack(32, 28, 3);
        s.At(10, 32, Coin, .48f).Sparkle(38, -30, 14);
    }

    /// <summary>
    /// This method hides the imported Star within the class, which is why the path helper is
    /// written Figure.Star. The shading triangle covers one half of an arm: its corner (19, -27) is
    /// the inner radius 33 at 36 degrees, the notch between two arms.
    /// </summary>
    static void Star(Sketch s, Color color) => s
        .Solid(Figure.Star(0, 5, 65, 33, 5, 10), color, 6, outline: Edge, markings: _ => s
            .At(0, 4, _ => s.Around(5, _ => s.Fill("M0 0V-62L19-27Z", color.Shade(.5f).WithAlpha(.25f))))
            .Fill(Figure.Star(-1, 2, 36, 19, 5, 6), color.Tint(.6f).WithAlpha(.55f)))
        .Gleam(-12, -18, 9);

    /// <summary>
    /// Same centre and nearly the same radii as Star, so a won star fits over the empty one.
    /// </summary>
    static void EmptyStar(Sketch s) => s
        .Shape(Figure.Star(0, 5, 66, 34, 5, 10), Wood.Shade(.45f), 5)
        .Fill(Figure.Star(0, 6, 52, 26, 5, 8), s.Linear(0, Ink, Wood.Shade(.7f)));

    /// <summary>
    /// Returns the sketch, unlike its neighbours, so that the other hearts can add their emblem to
    /// the chain.
    /// </summary>
    static Sketch Life(Sketch s, Color color) => s.Solid(Heart, color, 9, outline: Edge).Gleam(-31, -24, 13);

    static void InfiniteLife(Sketch s) => Life(s, Red).Tube("M0 0C-34-36-44 32-8 6L8-8C44-32 34 36 0 0Z", Cream, 8);

    static void LifeRefill(Sketch s) =>
        Life(s, Red).At(30, 28, _ => s.Chunk(Circle(0, 0, 26), Green).Line("M-13 0H13M0-13V13", White, 9));

    static void ArenaLife(Sketch s) => Life(s, Blue).Shape("M-22 14L-27-14L-11-3L0-21L11-3L27-14L22 14Z", Gold, 3);

    static void Rewind(Sketch s) => s
        .Chunk(Circle(0, 0, 55), Gold).Solid(Circle(0, 0, 44), Blue, 7, outline: 1.5f)
        .Shape("M-1-21V21L-31 0ZM26-21V21L-3 0Z", Cream, 3).Gleam(-20, -29, 10);

    static void Lightning(Sketch s) => s
        .Glow(0, 0, 63, 63, Gold.WithAlpha(.55f))
        .Chunk("M-10-55H34L12-16H40L-22 57L-8 8H-36Z", Gold, _ => s.Line("M0-46L-20-1H6", White.WithAlpha(.8f), 4))
        .Sparkle(-40, -32, 11).Sparkle(36, 30, 13);

    /// <summary>
    /// The wheel is outside the turned group, so it stays level and covers the barrel's lower side.
    /// </summary>
    static void Cannon(Sketch s) => s
        .At(-4, 2, _ => s.Tube("M-44 0Q-56-6-50-20", Straw, 4)
            .Chunk("M-24-26L44-18V18L-24 26C-58 26-58-26-24-26Z", Slate.Shade(.2f),
                _ => s.Line("M-30-14L40-10", White.WithAlpha(.5f), 5))
            .Shape(Box(-8, -27, 10, 54, 3), Gold, 2.5f).Chunk(Box(38, -25, 16, 50, 6), Gold), turn: -32)
        .At(-8, 32, _ => s.Chunk(Circle(0, 0, 25), Wood).Around(6, _ => s.Fill("M0-5L-6-17H6Z", Ink)).Orb(0, 0, 7, Gold));

    /// <summary>
    /// Ring 0 is the foot at y 46, with radii 12 and 9; ring 4 is the top at y -30, with radii 50
    /// and 18.6. The hollow's x of 6 matches the top ring's sway, 8 * sin 7.2, so it must change
    /// along with the formula.
    /// </summary>
    static void Twister(Sketch s) => s
        .Repeat(5, i => s.At(8 * MathF.Sin(i * 1.3f + 2), 46 - 19 * i,
            _ => s.Solid(Oval(0, 0, 12 + 9.5f * i, 9 + 2.4f * i), i % 2 == 0 ? Ice : Snow, 6, outline: 2.6f), turn: -6))
        .At(6, -33, _ => s.Fill(Oval(0, 0, 34, 9), Blue.Shade(.2f)).Line("M-20 1Q0-8 20-1Q6 6-6 2", Ice, 2.5f), turn: -6)
        .At(36, 40, _ => s.Leaf(Lime), .3f, 40).At(-36, 34, _ => s.Leaf(Lime), .24f, -50);

    static void Smasher(Sketch s) => s.At(2, 0, _ => s
        .Chunk(Box(-8, -20, 16, 84, 7), Wood, _ => s.Line("M-10 34l20 5M-10 44l20 5M-10 54l20 5", Teal, 6))
        .Chunk(Box(-36, -46, 72, 42, 8), Red).Mirrored(_ => s.Chunk(Box(26, -50, 17, 50, 6), Gold))
        .Shape(Figure.Star(0, -24, 14, 7), Cream, 1.5f), .94f, 35);

    /// <summary>
    /// Three lines on one path, from wide and faint to narrow and white, make the glow. The gun
    /// follows and hides where they begin.
    /// </summary>
    static void Laser(Sketch s) => s.At(0, 0, _ => s
        .Line("M0 0H52", Pink.WithAlpha(.5f), 26).Line("M0 0H52", Red, 16).Line("M0 0H52", White, 6)
        .Shape(Figure.Star(48, 0, 25, 9, 8), Gold.Tint(.5f), 1.5f)
        .Chunk("M-14-17L14 0L-14 17Z", Pink).Chunk(Box(-62, -19, 48, 38, 16), Teal)
        .Repeat(2, i => s.Chunk(Box(-38 + 18 * i, -25, 10, 50, 5), Gold)), turn: -42);

    /// <summary>
    /// A six-pointed star with inner radius 13 * cos 30 = 11.3 has straight sides, so these are
    /// hexagons: a honeycomb in two rows.
    /// </summary>
    static void StickyBall(Sketch s) => s
        .Solid(Circle(0, -2, 50), Orange, 10, outline: Edge, markings: _ => s.Line(
            Many(5, i => Figure.Star(-36 + 18 * i, 14 + i % 2 * 18, 13, 11.3f, 6)), Orange.Shade(.3f), 2))
        .Chunk("M-53 0C-58-74 58-74 53 0Q53 26 43 24Q36 22 35 8Q28-2 22 10V44Q13 62 3 44V12Q-4-2-12 10Q-14 26-24 22Q-30 18-31 6"
            + "Q-38 0-40 14Q-52 28-53 0Z", Gold)
        .Gleam(-22, -32, 15);

    static void Bomb(Sketch s) =>
        Explosive(s, Slate.Shade(.5f), _ => s.Shape(Figure.Star(0, 0, 25, 13, 8, 1), Orange).Orb(0, 0, 8, Gold, 1));

    /// <summary>
    /// Steps of 60 degrees close the circle with six blades; a seventh would land on the first.
    /// </summary>
    static void ColourBomb(Sketch s) => Explosive(s, White, _ => s
        .Repeat(Rainbow.Count, i => s.At(0, 0, _ => s.Fill("M0 0Q-24-22 0-50L30-50L44-25Q8-32 0 0Z", Rainbow[i]), turn: 60 * i))
        .Shadow(26, 34, 44, 36).Orb(0, 0, 9, White));

    /// <summary>
    /// The shell hides the foot of the cap. The spark is placed outside the turned group: the
    /// fuse's end (10, -66), turned by 36 degrees, comes to about (47, -48), so a new angle needs a
    /// new place for the spark.
    /// </summary>
    static void Explosive(Sketch s, Color shell, Action<Sketch> markings) => s.At(-8, 11, _ => s
        .At(0, 0, _ => s.Tube("M0-50Q-2-64 10-66", Straw, 5).Chunk(Box(-13, -55, 26, 20, 4), Gold), turn: 36)
        .Solid(Circle(0, 0, 45), shell, 10, markings, Edge).Gleam(-20, -26, 13)
        .Shape(Figure.Star(49, -48, 16, 7, 7), Gold.Tint(.3f), 1.5f));
}
