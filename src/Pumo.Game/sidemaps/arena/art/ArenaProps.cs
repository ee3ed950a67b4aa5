/*
 * Draws the props that ArenaLands gives to the arenas' lands, each as one chain of calls on a
 * Sketch. ArenaLands hands these methods to its Prop entries as drawing functions and picks the
 * colours there, while details such as outlines, stalks and grass get theirs here. The order of a
 * chain matters: shadow and glow come first, then the body, then what lies in front of it. The
 * methods keep no state of their own.
 */
using static Pumo.Game.Figure;
using static Pumo.Game.Paint;

namespace Pumo.Game;

/// <summary>The props that only the arenas have, each within a prop's box: pumpkins, graves, presents, eggs and hearts.</summary>
static class ArenaProps
{
    /// <summary>
    /// A glow of 0 shrinks the halo to nothing and repeats the face zero times, which leaves a
    /// plain field pumpkin. Anything above 0 cuts the whole face, and only the halo scales: .5
    /// gives one of 45 by 35 at an alpha of .225.
    /// </summary>
    public static Sketch Pumpkin(this Sketch s, float glow) => s
        .Shadow(6, 58, 84, 22)
        .Glow(0, 8, 90 * glow, 70 * glow, Orange.WithAlpha(.45f * glow))
        .Solid(Oval(-30, 14, 40, 48), Orange.Shade(.12f), 6).Solid(Oval(30, 14, 40, 48), Orange.Shade(.12f), 6)
        .Solid(Oval(0, 12, 44, 56), Orange, 7, _ => s.Line("M-18-34Q-26 12-16 60M18-34Q26 12 16 60", Orange.Shade(.4f), 3))
        .Repeat(glow > 0 ? 1 : 0, _ => s.Fill("M-30-2L-14-12L-12 4ZM30-2L14-12L12 4ZM-26 26Q0 46 26 26L16 32L8 24L0 34L-8 24L-16 32Z",
            Gold.Tint(.4f)))
        .Tube("M0-40Q2-58 16-66", Pine, 9, 2).Shape("M4-50Q28-64 40-44Q22-40 4-50Z", Green, 2);

    public static Sketch Grave(this Sketch s, Color stone) => s
        .Shadow(10, 68, 70, 20)
        .Solid("M-40 66V-20C-40-70 40-70 40-20V66Z", stone, 8, _ => s
            .Line("M-14-16H14M0-32V8", stone.Shade(.5f), 6).Line("M-30 40H30", stone.Shade(.25f), 3))
        .Fan(Pine.Tint(.15f), 5, 70).At(34, 60, _ => s.Fan(Lime.Shade(.3f), 4, 40));

    /// <summary>
    /// The lid spans x -58 to 58 over a box from -50 to 50, so it juts out by 8 on each side, and
    /// it overlaps the box's top by 4 to leave no gap. Both ribbon strips start at x -9 and are 18
    /// wide, so they must be moved together.
    /// </summary>
    public static Sketch Present(this Sketch s, Color paper, Color ribbon) => s
        .Shadow(6, 60, 80, 20)
        .Solid(Box(-50, -6, 100, 66, 6), paper, 7, _ => s.Fill(Box(-9, -6, 18, 66, 0), ribbon))
        .Solid(Box(-58, -28, 116, 26, 6), paper.Tint(.12f), 5, _ => s.Fill(Box(-9, -28, 18, 26, 0), ribbon))
        .Mirrored(_ => s.Shape("M0-28C-10-60-46-62-38-38Q-30-28 0-28Z", ribbon, 2.4f));

    /// <summary>
    /// The five dots run from x -30 to 30 in steps of 15, their y alternating between -30 and -22.
    /// </summary>
    public static Sketch Egg(this Sketch s, Color shell, Color stripe) => s
        .Shadow(4, 62, 60, 18)
        .Solid("M0-70C40-70 54 10 50 30C46 60 22 70 0 70C-22 70-46 60-50 30C-54 10-40-70 0-70Z", shell, 7, _ => s
            .Line("M-48 0Q-24-16 0 0Q24 16 48 0", stripe, 9).Line("M-46 30Q-24 44 0 30Q24 16 46 30", stripe.Tint(.4f), 6)
            .Fill(Many(5, i => Circle(-30 + 15 * i, -30 + (i % 2) * 8, 5)), White.WithAlpha(.8f)))
        .Gleam(-18, -40, 10);

    public static Sketch HeartBush(this Sketch s, Color leaf, Color heart) => s
        .Shadow(6, 60, 80, 22)
        .Tube("M0 60V-10", Wood, 10)
        .Solid("M0 40C-60 0-80-40-50-66C-30-84 -4-74 0-52C4-74 30-84 50-66C80-40 60 0 0 40Z", leaf, 8, _ => s
            .Repeat(5, i => s.Orb(-34 + 17 * i, -30 + 12 * (i % 2), 6, heart, 1.2f)));

    /// <summary>
    /// Columns stand at x -56, 0 and 56. Each runs from y -54, the roof's lower edge, to 58, the
    /// plinth's top, so a change of height must move all three parts.
    /// </summary>
    public static Sketch Colonnade(this Sketch s) => s
        .Shadow(6, 74, 96, 20)
        .Solid(Box(-84, 58, 168, 18, 3), Marble, 4)
        .Repeat(3, i => s.At(-56 + 56 * i, 0, _ => s.Solid(Box(-13, -54, 26, 112, 2), Marble, 6,
            _ => s.Line("M-5-52V56M5-52V56", Marble.Shade(.3f), 2)), 1))
        .Solid("M-92-54H92L72-82H-72Z", Marble.Tint(.2f), 5, _ => s.Fill(Box(-60, -74, 120, 8, 2), Gold.Shade(.2f)));
}
