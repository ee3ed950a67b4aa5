/*
 * Draws the quest pictures as vector sketches and registers them in the art catalogue under
 * "Icons/" and their name. RegisterQuests pairs each name with a drawing method and hands
 * Art.Define a function, so a sketch is made only when that function is called. It moves the
 * origin to the middle of the canvas first, so the drawing methods work around 0, 0, with y
 * growing downwards.
 */
using static Pumo.Game.Figure;
using static Pumo.Game.Paint;

namespace Pumo.Game;

// The pictures of the quest kinds that no reward shares: a level's flag, a flower, three stars, an area, a linked account and
// marbles bursting.
static partial class Icons
{
    [Catalog]
    static void RegisterQuests()
    {
        (string Name, Action<Sketch> Draw)[] icons =
        [
            ("quest_levels", LevelFlag), ("quest_flower", Flower), ("quest_three_stars", ThreeStars),
            ("quest_area", AreaMap), ("quest_link", LinkedAccount), ("quest_pop_balls", PoppingMarbles),
        ];
        // A drawing added to the list needs no other registration; its name here must match the
        // one that callers pass to Art.Get.
        foreach (var (name, draw) in icons)
            Art.Define("Icons/" + name, Size, Size, () => new Sketch(Size, Size).At(Size / 2, Size / 2, draw).ToString());
    }

    static void LevelFlag(Sketch s) => s
        .Shadow(0, 54, 40, 8)
        .Chunk(Oval(0, 46, 34, 11), Stone.Shade(.1f))
        .Tube("M-16 44V-52", Wood.Shade(.2f), 8)
        .Chunk("M-12-52C8-62 24-42 52-52V-6C24 4 8-16-12-6Z", Red,
            _ => s.Shape(Figure.Star(20, -28, 14, 6.5f, 5, 2), Gold, 2))
        .Orb(-16, -56, 7, Gold, Edge)
        .Sparkle(44, 20, 12);

    static void Flower(Sketch s) => s
        .Tube("M0 14Q-6 36 4 58", Pine, 7)
        .Chunk("M2 40Q26 22 40 34Q24 52 2 40Z", Green)
        .Around(6, _ => s.Solid(Oval(0, -30, 15, 22), Pink, 3, outline: Edge))
        .Solid(Circle(0, 0, 17), Gold, 4, outline: Edge)
        .Gleam(-6, -6, 6).Sparkle(-44, -40, 12);

    static void ThreeStars(Sketch s) => s
        .At(-36, 12, _ => Star(s, Gold), .42f, -16)
        .At(36, 12, _ => Star(s, Gold), .42f, 16)
        .At(0, -10, _ => Star(s, Gold), .56f)
        .Sparkle(-48, -36, 12).Sparkle(50, -30, 10);

    /// <summary>
    /// The middle panel, from x -20 to 20, gets its own shade to look folded. The route starts by
    /// the first star, passes the second and ends at 38, -22, under the larger third one.
    /// </summary>
    static void AreaMap(Sketch s) => s
        .Chunk("M-54-34L-20-46L20-34L54-46V34L20 46L-20 34L-54 46Z", Straw, _ => s
            .Fill("M-20-46L20-34V46L-20 34Z", Straw.Shade(.12f))
            .Line("M-42 24Q-24 0-4 10T38-22", Red.WithAlpha(.8f), 4))
        .At(-40, 26, _ => Star(s, Gold), .2f)
        .At(-2, 8, _ => Star(s, Gold), .2f)
        .At(38, -24, _ => Star(s, Gold), .28f);

    /// <summary>Three marbles, the top one bursting in a flash with its shards flying.</summary>
    static void PoppingMarbles(Sketch s)
    {
        // The indexes used below need at least five colours in this list.
        var marbles = GlazedBall.Colours;
        s.Shadow(4, 56, 56, 9)
            .At(0, -20, _ => s
                .Solid(Figure.Star(0, 0, 58, 32, 10, 3), Cream, 4, outline: Edge)
                .At(0, 0, _ => GlazedMarble(s, marbles[4].GlazedBall), .92f))
            .At(-30, 28, _ => GlazedMarble(s, marbles[1].GlazedBall), .9f)
            .At(30, 28, _ => GlazedMarble(s, marbles[0].GlazedBall), .9f);
        (float X, float Y, float Turn)[] shards = [(-50, -52, -30), (50, -56, 35), (-60, -14, -80), (60, -18, 80)];
        // One triangle serves for all the shards, moved to its place and turned by its own angle.
        foreach (var (x, y, turn) in shards)
            s.At(x, y, _ => s.Solid("M-8-6L9-8L5 8Z", Purple, 2, outline: Edge), turn: turn);
    }

    /// <summary>
    /// The face is inserted as raw text at the marble's centre, so it has to be drawn around 0, 0
    /// as the circle is.
    /// </summary>
    static void GlazedMarble(Sketch s, GlazedBall ball) =>
        s.Solid(Circle(0, 0, 31), Color.Hex(ball.Glaze.Base), 8, outline: 1.8f).Raw($"{ball.Face}").Gleam(-14, -17, 8);

    static void LinkedAccount(Sketch s) => s
        .At(-18, 8, _ => s.Tube(Oval(0, 0, 26, 16), Steel, 12), turn: -40)
        .At(18, -8, _ => s.Tube(Oval(0, 0, 26, 16), Blue, 12), turn: -40)
        .Sparkle(40, 34, 12).Sparkle(-42, -38, 10);
}
