/*
 * Draws the seasonal puzzle's picture and the covers that lie over it, and registers them with
 * Art. ChristmasPuzzlePopup asks for them by Picture and Cover, and lays out its board from the
 * same size and grid constants, so the covers fit the picture. At 600 by 360 in three columns and
 * two rows, each cover is 200 by 180.
 */
using static Pumo.Game.Figure;
using static Pumo.Game.Paint;

namespace Pumo.Game;

/// <summary>
/// The seasonal puzzle's picture, a snowy evening in the meadow with Pumo beside a lit tree, and the six covers that hide its
/// parts until their presents are opened.
/// </summary>
public static class PuzzleArt
{
    public const string Picture = "Puzzle/picture";
    public const float Width = 600, Height = 360;
    /// <summary>
    /// Their product, six, is also the length of the popup's piece array. The gates and rewards in
    /// GameSettings have six entries each, so a new grid needs those lists changed too.
    /// </summary>
    public const int Columns = 3, Rows = 2;

    /// <summary>
    /// The name counts pieces from zero, while the dots drawn on the cover count from one.
    /// </summary>
    public static string Cover(int piece) => $"Puzzle/cover{piece}";

    [Catalog]
    static void Register()
    {
        Art.Define(Picture, Width, Height, DrawPicture);
        for (int piece = 0; piece < Columns * Rows; piece++)
        {
            // A lambda that used piece itself would share the loop's one variable and could see 6
            // for every cover; number belongs to this turn alone.
            int number = piece + 1;
            Art.Define(Cover(piece), Width / Columns, Height / Rows, () => DrawCover(number));
        }
    }

    static string DrawPicture()
    {
        // Kept in a variable because the gradient is made by the same sketch that is filled with
        // it. The stars stay in the upper 55 percent, above y 198, clear of the hills.
        var sky = new Sketch(Width, Height);
        sky.Fill(Box(0, 0, Width, Height, 0), sky.Linear(.9f, Blue.Shade(.55f), Purple.Shade(.35f), Mist.Shade(.1f)));
        var chance = new Chance(7);
        for (int star = 0; star < 40; star++)
            sky.Fill(Circle(chance.Range(0, Width), chance.Range(0, Height * .55f), chance.Range(.8f, 2.2f)), Cream.WithAlpha(.9f));
        return sky
            .Fill(Circle(490, 70, 34), Cream).Fill(Circle(478, 62, 30), Blue.Shade(.5f).WithAlpha(.35f))
            .Fill(Of($"M0 250Q150 200 300 240T{Width} 230V{Height}H0Z"), Snow.Shade(.06f))
            .Fill(Of($"M0 290Q180 250 360 285T{Width} 275V{Height}H0Z"), Snow)
            .At(420, 262, s => s
                .Shape(Box(-9, 20, 18, 22, 3), Wood, 2)
                .Solid("M0-120L46-50H26L62 0H34L76 40H-76L-34 0H-62L-26-50H-46Z", Pine, 5, _ => s
                    .Repeat(9, i => s.Orb(-50 + 12 * i, 30 - 42 * (i % 3), 5.5f, i % 3 == 0 ? Red : i % 3 == 1 ? Gold : Ice, 1.2f)))
                .Shape(Figure.Star(0, -122, 16, 7), Gold, 2).Glow(0, -122, 40, 40, Gold.Tint(.5f).WithAlpha(.6f)))
            .At(200, 252, s => s.Snowman(), .8f)
            .At(110, 300, s => s
                .Solid(Box(-30, -24, 60, 44, 6), Red, 5, _ => s.Shape(Box(-7, -28, 14, 52, 0), Gold))
                .Solid(Box(30, -6, 40, 28, 5), Teal, 4, _ => s.Shape(Box(44, -10, 10, 36, 0), Cream)))
            .ToString();
    }

    static string DrawCover(int number)
    {
        // The dots stand 9 apart and are centred by the first term: three lie at -9, 0 and 9. Six
        // reach 22.5 to each side, and with their radius of 3.4 they just fit the inner disc of
        // 26.
        float w = Width / Columns, h = Height / Rows;
        var s = new Sketch(w, h);
        return s
            .Fill(Box(1, 1, w - 2, h - 2, 10), s.Linear(.9f, Wood.Tint(.15f), Wood, Wood.Shade(.15f)))
            .Line(Box(7, 7, w - 14, h - 14, 8), Gold.Shade(.2f), 3)
            .Repeat(4, i => s.Line(Of($"M12 {30 + 38 * i}H{w - 12}"), Wood.Shade(.3f).WithAlpha(.5f), 2))
            .At(w / 2, h / 2, c => c.Solid(Circle(0, 0, 34), Gold, 4, _ => c.Fill(Circle(0, 0, 26), Gold.Tint(.25f)), outline: 2.4f)
                .Repeat(number, i => c.Fill(Circle(-4.5f * (number - 1) + 9 * i, 0, 3.4f), Wood.Shade(.5f))))
            .ToString();
    }
}
