/*
 * Registers the treasure hunt's pictures with Art under names that begin with "Leagues/": ship
 * badges, presents, medals, arrows and the trail map. Each ship method passes its drawing to
 * Badge, which sets it against a round sky and then paints the sea over the foot of the hull, so a
 * hull must reach below the waterline near y 22. Present, Medal and Arrow are shared drawings that
 * take their colour from the registration. TreasureMap takes its size and trail from
 * QuestForFortuneMap, so the picture follows that class's points.
 */
using static Pumo.Game.Figure;
using static Pumo.Game.Paint;

namespace Pumo.Game;

// The treasure hunt: the five leagues as ships on a round brass badge, from a raft of logs to a black ship with a pearl, and
// the four presents of the final places.
static partial class Icons
{
    /// <summary>
    /// Art.Define gets a lambda for each picture, so the drawing is done when the lambda is called
    /// and not in these loops.
    /// </summary>
    [Catalog]
    static void RegisterTreasureHunt()
    {
        (string Name, Action<Sketch> Draw)[] leagues =
        [
            ("raft", Raft), ("boat", Boat), ("longboat", Longboat), ("galleon", Galleon), ("black_pearl", BlackPearl),
        ];
        // The name becomes the end of the key, as in Leagues/raft, so renaming a league here
        // changes the key by which its badge is found.
        foreach (var (name, draw) in leagues)
            Art.Define("Leagues/" + name, Size, Size, () => new Sketch(Size, Size).At(Size / 2, Size / 2, draw).ToString());
        // There are six wraps and so six presents, present0 to present5, in the order of this
        // array. Adding a colour adds a present.
        Color[] wraps = [Gold, Steel, Clay, Teal, Purple, Lime];
        foreach (var (tier, wrap) in wraps.Index())
        {
            // Each tier is .08 smaller than the one before: the gold present0 has scale 1 and the
            // lime present5 has .6. A thirteenth wrap would bring the scale to about .04, so a
            // longer list needs a smaller step.
            Art.Define($"Leagues/present{tier}", Size, Size,
                () => new Sketch(Size, Size).At(Size / 2, Size / 2, s => Present(s, wrap, 1 - tier * .08f)).ToString());
        }
        // The three medals differ only in metal; the place's number is not a part of the picture.
        foreach (var (name, metal) in new[] { ("gold", Gold), ("silver", Steel), ("bronze", Clay) })
        {
            Art.Define($"Leagues/medal_{name}", Size, Size,
                () => new Sketch(Size, Size).At(Size / 2, Size / 2, s => Medal(s, metal)).ToString());
        }
        // TreasureMap is passed as a method, not called here. This picture has the map's own width
        // and height where the others are squares of Size.
        Art.Define("Leagues/treasure_map", QuestForFortuneMap.Width, QuestForFortuneMap.Height, TreasureMap);
        Art.Define("Leagues/arrow_up", Size, Size, () => new Sketch(Size, Size).At(Size / 2, Size / 2, s => Arrow(s, Green)).ToString());
        // Arrow points up, so the down arrow is the same shape turned half round about its centre.
        // Its gleam turns with it, from the upper left to the lower right.
        Art.Define("Leagues/arrow_down", Size, Size,
            () => new Sketch(Size, Size).At(Size / 2, Size / 2, s => Arrow(s, Red), turn: 180).ToString());
    }

    /// <summary>A round brass badge with the sea at its foot, on which the league's ship sails.</summary>
    static void Badge(Sketch s, Color rim, Color sky, Action<Sketch> ship) => s
        .Solid(Circle(0, 0, 56), rim, 5, _ => s
            .Fill(Circle(0, -2, 46), s.Linear(.5f, sky.Tint(.35f), sky, sky.Shade(.2f)))
            .Inside(Circle(0, -2, 46), _ => s
                .With(ship)
                .Fill("M-50 22Q-25 14 0 22T50 22V60H-50Z", Blue.Shade(.1f))
                .Line("M-40 30Q-30 26-20 30M8 36Q18 32 28 36", Ice, 2.5f)), outline: Edge)
        .Gleam(-30, -32, 8);

    /// <summary>
    /// The five logs start 12 apart and are 11 wide, from x -30 to 29, which leaves a gap of 1
    /// between them. The remainder makes every second log lighter.
    /// </summary>
    static void Raft(Sketch s) => Badge(s, Wood, Ice, _ => s
        .Repeat(5, i => s.Shape(Box(-30 + 12 * i, 8, 11, 16, 5), Wood.Tint(.1f * (i % 2)), 1.6f))
        .Line("M-4 10V-26", Wood.Shade(.4f), 4).Shape("M-2-24L22-10L-2-2Z", Cream, 1.6f));

    /// <summary>
    /// The mast is drawn before the two sails, which start 2 to either side of it and leave it in
    /// sight.
    /// </summary>
    static void Boat(Sketch s) => Badge(s, Stone, Ice, _ => s
        .Shape("M-34 10H34L24 26H-24Z", Red, 2).Line("M0 10V-30", Wood.Shade(.4f), 4)
        .Shape("M2-30Q26-12 2 6Z", Cream, 1.6f).Shape("M-2-24Q-20-10-2 4Z", Cream.Shade(.08f), 1.6f));

    /// <summary>
    /// The six gold discs along the side stand 12 apart, from x -30 to 30. The sail comes after the
    /// mast and hides its upper length.
    /// </summary>
    static void Longboat(Sketch s) => Badge(s, Clay, Ice, _ => s
        .Shape("M-42 8Q-46 2-40 0H40Q46 2 42 8L32 26H-32Z", Wood, 2)
        .Repeat(6, i => s.Orb(-30 + 12 * i, 6, 4, Gold, 1.2f))
        .Line("M0 2V-34", Wood.Shade(.4f), 4).Shape(Box(-22, -32, 44, 26, 3), Red.Tint(.1f), 1.6f)
        .Line("M-22-20H22", Cream, 4));

    /// <summary>
    /// The three dark ports sit at x -24, -4 and 16. The masts come after the hull and before the
    /// sails, so the sails hang in front of them.
    /// </summary>
    static void Galleon(Sketch s) => Badge(s, Gold, Ice, _ => s
        .Shape("M-44 4H44L36 26H-32Q-42 18-44 4Z", Wood.Shade(.1f), 2).Shape(Box(22, -8, 20, 12, 2), Wood, 1.6f)
        .Repeat(3, i => s.Orb(-24 + 20 * i, 14, 3.4f, Ink, 1))
        .Line("M-16 4V-38M12 4V-40", Wood.Shade(.4f), 3.5f)
        .Shape("M-30-32Q-16-26-2-32V-10Q-16-4-30-10Z", Cream, 1.4f).Shape("M-2-34Q12-28 26-34V-8Q12-2-2-8Z", Cream, 1.4f)
        .Shape("M12-42L26-38L12-34Z", Red, 1));

    /// <summary>
    /// The hull, stern, masts and sails have the same outlines as Galleon's in dark colours, so a
    /// change to one ship's shape has to be made in both. The stars come first so that the sails
    /// cover them; they step right by 13 and take the heights -30, -23 and -16 in turn.
    /// </summary>
    static void BlackPearl(Sketch s) => Badge(s, Purple.Shade(.2f), Dusk.Tint(.35f), _ => s
        .Repeat(6, i => s.Fill(Circle(-30 + 13 * i, -30 + 7 * (i % 3), 1.4f), Cream))
        .Shape("M-44 4H44L36 26H-32Q-42 18-44 4Z", Ink.Tint(.1f), 2).Shape(Box(22, -8, 20, 12, 2), Ink.Tint(.2f), 1.6f)
        .Line("M-16 4V-38M12 4V-40", Ink.Tint(.3f), 3.5f)
        .Shape("M-30-32Q-16-26-2-32V-10Q-16-4-30-10Z", Basalt, 1.4f).Shape("M-2-34Q12-28 26-34V-8Q12-2-2-8Z", Basalt, 1.4f)
        .Orb(-2, -46, 7, Marble, 1.6f).Gleam(-5, -49, 3));

    /// <summary>A present whose size falls with the place it is for.</summary>
    static void Present(Sketch s, Color wrap, float scale) => s.At(0, 4, _ => s
        .Chunk(Box(-40, -4, 80, 54, 7), wrap, _ => s.Shape(Box(-9, -8, 18, 62, 0), Cream).Shadow(0, 2, 66, 12))
        .Mirrored(_ => s.Chunk("M0-22C10-58 48-52 36-28Q28-18 0-22Z", Cream))
        .Chunk(Box(-47, -22, 94, 22, 6), wrap.Tint(.12f), _ => s.Shape(Box(-11, -26, 22, 34, 0), Cream))
        .Orb(0, -24, 9, Gold, Edge), scale);

    /// <summary>A medal on a ribbon; the place's number is written over it.</summary>
    static void Medal(Sketch s, Color metal) => s
        .Shape("M-30-58L-8-8H8L-14-58Z", Red, 2).Shape("M30-58L8-8H-8L14-58Z", Blue, 2)
        .Solid(Circle(0, 14, 40), metal, 5, _ => s.Line(Circle(0, 14, 31), metal.Shade(.35f), 3), outline: Edge)
        .Gleam(-16, -4, 7);

    /// <summary>
    /// Drawn pointing up about the origin, which lets the registration turn it for the other
    /// direction.
    /// </summary>
    static void Arrow(Sketch s, Color color) => s.Solid("M0-44L38 4H14V42H-14V4H-38Z", color, 5, outline: Edge).Gleam(-8, -18, 6);

    /// <summary>A parchment with torn edges, a coast, and the dashed trail through the points of the strip.</summary>
    static string TreasureMap()
    {
        // Held as floats so that the halves below keep their fractions.
        float w = QuestForFortuneMap.Width, h = QuestForFortuneMap.Height;
        // The points are measured from the map's centre with y upwards, and the sketch from its
        // top left corner with y downwards. A point at 10, 20 therefore lands at w / 2 + 10, h / 2
        // - 20.
        var trail = Through(QuestForFortuneMap.mapPoints.Select(point => new Vector2(point.X + w / 2, h / 2 - point.Y)));
        return new Sketch(w, h)
            .Shape(Figure.Of($"M6 10Q40 2 90 8T190 6T290 10T{w - 6} 8L{w - 10} {h / 2}L{w - 4} {h - 10}Q{w - 60} {h - 2} 260 {h - 8}T120 {h - 6}T8 {h - 10}L14 {h / 2}Z"),
                Straw.Tint(.45f), 3)
            .Fill(Figure.Of($"M{w - 70} 14Q{w - 30} 30 {w - 44} 70T{w - 20} {h - 14}H{w - 12}V14Z"), Ice.WithAlpha(.55f))
            .Fill(Figure.Of($"M18 {h - 16}Q40 {h - 50} 70 {h - 30}T110 {h - 16}Z"), Green.Tint(.3f).WithAlpha(.6f))
            .Raw($"<path d='{trail}' fill='none' stroke='{Clay.Shade(.3f)}' stroke-width='3.5' stroke-dasharray='7 7' stroke-linecap='round'/>")
            .Line(Figure.Of($"M{w - 40} 24L{w - 24} 40M{w - 24} 24L{w - 40} 40"), Red.Shade(.2f), 4)
            .ToString();
    }
}
