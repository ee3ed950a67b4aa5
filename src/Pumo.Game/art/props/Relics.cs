/*
 * Layers walls, fittings and details into one picture per method, where whatever must look nearer
 * is drawn later. For symmetrical things the right half alone is written out and Mirrored supplies
 * the left. Bricks, tiles and posts are laid by Repeat or Many, with their places worked out from
 * the index. Ivy is shared by the ruins, while Boulder, Fan and Blossom come from the other
 * scenery classes, so changes there reach these pictures too.
 */
using static Pumo.Game.Figure;
using static Pumo.Game.Paint;

namespace Pumo.Game;

/// <summary>Things that somebody built or left behind, and a crab, each within a prop's box.</summary>
static class Relics
{
    /// <summary>
    /// The chimney goes first so that the roof hides its foot. The 21 tiles are three rows of
    /// seven: i % 7 is the column and i / 7 the row. The middle row is shifted by 10, half a tile,
    /// so that its joints fall between those of its neighbours.
    /// </summary>
    public static Sketch Cottage(this Sketch s, Color roof) => s
        .Shadow(8, 66, 92, 26)
        .Solid(Box(30, -72, 20, 44, 3), Stone, 4)
        .Solid(Box(-58, -8, 116, 78, 7), Cream, 7, _ => s.Line("M-56 64H56", Stone, 12).Shadow(0, 6, 90, 24))
        .Solid("M-50-52H50Q60-14 78 8Q0 22-78 8Q-60-14-50-52Z", roof, 7, _ => s.Line(
            Many(21, i => Of($"M{-74 + 20 * (i % 7) + 10 * (i / 7 % 2)} {-38 + 17 * (i / 7)}q10 13 20 0")), roof.Shade(.4f), 2))
        .Solid("M-38 70V40C-38 20-8 20-8 40V70Z", Wood, 4).Orb(-15, 50, 2.5f, Gold, 1)
        .Shape(Box(12, 26, 28, 25, 5), Gold.Tint(.3f), 3.5f).Line("M26 27V50M13 38H39", Wood.Shade(.4f), 2.5f);

    /// <summary>
    /// The sails turn about the hub at y -24. A spar is 78 long, so upright it would reach -102,
    /// past the box's edge at -100. The turn of 35 brings its tip to about -88.
    /// </summary>
    public static Sketch Windmill(this Sketch s) => s
        .Shadow(10, 78, 66, 19)
        .Solid("M-24-26H24L38 78Q0 90-38 78Z", Cream, 9).Solid("M-32-22Q-22-56 0-64Q22-56 32-22Q0-12-32-22Z", Red, 6)
        .Shape("M-10 83V62C-10 48 10 48 10 62V83Z", Wood)
        .At(0, -24, _ => s.Around(4, _ => s.Shape("M0-18V-76H22L17-18Z", Straw.Tint(.4f))
            .Line("M0-32H18M0-47H19M0-62H20", Wood, 1.5f).Tube("M0 0V-78", Wood, 4, 1.4f)), turn: 35)
        .Orb(0, -24, 7, Gold);

    /// <summary>
    /// Posts start at x -66, -12 and 42 and are 24 wide, so each nail sits 12 further right, on the
    /// middle. The rails are drawn before the posts, which cover them.
    /// </summary>
    public static Sketch Fence(this Sketch s) => s
        .Shadow(6, 48, 94, 20).Tube("M-78-10L78-16M-78 24L78 20", Wood, 12)
        .Repeat(3, i => s.Solid(Of($"M{-66 + 54 * i} 48V-34l12-14l12 14V48Z"), Straw, 5)
            .Fill(Circle(-54 + 54 * i, -13, 2.5f), Ink))
        .At(-28, 54, _ => s.Fan(Green, 5, 130), .34f).Blossom(34, 44, 13, White);

    /// <summary>
    /// The ears come before the head, which hides their inner edges, and the eyes come after it.
    /// Both pairs are written for the right side only.
    /// </summary>
    public static Sketch Idol(this Sketch s, Color stone, Color eyes) => s
        .Shadow(8, 70, 84, 24)
        .Solid(Box(-58, 52, 116, 26, 6), stone.Shade(.1f), 5)
        .Mirrored(_ => s.Solid("M16-52L36-80Q54-72 50-36Z", stone, 5))
        .Solid(Box(-52, -58, 104, 116, 26), stone, 9, _ => s
            .Line("M-52-34H-30V-44H-10V-34H10V-44H30V-34H52M0 18V28M-24 28Q-12 42 0 28Q12 42 24 28", stone.Shade(.55f), 4)
            .Shape(Puff(-44, 52, 22, 14, 7) + Puff(42, -56, 22, 12, 7), Green, 1))
        .Mirrored(_ => s.Glow(24, -8, 26, 24, eyes.WithAlpha(.6f)).Shape("M10-2Q16-24 38-16Q36 4 10-2Z", eyes, 3))
        .Shape("M-10 8H10L0 20Z", stone.Shade(.5f));

    /// <summary>
    /// A broken pillar swaps the straight shaft for a jagged one, and a Repeat count of 0 leaves
    /// out the capital with its scrolls.
    /// </summary>
    public static Sketch Pillar(this Sketch s, bool broken) => s
        .Shadow(10, 74, 72, 21)
        .Solid(Box(-40, 58, 80, 22, 4), Marble, 5)
        .Solid(broken ? "M-27 60V-22L-12-34L0-16L14-22L27-4V60Z" : Box(-27, -62, 54, 122, 2), Marble, 9,
            _ => s.Line("M-14-60V56M0-60V56M14-60V56", Marble.Shade(.35f), 3))
        .Repeat(broken ? 0 : 1, _ => s.Solid(Box(-38, -78, 76, 20, 4), Marble, 5)
            .Mirrored(_ => s.Shape(Circle(35, -60, 10), Marble)))
        .Ivy(-28, 58, 5);

    /// <summary>
    /// Even blocks go left and odd ones right, and i / 2 raises each pair by 27, so the top pair
    /// ends at y -6. The seven wedges turn about that same height. Each takes 25.7 degrees, about a
    /// seventh of 180, so together they span the half circle, with number 3 upright as the gold
    /// keystone.
    /// </summary>
    public static Sketch Arch(this Sketch s) => s
        .Shadow(6, 70, 94, 22)
        .Repeat(6, i => s.Solid(Box(i % 2 == 0 ? -72 : 38, 48 - 27 * (i / 2), 34, 27, 4), Marble.Shade(.05f * (i % 3)), 5,
            outline: 1.6f))
        .Repeat(7, i => s.At(0, -6, _ => s.Solid("M-8-37L-16-71H16L8-37Z", i == 3 ? Gold : Marble, 4, outline: 1.6f),
            turn: 25.7f * (i - 3)))
        .Ivy(-66, 66, 7).Ivy(64, 70, 3);

    public static Sketch Wall(this Sketch s) => s
        .Shadow(6, 50, 94, 22)
        .Repeat(6, i =>
        {
            // Six stones make rows of three, two and one, counted from the bottom.
            var row = i < 3 ? 0 : i < 5 ? 1 : 2;
            // The bracket is the place within the row. Row 2 begins at stone 5, not 6, and row / 2
            // adds the missing 1. The left edges are -76, -26 and 24, then -58 and -8, then -40,
            // so each row starts 18 further in.
            var left = -76 + 50 * (i - 3 * row + row / 2) + 18 * row;
            // Rows rise by 32, the height of a stone. The remainder shades the stones 0, .14, .07
            // and so on, so that neighbours in a row differ.
            s.Solid(Box(left, 22 - 32 * row, 50, 32, 6), Marble.Shade(.07f * (i * 2 % 3)), 6, outline: 1.8f);
        })
        .Ivy(48, 48, 4);

    public static Sketch Urn(this Sketch s, Color clay) => s
        .Shadow(10, 70, 66, 20).Mirrored(_ => s.Tube("M22-48Q66-56 46-4", clay, 8))
        .Solid("M-20-60Q-16-36-36-22C-70 6-46 52-24 72Q0 80 24 72C46 52 70 6 36-22Q16-36 20-60Z", clay, 11, _ => s
            .Line("M-60 6Q0 26 60 6", Teal, 22).Line("M-48 14l12-6l12 14l12-10l12 12l12-12l12 10l12-14l12 6", Cream, 3.5f))
        .Shape(Oval(0, -62, 29, 10), clay, 3).Fill(Oval(0, -62, 19, 5), Ink);

    /// <summary>
    /// The bowl comes after the flames and covers their foot, so the fire seems to rise from inside
    /// it.
    /// </summary>
    public static Sketch Brazier(this Sketch s, Color stone, Color fire) => s
        .Shadow(8, 74, 60, 18).Glow(0, -26, 84, 74, fire.WithAlpha(.55f))
        .Solid("M-14 20H14L18 58L34 66V78H-34V66L-18 58Z", stone, 6)
        .Shape("M0 4C-50 0-36-36-24-50Q-22-36-14-34Q-16-66 6-84Q4-58 22-46Q28-50 28-58C48-26 40 2 0 4Z", fire, 1.5f)
        .Fill("M0 2C-26-4-14-26 2-44C4-28 28-6 0 2Z", fire.Tint(.75f))
        .Solid("M-48-4H48Q42 30 0 30Q-42 30-48-4Z", Gold.Shade(.15f), 7);

    /// <summary>
    /// Each course bends where it crosses the edge between the two faces, from x 3 at y -34 to x
    /// 12.2 at y 46, close to the line from the tip to the corner at 14, 68. A change to that
    /// corner has to change the bend as well.
    /// </summary>
    public static Sketch Pyramid(this Sketch s) => s
        .Shadow(10, 54, 90, 28)
        .Solid("M0-68L86 42L14 68L-84 46Z", Straw, 3, _ => s
            .Line(Many(5, i => Of($"M-90 {-52 + 20 * i}L{3 + 2.3f * i} {-34 + 20 * i}L90 {-58 + 20 * i}")), Clay, 2)
            .Fill("M0-70L90 42L14 70Z", Clay.Shade(.5f).WithAlpha(.45f)).Shape("M0-70L22-42L3-36L-22-40Z", Gold))
        .Fill("M-40 55V32L-22 35V59Z", Ink);

    /// <summary>
    /// The ribs stand on the spine at x -50, -17, 16 and 49 and shrink from scale 1 to .58 towards
    /// one end.
    /// </summary>
    public static Sketch Bones(this Sketch s) => s
        .Shadow(4, 40, 94, 28).Tube("M-76 38Q0 46 76 34", Cream, 9)
        .Repeat(4, i => s.At(-50 + 33 * i, 38, _ => s.Tube("M0 0C-26-30-18-70 10-84", Cream, 10), 1 - .14f * i));

    /// <summary>
    /// Pole and canopy share one At so that they tilt by 10 as one piece, while the towel stays
    /// flat outside it.
    /// </summary>
    public static Sketch Parasol(this Sketch s) => s
        .Shadow(14, 58, 84, 30)
        .Solid("M-36 40L52 34L76 68L-20 78Z", Teal, 3, _ => s.Line("M-16 36L2 80M10 34L30 78M36 32L58 74", Cream, 8))
        .At(-22, 62, _ => s.Tube("M0 0V-134", Cream, 5)
            .Solid("M-70-76C-62-146 62-146 70-76Q52-86 36-70Q18-82 0-68Q-18-82-36-70Q-52-86-70-76Z", Red, 7,
                _ => s.Fill("M0-130Q-34-112-36-66H-70Q-60-120 0-130V-66H36Q34-112 0-130Z", Cream.WithAlpha(.92f))), turn: 10);

    public static Sketch Lighthouse(this Sketch s) => s
        .Shadow(8, 76, 72, 20).Glow(0, -52, 66, 46, Gold.WithAlpha(.6f))
        .Solid("M-18-36H18L30 72H-30Z", Cream, 8,
            _ => s.Fill("M-40-14L40-26V-4L-40 8ZM-40 32L40 20V44L-40 56Z", Red.WithAlpha(.92f)))
        .Shape(Box(-14, -64, 28, 26, 2), Gold.Tint(.5f)).Shape(Box(-27, -42, 54, 9, 3), Slate).Shape("M-22-63L0-86L22-63Z", Red)
        .At(-26, 70, _ => s.Boulder(Stone, null), .36f).At(22, 74, _ => s.Boulder(Stone, null), .3f);

    /// <summary>
    /// The three ovals shrink from 96 to 91 to 87 wide, which leaves a rim of sand and one of foam
    /// around the water. The last white line crosses the foot of the hull, so the boat seems to sit
    /// in the water.
    /// </summary>
    public static Sketch Boat(this Sketch s) => s
        .Fill(Oval(0, 62, 96, 28), Straw).Fill(Oval(0, 62, 91, 24), White).Fill(Oval(0, 62, 87, 21), Color.Lerp(Blue, Teal, .45f))
        .Tube("M0 34V-82", Wood, 5)
        .Solid("M6-76Q58-36 62 18H6Z", Cream, 7, _ => s.Line("M0-18H70", Teal, 14)).Solid("M-6-58Q-20-10-56 18H-6Z", Red, 5)
        .Solid("M-80 24Q0 38 80 24Q68 68 40 68H-40Q-68 68-80 24Z", Wood, 7, _ => s.Line("M-80 40Q0 54 80 40", Cream, 6))
        .Line("M-62 66Q-46 74-30 69Q-15 76 0 70Q15 76 30 69Q46 74 62 66", White, 4);

    /// <summary>
    /// The body comes after the limbs to cover their roots. Each pupil is 2 nearer the middle than
    /// its eye, so once mirrored both look inwards.
    /// </summary>
    public static Sketch Crab(this Sketch s) => s
        .Shadow(4, 44, 88, 28)
        .Mirrored(_ => s.Tube("M36 24Q66 22 74 44M30 34Q54 38 56 58M36 6Q62 0 62-22M16-8V-30", Red, 8)
            .Solid("M62-14C32-24 40-62 56-66L62-42L76-62C92-44 84-18 62-14Z", Red, 5)
            .Shape(Circle(17, -34, 13), White, 3).Fill(Circle(15, -33, 6), Ink))
        .Solid(Oval(0, 16, 48, 31), Red, 8).Line("M-13 14Q0 28 13 14", Ink, 4);

    /// <summary>
    /// The head reaches down to y 10 and the body up to -2. The scarf is drawn after both to cover
    /// the seam.
    /// </summary>
    public static Sketch Snowman(this Sketch s) => s
        .Shadow(10, 72, 70, 20).Tube("M-34 16L-70-10M-58-1L-60-20M34 16L70-6M58 1L76 8", Wood, 4)
        .Solid(Oval(0, 38, 46, 40), Snow, 10).Solid(Circle(0, -22, 32), Snow, 7)
        .Tube("M-26 2Q0 16 26 2M16 10L22 34", Red, 11)
        .Solid("M-29-38C-28-78 28-78 29-38Q0-48-29-38Z", Teal, 5).Orb(0, -72, 9, Cream)
        .Fill(Circle(-11, -27, 3.6f) + Circle(11, -27, 3.6f) + Circle(-2, 34, 4) + Circle(-2, 52, 4), Ink)
        .Shape("M0-23L24-14L0-13Z", Orange, 1.4f);

    public static Sketch Igloo(this Sketch s) => s
        .Shadow(8, 50, 92, 28)
        .Solid("M-76 42C-80-84 80-84 76 42Q0 68-76 42Z", Snow, 12, _ => s.Line(
            "M-70-18Q0 4 70-18M-80 12Q0 38 80 12M-20-50L-28-10M22-50L28-10M0-6V24M-48-12L-54 18M50-12L56 18M34 22V52",
            Ice.Shade(.25f), 2.4f))
        .Solid("M-52 56C-56-8 20-8 16 62Z", Snow, 6).Fill("M-40 58C-40 12 2 12 2 61Z", s.Linear(0, Dusk, Orange));

    public static Sketch Lantern(this Sketch s, Color light) => s
        .Shadow(0, 78, 52, 15).Glow(26, -18, 72, 72, light.WithAlpha(.65f))
        .Tube("M-24 76V-72M-32-64H32M-24-36L2-64", Wood, 9).Line("M26-60V-42", Ink, 3)
        .Shape("M10-32H42L38 6H14Z", light.Tint(.6f), 3).Shape("M6-31L26-47L46-31Z" + Box(11, 4, 30, 7, 2), Slate);

    /// <summary>
    /// The load is seven boulders on half a sine wave: y -20 at the ends and about -40 in the
    /// middle, since .52 * 6 is close to pi. Turning each by 50 more hides that they are one shape.
    /// The cart's side is drawn afterwards and covers their lower parts.
    /// </summary>
    public static Sketch Cart(this Sketch s) => s
        .Shadow(6, 62, 90, 22).Tube("M-84 66H84", Steel, 5)
        .Repeat(7, i => s.At(-45 + 15 * i, -20 - 20 * MathF.Sin(i * .52f),
            _ => s.Boulder(i % 3 == 1 ? Teal : Gold, null), .3f, 50 * i))
        .Solid("M-66-14H66L54 46H-54Z", Wood, 7, _ => s.Line("M-66 8H66M-66 27H66", Wood.Shade(.5f), 2))
        .Shape(Box(-72, -20, 144, 13, 4), Steel).Mirrored(_ => s.Shape(Circle(34, 48, 16), Slate, 3).Orb(34, 48, 5, Steel));

    /// <summary>
    /// The ropes go first, so the basket and the envelope cover their ends.
    /// </summary>
    public static Sketch Balloon(this Sketch s, Color color) => s
        .Line("M-18 36L-12 62M18 36L12 62", Straw, 2.5f).Solid(Box(-16, 60, 32, 24, 6), Wood, 4)
        .Solid("M-18 40C-104-24-52-86 0-86C52-86 104-24 18 40Z", color, 11, _ => s
            .Line("M-10 42C-56-24-30-80 0-90C30-80 56-24 10 42", Cream.WithAlpha(.85f), 13).Glow(0, 34, 46, 46, Gold));

    /// <summary>
    /// Climbs 15 per leaf from x, y and wavers by up to 6 sideways, with leaves leaning left and
    /// right in turn. Each is .05 smaller than the last, so seven end at scale .7, and a vine has
    /// to stay at 20 leaves or fewer for the scale to remain above zero.
    /// </summary>
    static Sketch Ivy(this Sketch s, float x, float y, int leaves) => s.Repeat(leaves, i =>
        s.At(x + 6 * MathF.Sin(i * 1.3f), y - 15 * i, _ => s.Shape("M0 0C-20-8-10-22 0-28C10-22 20-8 0 0Z", Green, 1.5f),
            1 - .05f * i, i % 2 == 0 ? -55 : 50));
}
