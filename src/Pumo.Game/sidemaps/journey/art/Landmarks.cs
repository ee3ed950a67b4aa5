/*
 * Draws the buildings, vehicles and figures of the journey's towns as extension methods that add
 * shapes to a Sketch and return it, so that calls can be chained. Coordinates have their origin
 * near the middle of the box and y grows downwards, so a foot lies at about 60 to 84. Later shapes
 * cover earlier ones, which makes the order of calls the stacking order. The inner lambdas draw on
 * the same captured sketch, and repeated parts get their place from the index by arithmetic.
 */
using static Pumo.Game.Figure;
using static Pumo.Game.Paint;

namespace Pumo.Game;

/// <summary>What stands in the journey's towns, each within a prop's box, its foot near the bottom.</summary>
static class Landmarks
{
    static readonly Color Iron = Color.Hex("#8a5a3c");
    static readonly Color Copper = Color.Hex("#5fc2a4");
    /// <summary>
    /// Used for the town house's chimneys, the brownstone and both brick buildings of Moscow, so a
    /// new tone repaints them all.
    /// </summary>
    static readonly Color Brick = Color.Hex("#b8553a");
    /// <summary>
    /// The common red of the Beijing pieces: pagoda, gate, lanterns and drum.
    /// </summary>
    static readonly Color Lacquer = Color.Hex("#d8342c");
    static readonly Color Jade = Color.Hex("#2e9c86");
    static readonly Color Taxi = Color.Hex("#ffcd2e");
    static readonly Color Mansard = Color.Hex("#62708c");

    // Paris.
    public static Sketch IronTower(this Sketch s) => s
        .Shadow(0, 82, 74, 14)
        .Solid("M-66 82Q-34 26-16-30L-7-86H7L16-30Q34 26 66 82H42Q22 44 0 40Q-22 44-42 82Z", Iron, 4, _ => s
            .Line("M-52 72L-10-24M52 72L10-24M-40 52L32 20M40 52L-32 20M-22 0L18-20M22 0L-18-20M-10-36L8-60M10-36L-8-60",
                Iron.Shade(.45f), 1.6f))
        .Solid(Box(-38, 10, 76, 9, 2), Iron.Shade(.15f), 3).Solid(Box(-22, -34, 44, 7, 2), Iron.Shade(.15f), 3)
        .Tube("M0-86V-100", Iron, 4).Orb(0, -100, 4, Gold).Glow(0, -100, 14, 14, Gold.WithAlpha(.5f));

    /// <summary>
    /// Eight windows fill two rows of four: the remainder of i picks the column and the quotient
    /// the row, so i = 5 lands at x -24, y 24. The three roof windows are centred on -32, 0 and 32.
    /// Wall and roof are parameters so that one drawing serves houses of different colours.
    /// </summary>
    public static Sketch TownHouse(this Sketch s, Color wall, Color roof) => s
        .Shadow(6, 74, 92, 18)
        .Solid(Box(-64, -30, 128, 104, 3), wall, 6, _ => s
            .Repeat(8, i => s.Shape(Box(-52 + 28 * (i % 4), -16 + 40 * (i / 4), 16, 24, 3), Blue.Tint(.55f), 1.6f))
            .Line("M-64 16H64", wall.Shade(.35f), 3))
        .Solid("M-72-30L-58-64H58L72-30Z", roof, 5, _ => s.Repeat(3, i => s.Shape(Box(-40 + 32 * i, -58, 16, 20, 6), Cream, 1.4f)))
        .Tube("M-40-64V-80M36-64V-78", Brick, 8)
        .Solid(Box(-10, 46, 20, 28, 3), Wood, 3);

    /// <summary>
    /// The passage is part of the outline, 56 wide from -28 to 28. The last fill shades only its
    /// inner 40, leaving a strip of 8 on each side. The top slab reaches down to -42, past the
    /// body's edge at -44, so no gap shows between them.
    /// </summary>
    public static Sketch TriumphArch(this Sketch s) => s
        .Shadow(0, 76, 92, 16)
        .Solid("M-70 76V-44H70V76H28V24Q28-6 0-6Q-28-6-28 24V76Z", Marble, 7, _ => s
            .Line("M-70-24H70M-56 40H-38M38 40H56", Marble.Shade(.35f), 3)
            .Shape("M-58 0L-46-12L-34 0L-46 12Z" + "M34 0L46-12L58 0L46 12Z", Gold.Tint(.2f), 1.2f))
        .Solid(Box(-78, -62, 156, 20, 3), Marble.Shade(.08f), 4)
        .Fill("M-20 76V26Q-20 4 0 4Q20 4 20 26V76Z", Ink.WithAlpha(.2f));

    /// <summary>
    /// Four stripes, each 19 wide and 38 apart, start at -76, -38, 0 and 38 and leave equal cream
    /// panels between them. All of them narrow to one point above the pole, which gives the parasol
    /// its folds.
    /// </summary>
    public static Sketch Cafe(this Sketch s, Color stripe) => s
        .Shadow(4, 70, 86, 18)
        .Tube("M0 70V-50", Steel.Shade(.3f), 4)
        .Solid("M-76-40Q0-94 76-40Z", Cream, 5, _ => s.Repeat(4, i => s.Fill(Of($"M{-76 + 38 * i}-40L0-82L{-57 + 38 * i}-40Z"), stripe)))
        .Solid(Oval(0, 34, 40, 9), Marble, 3).Tube("M0 34V70M-16 70H16", Slate, 4)
        .Mirrored(_ => s.Tube("M48 70V30Q48 18 60 18M48 46H68V70", Slate, 4))
        .Orb(-10, 26, 6, White, 1.4f).Orb(12, 27, 5, Red, 1.2f);

    /// <summary>
    /// The glow is drawn before the pole and the lamp so that it lies behind them. It is centred at
    /// -58, within the lamp's glass between -70 and -42, and must move along with it.
    /// </summary>
    public static Sketch StreetLamp(this Sketch s, Color pole) => s
        .Shadow(0, 78, 30, 8).Glow(0, -58, 40, 40, Gold.WithAlpha(.5f))
        .Tube("M0 78V-40M-14 78H14", pole, 7)
        .Solid("M-14-42H14L10-70H-10Z", Gold.Tint(.55f), 3).Solid("M-18-70H18L0-86Z", pole, 3);

    /// <summary>
    /// Six blossoms stand 19 apart, alternating between heights -6 and -16, with colours cycling
    /// through red, pink and gold: i = 5 is gold at 47, -16. The leaves and the box come afterwards
    /// to cover the lower part of the flowers.
    /// </summary>
    public static Sketch FlowerCart(this Sketch s) => s
        .Shadow(4, 70, 84, 16)
        .Repeat(6, i => s.Blossom(-48 + 19 * i, -6 - 10 * (i % 2), 14, i % 3 == 0 ? Red : i % 3 == 1 ? Pink : Gold))
        .Crown(0, 6, 60, 16, Green)
        .Solid(Box(-62, 10, 124, 40, 5), Wood, 5, _ => s.Line("M-62 30H62", Wood.Shade(.45f), 2))
        .Mirrored(_ => s.Shape(Circle(40, 58, 13), Slate, 3).Orb(40, 58, 4, Steel));

    // New York.
    public static Sketch Liberty(this Sketch s) => s
        .Shadow(0, 84, 70, 14)
        .Solid(Box(-44, 34, 88, 50, 3), Stone, 6, _ => s.Line("M-44 50H44", Stone.Shade(.4f), 2))
        .Solid("M-24 36Q-30-10-16-40L16-40Q30-10 24 36Z", Copper, 6, _ => s.Line("M-10-30Q-14 0-8 34M6-30Q10 0 10 34", Copper.Shade(.4f), 2))
        .Tube("M14-36L30-84", Copper, 10)
        .Solid("M22-84Q30-104 40-86Z", Orange, 2).Glow(31, -92, 18, 18, Gold.WithAlpha(.7f))
        .Solid(Circle(0, -52, 14), Copper, 4)
        .Repeat(5, i => s.At(0, -60, _ => s.Tube("M0-10V-22", Copper, 4), turn: -60 + 30 * i))
        .Solid("M-22-20H-6V-2H-22Z", Copper.Shade(.15f), 2);

    /// <summary>
    /// Twenty-four windows form four columns and six rows. A window is lit when i × 7 divides by 5,
    /// which happens for i = 0, 5, 10, 15 and 20, so the pattern looks scattered yet is the same on
    /// every drawing.
    /// </summary>
    public static Sketch Skyscraper(this Sketch s) => s
        .Shadow(0, 84, 54, 12)
        .Solid("M-34 84V-30L-22-46V-60L-10-72H10L22-60V-46L34-30V84Z", Steel, 6, _ => s
            .Repeat(24, i => s.Fill(Box(-26 + 14 * (i % 4), -24 + 18 * (i / 4), 8, 11, 1), (i * 7 % 5 == 0 ? Gold : Blue.Tint(.4f)))))
        .Tube("M0-72V-100", Steel.Shade(.2f), 4).Orb(0, -100, 3, Red);

    /// <summary>
    /// Nine windows form three rows of three. The middle one of the bottom row spans y 24 to 48,
    /// and the door drawn later begins at 34, so only its top 10 units remain visible above the
    /// door.
    /// </summary>
    public static Sketch Brownstone(this Sketch s) => s
        .Shadow(6, 74, 90, 16)
        .Solid(Box(-56, -56, 112, 130, 3), Brick, 6, _ => s
            .Repeat(9, i => s.Shape(Box(-42 + 32 * (i % 3), -44 + 34 * (i / 3), 20, 24, 2), Cream.Shade(.05f), 1.6f)))
        .Solid(Box(-62, -64, 124, 10, 2), Stone, 3)
        .Solid("M-18 74V52H18V74Z", Stone, 3).Solid(Box(-10, 34, 20, 18, 3), Wood, 2);

    /// <summary>
    /// Six small squares, 10 apart, alternate dark and cream to make the checkered band. The wheels
    /// are added last, centred at 48 just below the body's edge at 46, so that they overlap the car
    /// and reach the ground.
    /// </summary>
    public static Sketch Cab(this Sketch s) => s
        .Shadow(0, 58, 84, 12)
        .Solid("M-78 46V18Q-70 8-52 6L-34-18H30L50 6Q74 8 80 18V46Z", Taxi, 6, _ => s
            .Fill("M-28-12H-4V6H-44ZM4-12H26L42 6H4Z", Blue.Tint(.5f))
            .Repeat(6, i => s.Fill(Box(-30 + 10 * i, 20, 5, 5, 0), i % 2 == 0 ? Ink : Cream)))
        .Solid(Box(-12, -28, 24, 10, 3), Cream, 2)
        .Mirrored(_ => s.Solid(Circle(50, 48, 15), Ink, 3).Orb(50, 48, 6, Steel));

    /// <summary>
    /// The cross piece is 68 wide against the barrel's 40, so an outlet of 14 sticks out on each
    /// side.
    /// </summary>
    public static Sketch Hydrant(this Sketch s) => s
        .Shadow(0, 72, 34, 10)
        .Solid("M-20 72V-20Q-20-46 0-46Q20-46 20-20V72Z", Red, 5, _ => s.Line("M-20 0H20", Red.Shade(.4f), 3))
        .Solid(Box(-34, -4, 68, 16, 6), Red.Shade(.1f), 3).Solid(Box(-28, 62, 56, 12, 3), Red.Shade(.25f), 2).Orb(0, -48, 7, Gold);

    /// <summary>
    /// The pole runs from 20 up to -50 and is drawn first: the cart, whose top is at 10, and the
    /// canopy, whose rim is at -40, hide both its ends. The gold stripes are 16 wide and 32 apart,
    /// so blue and gold panels are equal at the rim.
    /// </summary>
    public static Sketch HotDogCart(this Sketch s) => s
        .Shadow(4, 70, 80, 16)
        .Tube("M0 20V-50", Steel, 4)
        .Solid("M-64-40Q0-88 64-40Z", Blue, 5, _ => s.Repeat(4, i => s.Fill(Of($"M{-64 + 32 * i}-40L0-76L{-48 + 32 * i}-40Z"), Gold)))
        .Solid(Box(-60, 10, 120, 46, 6), Steel, 6, _ => s.Line("M-60 26H60", Red, 6))
        .Mirrored(_ => s.Shape(Circle(38, 62, 12), Slate, 3));

    // London.
    public static Sketch ClockTower(this Sketch s) => s
        .Shadow(0, 84, 50, 12)
        .Solid(Box(-26, -40, 52, 124, 2), Straw.Shade(.05f), 6, _ => s
            .Line("M-14-30V80M0-30V80M14-30V80", Straw.Shade(.4f), 1.6f).Line("M-26 10H26M-26 46H26", Straw.Shade(.3f), 2))
        .Solid(Box(-32, -78, 64, 40, 3), Straw, 5)
        .Solid(Circle(0, -58, 17), Cream, 3, _ => s.Line("M0-58V-70M0-58L9-54", Ink, 2.4f)).Shape(Circle(0, -58, 17), Gold, 2.5f)
        .Solid("M-30-78L0-112L30-78Z", Slate, 4).Tube("M0-110V-122", Gold, 3);

    /// <summary>
    /// Both decks use the same five window places, from x -72 to 48 in steps of 30. The cream line
    /// at -10 lies between the upper windows, ending at -22, and the lower ones, starting at 4.
    /// </summary>
    public static Sketch DoubleDecker(this Sketch s) => s
        .Shadow(0, 66, 92, 12)
        .Solid(Box(-84, -56, 168, 118, 12), Red, 7, _ => s
            .Repeat(5, i => s.Fill(Box(-72 + 30 * i, -44, 22, 22, 3), Blue.Tint(.5f)))
            .Repeat(5, i => s.Fill(Box(-72 + 30 * i, 4, 22, 22, 3), Blue.Tint(.5f)))
            .Line("M-84-10H84", Cream, 6))
        .Mirrored(_ => s.Solid(Circle(54, 64, 15), Ink, 3).Orb(54, 64, 6, Steel));

    /// <summary>
    /// Six panes form two rows of three below the dark sign: i = 4 sits at x -6, y -16. The roof
    /// follows the box so that it covers the upper edge.
    /// </summary>
    public static Sketch PhoneBox(this Sketch s) => s
        .Shadow(0, 80, 40, 10)
        .Solid(Box(-30, -68, 60, 148, 4), Red, 6, _ => s
            .Repeat(6, i => s.Fill(Box(-20 + 14 * (i % 3), -38 + 22 * (i / 3), 10, 18, 1), Cream.Tint(.5f)))
            .Fill(Box(-22, -60, 44, 10, 2), Ink))
        .Solid("M-34-68Q0-92 34-68Z", Red.Shade(.1f), 3).Orb(0, -82, 5, Gold);

    /// <summary>
    /// The dark opening belongs to the box, and the guard is drawn over it afterwards. His hat
    /// rises to -54, above the opening's top at -30, so he seems to stand in front of the box. The
    /// legs start at 50, where the coat ends.
    /// </summary>
    public static Sketch GuardBox(this Sketch s) => s
        .Shadow(0, 78, 44, 10)
        .Solid("M-34 78V-40L0-70L34-40V78Z", Cream, 5, _ => s.Fill(Box(-22, -30, 44, 104, 4), Ink.WithAlpha(.65f)))
        .Solid(Box(-12, -20, 24, 70, 8), Red, 3).Solid("M-14-20Q-14-54 0-54Q14-54 14-20Z", Ink, 3)
        .Tube("M-10 50V76M10 50V76", Ink, 7);

    /// <summary>
    /// The dark foot is 60 wide against the body's 48 and shares its bottom at 74, so it shows 6
    /// units on either side.
    /// </summary>
    public static Sketch PillarBox(this Sketch s) => s
        .Shadow(0, 74, 34, 10)
        .Solid("M-24 74V-30Q-24-56 0-56Q24-56 24-30V74Z", Red, 5, _ => s.Fill(Box(-14, -24, 28, 6, 2), Ink).Fill(Box(-10, 6, 20, 14, 2), Cream))
        .Solid(Box(-30, 62, 60, 12, 3), Ink, 2);

    /// <summary>
    /// Handle and spout go first, because their joins at 38, 34 and -44, 10 fall within the pot's
    /// oval, which then covers them. The lid and its knob close the top.
    /// </summary>
    public static Sketch Teapot(this Sketch s, Color glaze) => s
        .Shadow(0, 64, 60, 12)
        .Tube("M44-8Q70-22 62 10Q56 30 38 34", glaze.Shade(.1f), 9).Tube("M-44 10Q-76-20-60-36", glaze, 10)
        .Solid(Oval(0, 22, 52, 42), glaze, 6, _ => s.Line("M-40 22Q0 40 40 22", Gold, 4).Gleam(-20, 0, 10))
        .Solid(Oval(0, -18, 24, 8), glaze.Shade(.1f), 3).Orb(0, -30, 7, Gold);

    // Moscow.
    public static Sketch Cathedral(this Sketch s) => s
        .Shadow(0, 82, 90, 14)
        .Solid(Box(-72, 6, 144, 76, 3), Brick.Tint(.3f), 6, _ => s
            .Repeat(5, i => s.Shape(Of($"M{-60 + 26 * i} 70V40Q{-52 + 26 * i} 28 {-44 + 26 * i} 40V70Z"), Cream, 1.4f)))
        .With(_ => Dome(s, -50, -4, 22, Green, Gold))
        .With(_ => Dome(s, 50, -4, 22, Blue, White))
        .Solid(Box(-16, -40, 32, 48, 2), Cream, 4)
        .With(_ => Dome(s, 0, -46, 30, Red, White));

    /// <summary>
    /// The point x, y is the middle of the dome's base, and the height is twice the radius. With 0,
    /// -46 and radius 30 the base runs from -30 to 30, the tip is at -106 and the cross ends at
    /// -120. It returns nothing, so the cathedral calls it inside With to keep its chain going.
    /// </summary>
    static void Dome(Sketch s, float x, float y, float radius, Color paint, Color stripe) => s
        .Solid(Of($"M{x - radius} {y}Q{x - radius} {y - radius} {x} {y - 2 * radius}Q{x + radius} {y - radius} {x + radius} {y}Z"),
            paint, 4, _ => s.Line(Of($"M{x - radius / 2} {y}Q{x - radius / 3} {y - radius} {x} {y - 2 * radius}M{x + radius / 2} {y}Q{x + radius / 3} {y - radius} {x} {y - 2 * radius}"), stripe, 3))
        .Tube(Of($"M{x} {y - 2 * radius}V{y - 2 * radius - 14}M{x - 6} {y - 2 * radius - 9}H{x + 6}"), Gold, 3);

    /// <summary>
    /// Four battlements, 12 wide and 20 apart, begin at the wall's left edge of -36 and end at its
    /// right edge of 36. A change to the wall's width has to be repeated in their start and step.
    /// </summary>
    public static Sketch RedTower(this Sketch s) => s
        .Shadow(0, 82, 56, 12)
        .Solid(Box(-36, -10, 72, 92, 2), Brick, 6, _ => s
            .Repeat(4, i => s.Fill(Box(-36 + 20 * i, -18, 12, 10, 0), Brick)).Fill("M-12 82V52Q0 40 12 52V82Z", Ink.WithAlpha(.6f)))
        .Solid(Box(-26, -44, 52, 34, 2), Brick.Tint(.1f), 4, _ => s.Solid(Circle(0, -28, 9), Cream, 2))
        .Solid("M-30-44L0-96L30-44Z", Pine, 4).Solid(Star(0, -106, 12, 5, 5, 1), Red, 3);

    /// <summary>
    /// The trunk comes first, so that the three crowns cover its upper end. The middle crown is
    /// last and overlaps the two at its sides.
    /// </summary>
    public static Sketch Birch(this Sketch s) => s
        .Shadow(10, 76, 60, 18)
        .Solid("M-8 76L-5-20H5L8 76Z", White, 4, _ => s.Line("M-6 50H0M2 24H7M-5 0H1M1-12H5", Ink, 3))
        .Crown(-18, -38, 40, 30, Lime.Shade(.1f)).Crown(20, -48, 38, 34, Gold.Shade(.1f)).Crown(0, -72, 34, 26, Lime);

    /// <summary>
    /// Head and body share one outline, narrowest at the neck near y -36. Both eyes are joined into
    /// one path and filled together, as are the cheeks. The pairs are mirrored by hand, at ±7, ±10
    /// and ±22, so they must be moved together.
    /// </summary>
    public static Sketch NestingDoll(this Sketch s) => s
        .Shadow(0, 70, 50, 12)
        .Solid("M0-66Q-28-66-26-36Q-44-14-42 30Q-40 70 0 70Q40 70 42 30Q44-14 26-36Q28-66 0-66Z", Red, 6, _ => s
            .Fill(Oval(0, -38, 18, 19), Cream).Fill(Circle(-7, -40, 2.5f) + Circle(7, -40, 2.5f), Ink)
            .Fill(Circle(-10, -32, 4) + Circle(10, -32, 4), Pink)
            .Blossom(0, 24, 20, Gold).Blossom(-22, 40, 10, White).Blossom(22, 40, 10, White)
            .Line("M-40 0Q0 12 40 0", Gold, 4));

    /// <summary>
    /// The foot starts at 50 and the belly ends at 54, so the belly, drawn later, hides the seam.
    /// The handles follow the belly and lie over its sides.
    /// </summary>
    public static Sketch Samovar(this Sketch s) => s
        .Shadow(0, 70, 52, 12)
        .Solid(Box(-26, 50, 52, 20, 4), Gold.Shade(.25f), 3)
        .Solid(Oval(0, 10, 40, 44), Gold, 6, _ => s.Line("M-36 0Q0 16 36 0", Gold.Shade(.35f), 3).Gleam(-16, -8, 10))
        .Mirrored(_ => s.Tube("M38-10Q58-10 52 20", Gold.Shade(.2f), 6))
        .Solid(Box(-12, -48, 24, 16, 3), Gold.Shade(.15f), 3).Solid(Oval(0, -54, 22, 8), Red, 3);

    /// <summary>
    /// The struts bridge the space from the body's bottom at 46 to the runner at 60, so moving
    /// either part means changing them too.
    /// </summary>
    public static Sketch Sleigh(this Sketch s) => s
        .Shadow(0, 64, 84, 12)
        .Tube("M-82 60H62Q84 60 82 40", Gold.Shade(.15f), 6)
        .Solid("M-70 46V-4Q-70-30-46-30H-10V6H40Q62 6 62 26V46Z", Red, 7, _ => s.Line("M-60 20H54", Gold, 4))
        .Tube("M-60 46V60M40 46V60", Gold.Shade(.15f), 5);

    // Beijing.
    public static Sketch Pagoda(this Sketch s) => s
        .Shadow(0, 84, 64, 12)
        .Repeat(4, i => s.With(_ =>
        {
            // Storeys rise by 38 and lose 8 in half width: i = 0 has y 70 and half 46, i = 3 has y
            // -44 and half 22. The top roof then ends at -86, just covering the spot where the
            // spire starts at -84.
            float y = 70 - 38 * i, half = 46 - 8 * i;
            // The walls reach half - 10 to each side and the eaves half + 12, so each roof
            // overhangs by 22. A roof ends at y - 42 while the next storey starts at y - 38, which
            // leaves no gap between them.
            s.Solid(Box(-half + 10, y - 30, 2 * half - 20, 30, 2), Lacquer, 4, _ => s.Fill(Box(-8, y - 24, 16, 22, 3), Ink.WithAlpha(.5f)))
                .Solid(Of($"M{-half - 12} {y - 26}Q{-half} {y - 34} {-half + 6} {y - 42}H{half - 6}Q{half} {y - 34} {half + 12} {y - 26}Z"), Jade, 3);
        }))
        .Tube("M0-84V-106", Gold, 4).Orb(0, -106, 5, Gold);

    /// <summary>
    /// All four pillars are one path. The outer ones end at -28 and the inner ones at -20, both
    /// within the beam from -34 to -18 that is drawn over them.
    /// </summary>
    public static Sketch HonourGate(this Sketch s) => s
        .Shadow(0, 80, 90, 12)
        .Tube("M-56 80V-28M56 80V-28M-22 80V-20M22 80V-20", Lacquer, 13)
        .Solid(Box(-76, -34, 152, 16, 3), Lacquer.Shade(.1f), 4, _ => s.Line("M-60-26H60", Gold, 3))
        .Solid("M-94-40Q-80-48-72-66H72Q80-48 94-40Z", Jade, 5, _ => s.Line("M-70-54H70", Jade.Tint(.4f), 2))
        .Solid(Box(-18, -16, 36, 22, 2), Gold, 3);

    public static Sketch Lanterns(this Sketch s) => s
        .Tube("M-84-60Q0-30 84-60", Wood, 3)
        .Repeat(4, i =>
        {
            // Even lanterns hang at y -38 and odd ones at -30.8, so the row doesn't look ruled.
            float x = -60 + 40 * i, y = -50 + 12 * (i % 2 == 0 ? 1 : 1.6f);
            // The glow goes behind the paper. The body is centred at y + 22 with a half height of
            // 20, so the tassel starts at y + 42, right at its lower edge.
            s.Glow(x, y + 22, 30, 30, Orange.WithAlpha(.45f))
                .Solid(Oval(x, y + 22, 17, 20), Lacquer, 3, _ => s.Line(Of($"M{x} {y + 4}V{y + 40}"), Gold, 1.6f))
                .Line(Of($"M{x} {y + 42}V{y + 56}"), Gold, 2.5f);
        })
        .Tube("M-84-60V80M84-60V80", Wood, 6);

    /// <summary>
    /// The ears are drawn before the head, which covers their lower part, and the bamboo last, so
    /// that it is held in front of the body. Eyes and patches are mirrored, while the nose on the
    /// middle line is drawn once.
    /// </summary>
    public static Sketch Panda(this Sketch s) => s
        .Shadow(0, 70, 60, 14)
        .Solid(Oval(0, 28, 46, 42), White, 6, _ => s.Fill(Box(-46, 10, 92, 26, 10), Ink))
        .Mirrored(_ => s.Solid(Oval(26, 64, 16, 10), Ink, 2).Solid(Circle(26, -58, 12), Ink, 2))
        .Solid(Circle(0, -30, 34), White, 5, _ => s
            .Mirrored(_ => s.Fill(Oval(13, -34, 9, 11), Ink).Fill(Circle(13, -35, 3), White))
            .Fill(Oval(0, -18, 6, 4), Ink))
        .At(34, 10, _ => s.Bamboo(), .3f);

    /// <summary>
    /// Each row has eight studs from x -48 to 50 in steps of 14. The legs begin at y 30, inside the
    /// body that is drawn over them, and the skin comes last as the drum's top.
    /// </summary>
    public static Sketch Drum(this Sketch s) => s
        .Shadow(0, 70, 64, 14)
        .Tube("M-48 70L-30 30M48 70L30 30", Wood.Shade(.2f), 7)
        .Solid(Oval(0, 10, 56, 40), Lacquer, 6, _ => s.Repeat(8, i => s.Orb(-48 + 14 * i, -14, 3, Gold, 0.8f)).Repeat(8, i => s.Orb(-48 + 14 * i, 34, 3, Gold, 0.8f)))
        .Solid(Oval(0, -22, 42, 10), Straw.Tint(.3f), 2);

    // Cairo.
    public static Sketch Pyramids(this Sketch s) => s
        .At(44, 24, _ => s.Pyramid(), .62f).At(-26, 8, _ => s.Pyramid(), .9f);

    /// <summary>
    /// The five gold stripes run from x 38 to 78 over the headdress, and the face is drawn
    /// afterwards. It covers x 42 to 74, so the outer stripes stay whole while the middle one shows
    /// only below the chin, from 4 to 8.
    /// </summary>
    public static Sketch Sphinx(this Sketch s) => s
        .Shadow(0, 70, 90, 14)
        .Solid("M-86 70V40Q-80 14-40 14H30V70Z", Straw, 6, _ => s.Line("M-70 40H20M-60 56H26", Clay.Shade(.2f), 2))
        .Solid("M30 70V-6Q30-40 52-46Q76-44 80-10V70Z", Straw, 6)
        .Solid("M38-40Q54-76 78-40L84 12H32Z", Blue.Shade(.1f), 4, _ => s.Repeat(5, i => s.Line(Of($"M{38 + 10 * i}-34V8"), Gold, 3)))
        .Solid(Oval(58, -16, 16, 20), Straw.Tint(.1f), 3, _ => s.Fill(Circle(52, -20, 2.4f) + Circle(64, -20, 2.4f), Ink))
        .Solid("M-70 70Q-90 60-94 70Z", Straw, 2);

    /// <summary>
    /// The shaft narrows from 32 at the foot to 22 at y -70. The gold tip uses the same ±11 at the
    /// same height, so both must change together to keep the edges in line.
    /// </summary>
    public static Sketch Obelisk(this Sketch s) => s
        .Shadow(0, 82, 40, 10)
        .Solid(Box(-30, 64, 60, 18, 2), Stone, 3)
        .Solid("M-16 64L-11-70H11L16 64Z", Straw.Shade(.05f), 5, _ => s
            .Line("M-4-50V-40M-6-24H4M-2-10V4M-6 20Q0 14 6 20M-4 36H4M0 44V54", Clay.Shade(.3f), 2))
        .Solid("M-11-70L0-92L11-70Z", Gold, 3);

    /// <summary>
    /// The legs start at 30, above the belly's edge at 34, and are drawn first so that the body
    /// hides their tops. The head comes last and covers the neck's end at 60, -44.
    /// </summary>
    public static Sketch Camel(this Sketch s) => s
        .Shadow(0, 76, 70, 12)
        .Tube("M-36 30V76M-18 30V76M24 30V76M40 30V76", Clay.Shade(.1f), 9)
        .Solid("M-54 34Q-56 0-34-8Q-20-40 0-12Q18-40 36-6Q56 0 50 34Z", Clay.Tint(.2f), 6,
            _ => s.Fill("M-20-6H24V18H-20Z", Red).Line("M-20 6H24", Gold, 3))
        .Tube("M46 4Q62-10 60-44", Clay.Tint(.2f), 13)
        .Solid(Oval(68, -48, 16, 10), Clay.Tint(.2f), 3, _ => s.Fill(Circle(70, -52, 2.4f), Ink));

    /// <summary>
    /// The awning widens from 124 at the top to 152 at the bottom, so the stripes step by 32 above
    /// and by 36 below, which slants them apart. The fruit, 9 in radius at height 14, rests on the
    /// counter whose top is at 22.
    /// </summary>
    public static Sketch Stall(this Sketch s) => s
        .Shadow(0, 72, 84, 14)
        .Tube("M-62 72V-30M62 72V-30", Wood, 5)
        .Solid("M-76-30L-62-60H62L76-30Z", Orange, 4, _ => s.Repeat(4, i => s.Fill(Of($"M{-62 + 32 * i}-60H{-46 + 32 * i}L{-42 + 36 * i}-30H{-58 + 36 * i}Z"), Cream)))
        .Solid(Box(-58, 22, 116, 50, 4), Wood.Tint(.1f), 4)
        .Repeat(5, i => s.Orb(-44 + 22 * i, 14, 9, i % 2 == 0 ? Gold : Red, 1.4f));

    /// <summary>
    /// The three stems stand 26 apart, the middle one 10 shorter. Their bend of 4, 0 and -4 curves
    /// the outer two towards the middle. Each fan sits 2 above its stem's end, using the same odd
    /// and even offset, so the two heights must be changed together.
    /// </summary>
    public static Sketch Papyrus(this Sketch s) => s
        .Shadow(0, 72, 46, 12)
        .Repeat(3, i => s.At(-26 + 26 * i, 0, _ => s
            .Tube(Of($"M0 72Q{4 - 4 * i} 0 0 {-50 + 10 * (i % 2)}"), Green.Shade(.15f), 4)
            .At(0, -52 + 10 * (i % 2), _ => s.Fan(Lime, 9, 120, true), .34f)));
}
