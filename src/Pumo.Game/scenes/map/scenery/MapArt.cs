/*
 * Registers the map's pictures by name and hands them out, either as art or as a node ready to
 * place. Register passes a drawing for each to Define, which files it under the map's folder; Get
 * adds the same folder, so callers use the short name alone. The private methods below draw the
 * larger pieces from layered shapes, back to front.
 */
using static Pumo.Game.Figure;
using static Pumo.Game.Paint;

namespace Pumo.Game;

/// <summary>The pictures of the map's own pieces. Each is drawn about its middle.</summary>
public static partial class MapArt
{
    const string Folder = "Map/";

    public static Art Get(string name) => Art.Get(Folder + name);

    /// <summary>A node that shows one of these pictures at its own size.</summary>
    public static Node Show(string name)
    {
        var picture = Get(name);
        return new Image(picture).Node.Named(name).Sized(picture.Size.X, picture.Size.Y);
    }

    [Catalog]
    static void Register()
    {
        foreach (var look in LevelLook.All)
        {
            // Each look gives two pictures of the same shape. The locked one has a stone rim and
            // an enamel taken 80% of the way to pale slate, so a trace of its own colour stays.
            Define(look.Picture, 104, 104, s => Medallion(s, look, look.Enamel, Gold));
            Define(look.LockedPicture, 104, 104,
                s => Medallion(s, look, Color.Lerp(look.Enamel, Slate.Tint(0.15f), 0.8f), Stone));
        }

        Define("star", 40, 40, s => s.Solid(Star(0, 1, 18, 9.5f, 5, 3), Gold, 2.5f, outline: 1.8f).Gleam(-3, -4, 3.4f));
        // A ray peaks at about 78 from the middle, inside the 85 that the picture allows.
        Define("halo", 170, 170,
            s => s.Glow(0, 0, 85, 85, Cream).Around(12, _ => s.Fill("M0-20L-7-72Q0-84 7-72Z", White.WithAlpha(0.4f))));
        Define("marker", 104, 132, s => Marker(s));
        Define("signpost", 130, 150, s => Signpost(s));
        Define("gate", 280, 270, s => Gate(s));
        Define("keyhole", 46, 46, s => s.Shape(Circle(0, 0, 21), Gold).Fill(Circle(0, 0, 16), Ink));
        DefineWildlife();
    }

    /// <summary>
    /// Moves the origin to the middle, so a picture 104 wide has x from -52 to 52. A drawing that
    /// grows past those bounds needs a larger size in its definition.
    /// </summary>
    static void Define(string name, float width, float height, Action<Sketch> draw) =>
        Art.Define(Folder + name, width, height, () => new Sketch(width, height).At(width / 2, height / 2, draw).ToString());

    static void Medallion(Sketch s, LevelLook look, Color enamel, Color rim)
    {
        // The drop shifts the outline down: the darker copy, 7 lower, goes under the face and
        // shows below it as the medallion's thickness. A look with no points gets an oval.
        string Outline(float drop) => look.Points == 0 ? Oval(0, drop, 39, 36) : Star(0, drop, 46, 35, look.Points, 4);
        s.Shadow(3, 15, 49, 36)
            .Shape(Outline(7), rim.Shade(0.45f), 2.5f)
            .Solid(Outline(0), rim, 3, outline: 1.4f)
            .Fill(Oval(0, 0, 32, 29), rim.Outline)
            .Fill(Oval(0, 0.5f, 30, 27), s.Linear(0.2f, enamel.Tint(0.4f), enamel, enamel.Shade(0.4f)))
            .Fill("M-25-6Q-20-25 0-25Q20-25 25-6Q0-14-25-6Z", White.WithAlpha(0.3f))
            .Line("M-16 20Q0 28 16 20", enamel.Tint(0.6f).WithAlpha(0.6f), 2);
    }

    /// <summary>
    /// The pointer starts at y 26 and the frame reaches down to 34, so the frame, drawn later,
    /// hides the joint. The dark window sits 7 inside the frame on all sides.
    /// </summary>
    static void Marker(Sketch s) => s
        .Solid("M-16 26H16L2 60Q0 63-2 60Z", Gold, 3, outline: 1.6f)
        .Solid(Box(-46, -58, 92, 92, 20), Gold, 4, outline: 1.8f)
        .Fill(Box(-39, -51, 78, 78, 12), Gold.Outline);

    /// <summary>
    /// The post goes in before the board, which covers its upper part, and the tuft comes last to
    /// hide the foot at y 62.
    /// </summary>
    static void Signpost(Sketch s) => s
        .Shadow(6, 62, 42, 12)
        .Solid(Box(-8, -58, 16, 120, 5), Wood.Shade(0.15f), 3, outline: 1.6f)
        .Solid("M-54-46H24V-60L61-16L24 28V14H-54L-44-16Z", Wood.Tint(0.25f), 4,
            _ => s.Line("M-50-26H50M-50-5H50", Wood.Shade(0.4f).WithAlpha(0.5f), 1.6f), 1.8f)
        .Tube("M-24-34L-6-16L-24 2M6-34L24-16L6 2", Cream, 8, 2)
        .Fill(Puff(0, 62, 20, 5, 8), Green);

    /// <summary>
    /// The planks' lines stand 20 apart from -60 to 60, and the ink line over the middle one parts
    /// the two leaves. The towers are drawn on the right and mirrored. Their five blocks rise 30 at
    /// a time but are 31 high, so they overlap by 1 and leave no gap; the topmost starts at y -36,
    /// just where the roof's base lies. A change to the blocks' count or step must move the roof as
    /// well.
    /// </summary>
    static void Gate(Sketch s) => s
        .Shadow(6, 112, 134, 22)
        .Solid("M-80 112V-30Q0-110 80-30V112Z", Wood, 5, _ => s
            .Line(Many(7, i => Of($"M{-60 + 20 * i} -90V112")), Wood.Shade(0.6f), 2)
            .Line("M0-90V112", Ink, 5)
            .Shape(Box(-82, -16, 164, 13, 2) + Box(-82, 76, 164, 13, 2), Gold, 1.6f))
        .Solid("M-100-26Q0-134 100-26L84-18Q0-96-84-18Z", Marble, 4)
        .Mirrored(_ => s
            .Repeat(5, i =>
                s.Solid(Box(78 + i % 2 * 2, 84 - 30 * i, 46, 31, 5), i % 2 == 0 ? Marble : Stone.Tint(0.25f), 3, outline: 1.4f))
            .Solid("M70-36L102-84L134-36Z", Teal, 4, outline: 1.8f)
            .Orb(102, -88, 8, Gold)
            .At(104, 102, _ => s.Bush(Green, Pink), 0.3f))
        .Solid(Star(0, -82, 28, 19, 8, 3), Gold, 3, outline: 1.6f)
        .Orb(0, -82, 13, Teal);
}
