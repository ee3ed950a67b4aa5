namespace Pumo.Game;

/// <summary>The words that the looks of the play field are written in. Sizes are world units.</summary>
static class FieldLook
{
    public const string Glow = "Effects/glow", Ring = "Effects/ring", Rays = "Effects/rays", Whirl = "Effects/whirl";
    public const string Spark = "Effects/spark", Star = "Effects/star", Shard = "Effects/shard", Drop = "Effects/drop";
    public const string Puff = "Effects/puff", Flake = "Effects/flake", Petal = "Effects/petal";
    public const string Beam = "Effects/beam", Streak = "Effects/streak";

    public static readonly Color Gold = Color.Hex("#ffd23c"), Cream = Color.Hex("#fff3c8"), Teal = Color.Hex("#5fe8d8");
    public static readonly Color Ice = Color.Hex("#c8f0ff"), Gum = Color.Hex("#ff62b8"), Fire = Color.Hex("#ff7a1c");
    public static readonly Color LaserRed = Color.Hex("#ff2a48");

    public static Color Tint(string kind) => TextureResources.instance.GetColorByBallType(BallKind.ColourOf(kind));

    /// <summary>Pictures of light brighten what lies under them instead of covering it.</summary>
    public static bool IsLight(string? path) => path is Glow or Rays;

    public static Node Group(params IEnumerable<Node?> children) => new Node().With(children);

    public static Node Picture(string path, Color? tint = null, float? width = null) => Picture(Art.Get(path), tint, width);

    public static Node Picture(Art? art, Color? tint = null, float? width = null) => new Sprite(art)
    {
        Tint = tint ?? Color.White,
        Additive = IsLight(art?.Path),
        // The beam changes only across, so a stretched raster draws it as sharp as one of its own size would.
        IsSoft = art?.Path is Glow or Rays or Ring or Puff or Beam,
        Size = width is null || art is null ? null : art.Size * (width.Value * Maths.CanvasScale / art.Size.X),
    }.Node;

    /// <summary>Grows from one width to another while it fades.</summary>
    public static Node Flash(string path, Color tint, float from, float to, float seconds)
    {
        var widest = Math.Max(from, to);
        return Picture(path, tint, widest).Posed((node, age) =>
        {
            var t = Calc.Clamp01(age / seconds);
            node.Scaled(Calc.Lerp(from, to, Ease.OutCubic(t)) / widest).Faded(1 - t * t);
        });
    }

    public static Node Halo(Color tint, float width) =>
        Picture(Glow, tint, width).Posed((node, age) => node.Faded(0.8f + 0.2f * Ease.Wave(age * 1.5f)));

    public static Node Twinkles(Color tint, int count) => new Spray(Spark, tint) { Size = 0.32f, Speed = 2.2f }.Burst(count);

    public static Node Sparkles(Color tint, float perSecond) =>
        new Spray(Spark, tint) { Size = 0.26f, Speed = 0.3f, Radius = 0.22f }.Stream(perSecond);

    public static Node Flames(float perSecond, float size) => Group(
        new Spray(Puff, Fire.WithAlpha(0.6f))
        { Size = size, Speed = 0.5f, Life = 0.45f, Gravity = -2, Radius = 0.15f }.Stream(perSecond),
        new Spray(Glow, Fire) { Size = 2 * size, Speed = 0.5f, Life = 0.4f, Gravity = -2 }.Stream(perSecond));

    extension(Node node)
    {
        /// <summary>Poses the node every frame, by its age in seconds.</summary>
        public Node Posed(Action<Node, float> pose) => node.Having(new Poser(pose));

        public Node Spinning(float degreesPerSecond) => node.Posed((spinner, age) => spinner.Rotated(age * degreesPerSecond));
    }
}
