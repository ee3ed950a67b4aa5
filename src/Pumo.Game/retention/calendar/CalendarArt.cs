/*
 * Registers a 300 by 300 picture under the public name Wallpaper, giving Art a lambda that runs
 * Draw on a new sketch and returns the result as text.
 */
using static Pumo.Game.Paint;

namespace Pumo.Game;

/// <summary>The calendar's wallpaper, shown small on its buttons: a meadow under an evening sky, with confetti.</summary>
static class CalendarArt
{
    public const string Wallpaper = "Calendar/wallpaper";
    const float Size = 300;

    [Catalog]
    static void Register() => Art.Define(Wallpaper, Size, Size, () => new Sketch(Size, Size).With(Draw).ToString());

    static void Draw(Sketch s)
    {
        // Later shapes cover earlier ones, so the order runs from the sky through the sun to the
        // nearest hill. The paths are written for a canvas of 300 by 300.
        s.Fill("M0 0H300V300H0Z", Mist.Tint(.35f))
            .Fill("M0 0H300V140H0Z", Pink.Tint(.45f))
            .Glow(220, 90, 70, 70, Gold.WithAlpha(.7f))
            .Orb(220, 90, 34, Gold, 0)
            .Fill("M0 200Q80 150 160 190T300 180V300H0Z", Lime)
            .Fill("M0 240Q110 200 210 240T300 235V300H0Z", Green)
            .Fill("M0 275Q140 250 300 272V300H0Z", Pine);
        foreach (var (x, y, colour) in new[] { (40f, 40f, Red), (90f, 70f, Teal), (150f, 30f, Gold), (260f, 160f, Purple), (30f, 130f, Blue) })
            s.Fill(Figure.Box(x, y, 12, 7, 2), colour);
    }
}
