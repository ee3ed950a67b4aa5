/*
 * Composes plants from a few shared parts. Crown makes foliage for Tree and Bush, while Fan and
 * Rosette spread copies of what Blade picks, a Leaf or a Frond. Both are 100 long and point up
 * from the origin, so turning about the origin fans them out and one can stand in for the other.
 * Later calls cover earlier ones, which is why stems and trunks mostly come before foliage. Fan,
 * Blossom and Tree also appear in pictures of other classes, so a change to their size or origin
 * shows there too.
 */
using static Pumo.Game.Figure;
using static Pumo.Game.Paint;

namespace Pumo.Game;

/// <summary>Trees, leaves and flowers, each within a prop's box.</summary>
static class Plants
{
    /// <summary>
    /// The crowns go from the wide dark one to the light top one, which gives the foliage depth.
    /// Fruit is drawn 7 times or not at all, so fruit!.Value is read only when there is a colour.
    /// The fruits step from x -57 to 57, while the sine scatters them between y -52 and 8.
    /// </summary>
    public static Sketch Tree(this Sketch s, Color leaf, Color? fruit = null) => s
        .Shadow(12, 72, 84, 26)
        .Solid("M-13 10Q-10 56-30 76Q-14 80-6 74Q2 84 10 75Q20 80 30 74Q10 56 14 10Z", Wood, 6,
            _ => s.Line("M-3 40q2 14-3 26M7 46q0 10 4 18", Wood.Shade(.5f), 2).Shadow(0, 30, 34, 22))
        .Crown(0, -8, 76, 42, leaf.Shade(.22f))
        .Crown(-38, -28, 38, 29, leaf).Crown(38, -26, 38, 29, leaf.Shade(.08f)).Crown(-2, -54, 44, 31, leaf.Tint(.14f))
        .Repeat(fruit is null ? 0 : 7, i => s.Orb(-57 + 19 * i, -22 + 30 * MathF.Sin(i * 2.2f + .6f), 6.5f, fruit!.Value, 1.5f));

    /// <summary>
    /// Marks are placed as fractions of the size, so they follow the crown at any width. With a
    /// width of 76 the five dark strokes start from 53.2 left of x to 38 right of it. The four
    /// light spots alternate between .42 and .64 of the height above y, on the upper side only.
    /// Many joins each set into one path, drawn in a single call.
    /// </summary>
    public static Sketch Crown(this Sketch s, float x, float y, float width, float height, Color leaf) =>
        s.Solid(Puff(x, y, width, height, 11), leaf, 9, outline: 1.8f, markings: _ => s
            .Line(Many(5, i => Of($"M{x + width * (.3f * i - .7f)} {y + height * .4f * MathF.Sin(i * 2.5f)}q5 7 11 0")),
                leaf.Shade(.35f), 2)
            .Fill(Many(4, i => Oval(x + width * (.24f * i - .55f), y - height * (.42f + .22f * (i % 2)), 4.5f, 2.8f)),
                leaf.Tint(.5f)));

    /// <summary>
    /// The sine scatters the six blooms by up to 28 around y -2 while x steps from -56 to 59, the
    /// same way on each drawing.
    /// </summary>
    public static Sketch Bush(this Sketch s, Color leaf, Color? bloom = null) => s
        .Shadow(6, 44, 94, 34)
        .Crown(0, -16, 52, 42, leaf.Tint(.1f)).Crown(44, 18, 38, 30, leaf.Shade(.15f)).Crown(-36, 18, 46, 32, leaf)
        .Repeat(bloom is null ? 0 : 6, i => s.Blossom(-56 + 23 * i, -2 + 28 * MathF.Sin(i * 2.3f + 1), 11, bloom!.Value));

    public static Sketch Blossom(this Sketch s, float x, float y, float radius, Color petal) =>
        s.Shape(Puff(x, y, .68f * radius, .68f * radius, 5), petal, 1.3f).Shape(Circle(x, y, .3f * radius), Gold, 1);

    /// <summary>
    /// The three stems end at or just below the blossom centres, so moving a blossom means moving
    /// its stem's end as well.
    /// </summary>
    public static Sketch Flowers(this Sketch s, Color petal) => s
        .Shadow(4, 66, 70, 22)
        .Tube("M0 64Q-30 40-44-4M0 64Q6 10 2-44M0 64Q34 44 48 6", Green, 5)
        .At(0, 70, _ => s.Fan(Green, 4, 140), .7f)
        .Blossom(-44, -8, 32, petal).Blossom(48, 6, 28, petal.Tint(.3f)).Blossom(4, -48, 36, petal);

    /// <summary>A leaf 100 long that points up from the origin.</summary>
    public static Sketch Leaf(this Sketch s, Color color) => s
        .Shape("M0 0C-30-20-30-62 0-100C30-62 30-20 0 0Z", color, 1.8f)
        .Fill("M0-2V-98C28-62 29-20 0-2Z", color.Shade(.8f).WithAlpha(.25f))
        .Line("M0-4V-86M-14-38L0-22L14-38M-13-56L0-42L13-56M-8-72L0-61L8-72", color.Tint(.5f).WithAlpha(.7f), 1.5f);

    /// <summary>A feathered, arching leaf 100 long that points up from the origin.</summary>
    public static Sketch Frond(this Sketch s, Color color) => s
        .Shape("M0 0Q-16-12-20-32L-10-28Q-20-40-18-56L-8-48Q-14-62-9-76L-2-66Q0-88 14-100Q20-84 15-68L23-73Q25-58 14-46"
            + "L24-50Q23-34 12-26L20-27Q16-10 0 0Z", color, 1.8f)
        .Line("M0-2Q0-52 12-90", color.Tint(.5f), 1.8f);

    /// <summary>Leaves that spread from the origin, the outer ones behind and darker.</summary>
    public static Sketch Fan(this Sketch s, Color color, int count, float spread, bool feathered = false)
    {
        // Places the leaves evenly from -.5 to .5 and takes the outermost first, so the middle
        // ones end up on top. Four leaves give -.5, -.17, .17 and .5. The count must be at least
        // 2, because a single leaf would divide 0 by 0 and get NaN as its place.
        foreach (var side in Enumerable.Range(0, count).Select(i => i / (count - 1f) - .5f).OrderByDescending(Math.Abs))
        {
            // The outermost leaves have a side of .5, so they are shaded by .25.
            var shade = color.Shade(.5f * Math.Abs(side));
            // The same distance shrinks the outermost leaves to .85, and a spread of 140 turns
            // them by 70 to either side.
            s.At(0, 0, _ => s.Blade(shade, feathered), 1 - .3f * Math.Abs(side), side * spread);
        }
        return s;
    }

    /// <summary>
    /// The back fan spreads 190, which tips its outer leaves 95 to each side, just below level. The
    /// smaller, lighter fan then fills the front.
    /// </summary>
    public static Sketch Fern(this Sketch s, Color color, bool feathered = true) => s
        .Shadow(4, 40, 92, 40)
        .At(0, 40, _ => s.Fan(color.Shade(.15f), 7, 190, feathered), 1.08f)
        .At(0, 48, _ => s.Fan(color.Tint(.22f), 4, 130, feathered), .72f);

    /// <summary>A plant seen from above.</summary>
    public static Sketch Rosette(this Sketch s, Color color, bool feathered) => s
        .Shadow(8, 12, 110, 110)
        .Repeat(3, ring => s.At(0, 0, _ => s.Around(9 - 2 * ring, _ => s.Blade(Color.Lerp(color, Lime, .3f * ring), feathered)),
            1 - .3f * ring, 20 * ring));

    /// <summary>
    /// Leaves and petals all start at the origin, and the orb comes last to cover the point where
    /// they meet.
    /// </summary>
    public static Sketch Bloom(this Sketch s, Color petal) => s
        .Shadow(6, 10, 94, 88)
        .Around(7, _ => s.At(0, 0, _ => s.Leaf(Pine), .9f))
        .Around(5, _ => s.Solid("M0 0C-48-24-30-66 0-60C30-66 48-24 0 0Z", petal, 5,
            _ => s.Fill(Circle(-9, -42, 4) + Circle(10, -46, 3) + Circle(3, -31, 3), Cream), 1.6f))
        .Orb(0, 0, 15, Gold);

    /// <summary>
    /// The bark rings climb 16 at a time and move right by .7 * i * i, from x -32 to -14.5, to
    /// follow the bend of the trunk. The nuts lie between the back fan and the front fronds.
    /// </summary>
    public static Sketch Palm(this Sketch s, Color leaf) => s
        .Shadow(8, 78, 72, 19)
        .Solid("M-30 80Q-28 10-2-32L10-28Q-10 20-4 80Q-16 87-30 80Z", Wood.Tint(.2f), 5,
            _ => s.Line(Many(6, i => Of($"M{-32 + i * i * .7f} {66 - 16 * i}q14 10 30 3")), Wood.Shade(.4f), 2))
        .At(6, -26, _ => s.Fan(leaf.Shade(.1f), 6, 260, true), .76f)
        .Orb(-3, -16, 9, Wood).Orb(14, -15, 9, Wood)
        .At(6, -26, _ => s.Mirrored(_ => s.At(0, 0, _ => s.Frond(leaf.Tint(.2f)), .8f, 62))
            .At(0, 0, _ => s.Frond(leaf.Tint(.25f)), .6f));

    /// <summary>
    /// Tiers are stacked from the bottom up, each over the top of the one below: feet at y 60, 18
    /// and -24, scales 1, .87 and .74.
    /// </summary>
    public static Sketch Fir(this Sketch s, Color needle, Color cap) => s
        .Shadow(10, 76, 78, 22)
        .Solid(Box(-10, 48, 20, 34, 6), Wood, 4)
        .Repeat(3, i => s.At(0, 60 - 42 * i, _ => s.Solid(
            "M0-86Q26-34 68-8Q56 4 40-2Q28 12 12 4Q0 14-12 4Q-28 12-40-2Q-56 4-68-8Q-26-34 0-86Z", needle, 8,
            _ => s.Shape("M0-100L70-30Q46-12 34-26Q22-8 8-24Q-6-6-18-24Q-36-8-44-24L-70-30Z", cap, 1)), 1 - .13f * i));

    /// <summary>
    /// The arms come before the body, which hides their inner ends. The choice of x needs its
    /// parentheses, since a bare colon in an interpolated string would begin a format. Spines
    /// alternate sides from y -52 down to 56.
    /// </summary>
    public static Sketch Cactus(this Sketch s) => s
        .Shadow(12, 76, 62, 18)
        .Tube("M-6 26H-26Q-46 26-46 4V-22M6 4H26Q46 4 46-16V-44", Green, 23)
        .Solid("M-20 76V-58C-20-88 20-88 20-58V76Q0 85-20 76Z", Green, 7, _ => s.Line("M-7-72V80M7-72V80", Pine, 2))
        .Line(Many(7, i => Of($"M{(i % 2 == 0 ? -14 : 7)} {-52 + 18 * i}l3 4l4-4")), Cream, 1.6f)
        .Blossom(46, -56, 14, Pink).Shape(Oval(-26, 78, 13, 8), Clay);

    /// <summary>
    /// Eight spines form two rows of four: i % 4 picks the column, x -52 to 14, and i / 4 the row,
    /// y -12 or 20.
    /// </summary>
    public static Sketch BarrelCactus(this Sketch s) => s
        .Shadow(8, 56, 86, 26)
        .Solid(Oval(-14, 6, 54, 54), Green, 10, _ => s.Line(Oval(-14, 6, 34, 56) + Oval(-14, 6, 12, 56), Pine, 3))
        .Solid(Oval(48, 38, 28, 26), Lime, 6, _ => s.Line(Oval(48, 38, 11, 28), Green, 3))
        .Line(Many(8, i => Of($"M{-52 + 22 * (i % 4)} {-12 + 32 * (i / 4)}l4 6l5-6")), Cream, 2.4f)
        .Blossom(-14, -50, 24, Pink);

    /// <summary>
    /// With the default glow of 0 the halo is still drawn, but fully transparent.
    /// </summary>
    public static Sketch Mushrooms(this Sketch s, Color cap, float glow = 0) => s
        .Glow(0, 0, 100, 100, cap.WithAlpha(glow)).Shadow(6, 62, 82, 22)
        .At(-18, 62, _ => Mushroom(s, cap), 1, -5).At(48, 68, _ => Mushroom(s, cap.Tint(.15f)), .55f, 12);

    public static Sketch Stump(this Sketch s) => s
        .Shadow(8, 48, 92, 32)
        .Solid("M-48-24Q-46 24-72 46Q-50 56-32 46Q-14 68 8 52Q40 62 70 46Q46 22 48-24Z", Wood, 9,
            _ => s.Line("M-28 4q0 22-6 36M2 10v30M28 4q0 20 8 36", Wood.Shade(.5f), 3))
        .Shape(Oval(0, -24, 48, 25), Straw, 4).Line(Oval(0, -24, 31, 15) + Oval(0, -24, 14, 6), Wood, 2.5f)
        .At(-52, 58, _ => Mushroom(s, Orange), .34f);

    public static Sketch DeadTree(this Sketch s, Color bark) => s
        .Shadow(10, 76, 66, 18)
        .Tube("M-2 10Q-40 0-50-36L-68-48M-48-32L-40-60M2-10Q34-18 44-52L62-62M0-20Q-10-50 2-80M6 34Q40 34 58 10", bark, 8)
        .Solid("M-8-26Q-10 50-32 78Q-12 80-4 74Q10 84 30 76Q10 50 8-26Z", bark, 5,
            _ => s.Line("M0 20l-4 18l6 12l-3 16", Orange, 2.5f));

    /// <summary>
    /// The outer canes have four joints and the middle one three. Each joint is 38 high and stacks
    /// upwards from y 0, so four reach -152 and, from the ground at 78, end at -74. The canes lean
    /// by -7, 0 and 7, and their leaves turn by -70, 0 and 70 on top of that.
    /// </summary>
    public static Sketch Bamboo(this Sketch s) => s
        .Shadow(6, 76, 66, 18)
        .Repeat(3, i => s.At(-26 + 26 * i, 78, _ => s
            .Repeat(4 - i % 2, joint => s.Solid(Box(-9, -38 - 38 * joint, 18, 38, 5), Lime, 5, outline: 1.6f))
            .At(0, -76, _ => s.Fan(Green, 2, 50), .5f, 70 * (i - 1)), 1, 7 * (i - 1)));

    public static Sketch Coral(this Sketch s, Color color) => s
        .Shadow(6, 64, 72, 20)
        .Tube("M0 58V-10Q0-34-16-58M0-14Q24-28 24-62M0 36Q-48 28-50-26M-44 4Q-66 2-72-12M0 40Q52 28 52-22M46 10Q68 12 74-2",
            color, 15)
        .Shape(Oval(-16, 62, 24, 12), Marble).Shape(Oval(20, 65, 18, 9), Stone);

    static Sketch Blade(this Sketch s, Color color, bool feathered) => feathered ? s.Frond(color) : s.Leaf(color);

    /// <summary>
    /// The foot stands at the origin and the cap tops out near -109, so callers choose the ground
    /// with At and the height with its scale.
    /// </summary>
    static void Mushroom(Sketch s, Color cap) => s
        .Solid("M-14-62Q-26-8-18 0Q0 8 18 0Q26-8 14-62Z", Cream, 6, _ => s.Shadow(0, -50, 34, 18))
        .Solid("M-56-58C-56-126 56-126 56-58Q0-36-56-58Z", cap, 8,
            _ => s.Fill(Oval(-26, -82, 12, 9) + Oval(12, -94, 9, 6) + Oval(32, -70, 10, 8) + Oval(-2, -64, 7, 5), Cream));
}
