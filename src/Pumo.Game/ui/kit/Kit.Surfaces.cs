namespace Pumo.Game;

public static partial class Kit
{
    /// <summary>Enamel in a wooden frame with brass corners; the frame is <see cref="KitArt.Frame"/> wide.</summary>
    public static Node Board(float width, float height, Tone? tone = null) =>
        Surface(KitArt.Board(new(width, height), tone ?? Tone.Teal), width, height);

    /// <summary>Wood in a brass rim, for bars and signs.</summary>
    public static Node Plank(float width, float height) => Surface(KitArt.Plank(new(width, height)), width, height);

    /// <summary>A dark hollow that groups things on a board.</summary>
    public static Node Well(float width, float height) => Surface(KitArt.Well(new(width, height)), width, height);

    /// <summary>Parchment. Put <see cref="Writing"/> on it.</summary>
    public static Node Card(float width, float height) => Surface(KitArt.Card(new(width, height)), width, height);

    /// <summary>A speech bubble whose tail points down. Put <see cref="Writing"/> on it.</summary>
    public static Node Bubble(float width, float height, Tone? tone = null) =>
        Surface(KitArt.Bubble(new(width, height), tone ?? Tone.Paper), width, height);

    /// <summary>A dark slot in a brass rim, for a number.</summary>
    public static Node Slot(float width, float height) => Surface(KitArt.Slot(new(width, height)), width, height);

    /// <summary>Domed enamel in a brass rim, round if square: the face of a button, or a medal.</summary>
    public static Node Enamel(float width, float height, Tone tone) =>
        Surface(KitArt.Key(new(width, height), tone), width, height);

    public static Node Bead(float width, float height, Tone tone) =>
        Surface(KitArt.Bead(new(width, height), tone), width, height);

    public static Node Icon(string path, float size) => Picture(Art.Get(path), size, size).Named("Icon");

    public static Node Icon(Glyph glyph, float size) => Picture(KitArt.Of(glyph), size, size).Named("Glyph");

    /// <summary>Pumo, breathing, on a patch of shade.</summary>
    public static Node Mascot(Mood mood, float height = 220) => Character($"pumo_{mood.ToString().ToLowerInvariant()}", height);

    /// <param name="name">A picture under Characters/, such as "mora_happy".</param>
    public static Node Character(string name, float height = 220)
    {
        float width = height * 400 / 440;
        return new Node("Character").Sized(width, height).With(
            Picture(Art.Get($"Characters/{name}"), width, height).Docked(Anchors.Bottom).Breathing());
    }

    /// <summary>Sets a prize before slowly turning sun rays. It takes no more room than the prize.</summary>
    public static Node Shining(Node prize, float reach = 2) =>
        new Node("Shining").Sized(prize.Size.X, prize.Size.Y).With(SunRays(Math.Min(prize.Size.X, prize.Size.Y) * reach), prize);

    public static Node SunRays(float size) => Picture(KitArt.Rays, size, size).Named("Rays").Faded(0.75f).Spinning();

    public static Node Halo(float size, Color colour) => Picture(KitArt.Glow, size, size, colour).Named("Halo");

    /// <summary>A box of the given size, under a picture that spills its shadow over the edges.</summary>
    static Node Surface(Art picture, float width, float height) =>
        new Node("Surface").Sized(width, height).With(Stretching(picture, -KitArt.Bleed));
}
