/*
 * Lays out the loading screens as a backdrop, a centrepiece supplied by the caller and a plank
 * whose label is handed back for the tip. ResourceLoadingScene passes the logo, and LoadingScene
 * passes its stage of acts. The backdrop is drawn by code: Register ties its name to Clearing,
 * which returns the finished sketch as text.
 */
using static Pumo.Game.Figure;

namespace Pumo.Game;

/// <summary>The look that all loading scenes share: a clearing at dusk, something to watch, and a tip.</summary>
public static class LoadingScreen
{
    const string BackdropPicture = "Loading/backdrop";
    const float Width = 1840;
    const float Height = 920;

    public static Node Build(out Label tip, Node centrepiece) => Canvas.Create("Loading", 0).With(
        Backdrop.Of(BackdropPicture),
        centrepiece.At(0, 70),
        Kit.Plank(900, 104).Anchored(Anchors.Bottom, 0, 110).With(Kit.Text("", 27, 830, 76).Bind(out tip)));

    public static Node Logo() => new Image("Title/logo");

    public static Node PumoSign() => new Node("PumoSign").With(
        Kit.Mascot(Mood.Happy, 340).At(0, 60),
        Kit.Ribbon("loading").At(0, -130));

    public static Node Marble(string colour) => new Image(BallArt.Folder + colour);

    [Catalog]
    static void Register() => Art.Define(BackdropPicture, Width, Height, Clearing, madeOf: "");

    static string Clearing()
    {
        // The fixed seed gives the same picture each time. An added or moved draw from chance
        // shifts all the random values after it.
        var (sketch, chance) = (new Sketch(Width, Height), new Chance(5));
        var night = Paint.Teal.Shade(0.8f);
        sketch.Fill(Box(sketch.Area), night);
        return sketch.At(Width / 2, Height / 2, _ =>
        {
            // Each beam is a wedge 1100 long. The farthest corner lies about 1062 from the beams'
            // centre, so no beam ends inside the picture.
            sketch.At(0, -70, _ => sketch.Around(18, _ => sketch.Fill("M0 0L-95-1100H95Z", Paint.Teal.WithAlpha(0.07f))))
                .Glow(0, -70, 820, 560, Paint.Teal.WithAlpha(0.75f))
                .Glow(0, -70, 400, 320, Paint.Cream.WithAlpha(0.35f))
                .Repeat(46, _ => sketch.At(chance.InsideCircle() * new Vector2(760, 420),
                    _ => sketch.Glow(0, 0, 9, 9, Paint.Gold.Tint(0.4f).WithAlpha(0.7f)), chance.Range(0.4f, 1.2f)));
            // The outer ring comes first, so the inner leaves overlap it. Its vertical reach of
            // 560 exceeds half the height, 460, so it runs off the top and bottom.
            foreach (var (reach, count) in new[] { (new Vector2(900, 560), 26), (new Vector2(770, 490), 22) })
            {
                foreach (var point in Ring(count, (_, direction) => direction * reach * chance.Range(0.97f, 1.08f)))
                    sketch.Stamp("leaves", Lands.Jungle.Fringe[0], point, chance.Range(1.3f, 1.8f), chance.Range(-25, 25));
            }
        }).ToString();
    }
}
