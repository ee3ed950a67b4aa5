/*
 * Draws the facial features as extension methods that return the sketch, so a head drawing can
 * chain them. An Expression picks the shapes of eyes and mouth, while Blush and Nose look the same
 * in every mood. Eyes calls the private Eye once per side, and the -1 or 1 it passes places brow
 * and lash. Y grows downwards, so negative heights lie above the origin.
 */
using static Pumo.Game.Expression;
using static Pumo.Game.Figure;
using static Pumo.Game.Paint;

namespace Pumo.Game;

/// <summary>The features that all characters share, about the middle of the head, so that they look like one family.</summary>
static class Face
{
    static readonly Color Tongue = Color.Hex("#ff7d8c");
    static readonly Color Throat = Color.Hex("#7a1f2b");

    public static Sketch Eyes(this Sketch s, Expression mood, Color iris, Color skin, float apart = 52, float size = 1) => s
        .At(-apart, 0, _ => Eye(s, mood, iris, skin, -1), size).At(apart, 0, _ => Eye(s, mood, iris, skin, 1), size);

    public static Sketch Blush(this Sketch s, float x, float y) => s.Mirrored(_ => s.Glow(x, y, 28, 19, Tongue.WithAlpha(.62f)));

    /// <summary>A mouth that hangs from a nose at the origin.</summary>
    public static Sketch Mouth(this Sketch s, Expression mood, bool fangs)
    {
        // Shared by Happy, Wink and Cheer. The fang test below compares lips with this string, so
        // a mood with other lips gets no fangs.
        const string Smile = "M0 0V10M-31 9C-24 25-4 24 0 10C4 24 24 25 31 9";
        var (lips, opening) = mood switch
        {
            Happy or Wink => (Smile, "M-21 19Q-6 22 0 10Q6 22 21 19C20 52-20 52-21 19Z"),
            Cheer => (Smile, "M-27 15Q-8 26 0 10Q8 26 27 15C30 62-30 62-27 15Z"),
            Surprised => ("M0 0V14", Oval(0, 30, 12, 15)),
            Sad => ("M0 0V14M-18 29Q-12 15 0 14Q12 15 18 29", null),
            Thinking => ("M0 0V14M-16 20Q-6 21 0 14Q12 20 22 13", null),
            _ => ("M0 0V10M-22 13Q-8 23 0 10Q8 23 22 13", Oval(0, 23, 6, 6)),
        };
        if (opening is not null)
        {
            // The tongue's top is at y 45 - 14 = 31, so it shows in the wide smiles but not in the
            // Sleepy mouth, which ends at 29.
            s.Fill(opening, Throat).Inside(opening, _ => s.Fill(Oval(0, 45, 17, 14), Tongue)
                .Repeat(fangs && lips == Smile ? 1 : 0, _ => s.Fill("M-20 16L-15 29L-9 16ZM20 16L15 29L9 16Z", White)))
                .Line(opening, Ink, 3.5f);
        }
        return s.Line(lips, Ink, 4);
    }

    public static Sketch Nose(this Sketch s, Color color) =>
        s.Shape("M-15-11Q0-18 15-11Q19-4 4 5Q0 7-4 5Q-19-4-15-11Z", color, 3).Fill(Oval(-4, -9, 6, 2.4f), White.WithAlpha(.7f));

    // The side is -1 for the eye on the left of the picture.
    static void Eye(Sketch s, Expression mood, Color iris, Color skin, int side)
    {
        var (inner, outer) = mood switch
        {
            Sad => (-52, -38),
            Surprised => (-55, -50),
            Thinking => side < 0 ? (-38, -43) : (-54, -50),
            _ => (-46, -43),
        };
        // The brow comes before the early return, so shut eyes have one too. Its middle is integer
        // arithmetic: -46 and -43 give -44, and -7 arches that to -51. Sad gives -45 + 4 = -41,
        // which sags.
        s.Line(Of($"M{-9 * side} {inner}Q{5 * side} {(inner + outer) / 2 + (mood == Sad ? 4 : -7)} {17 * side} {outer}"),
            skin.Shade(.65f), 6);
        if (mood is Cheer or Sleepy || (mood == Wink && side > 0))
        {
            s.Line(Of($"M-21 6Q0 {(mood == Sleepy ? 26 : -22)} 21 6M{21 * side} 6l{6 * side} -1"), Ink, 7);
            return;
        }
        var white = Oval(0, 0, 26, 30);
        // The sign turns the eyes towards each other by 2.5 units. When Thinking, both look the
        // same way, up and to the right.
        var gaze = mood == Thinking ? new Vector2(6, -7) : new(-2.5f * side, 1);
        s.Fill(white, White).Inside(white, _ => s
            .At(gaze, _ => s.Fill(Oval(0, 0, 21, 25), s.Linear(0, iris.Shade(.9f), iris.Shade(.2f), iris.Tint(.5f)))
                .Line(Oval(0, 0, 21, 25), iris.Outline, 2).Fill(Oval(0, -1, 13.5f, 17), Dusk)
                .Fill(Circle(-7, -10, 8) + Circle(8, 9, 3.6f), White), mood == Surprised ? .74f : 1)
            .Line(Oval(0, 2, 28, 31), Dusk.WithAlpha(.14f), 7)
            .Repeat(mood == Sad ? 1 : 0, _ => s.Fill(Oval(0, 31, 28, 13), Ice.WithAlpha(.75f))))
            .Line(white, Ink, 3).Line("M-26-2A26 30 0 0 1 26-2", Ink, 5.5f);
        // The tear is drawn after the clipped white, so that it can run out of the eye.
        if (mood == Sad && side > 0)
            s.Shape("M20 28C36 50 28 58 20 58S4 50 20 28Z", Ice).Gleam(17, 48, 4);
    }
}
