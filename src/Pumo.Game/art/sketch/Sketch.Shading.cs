namespace Pumo.Game;

// Light comes from the upper left. Nothing here uses a filter, which would be slow to rasterise.
public sealed partial class Sketch
{
    /// <summary>A gradient from the top of a shape to its bottom, leaning with the light by <paramref name="slant"/>.</summary>
    public string Linear(float slant, params Color[] colors) =>
        $"url(#{Define("linearGradient", Figure.Of($"x2='{slant}' y2='1'>{Stops(colors)}"))})";

    public string Radial(params Color[] colors) => $"url(#{Define("radialGradient", $">{Stops(colors)}")})";

    /// <summary>A patch of colour that fades out towards its rim.</summary>
    public Sketch Glow(float x, float y, float radiusX, float radiusY, Color color) =>
        Fill(Figure.Oval(x, y, radiusX, radiusY), Radial(color, color.WithAlpha(color.A * .7f), color.WithAlpha(color.A * .22f),
            color.WithAlpha(0)));

    public Sketch Shadow(float x, float y, float radiusX, float radiusY) =>
        Glow(x, y, radiusX, radiusY, Paint.Dusk.WithAlpha(.6f));

    /// <summary>An outlined shape with a simple gradient, for small things.</summary>
    public Sketch Shape(string figure, Color color, float outline = 2) =>
        Raw($"<path d='{figure}' fill='{Lit(color)}' stroke='{color.Outline}' stroke-width='{outline}'/>");

    /// <summary>An outlined shape with volume: a lit rim, a shaded side and, kept within it, any markings.</summary>
    public Sketch Solid(string figure, Color color, float depth = 6, Action<Sketch>? markings = null, float outline = 2.6f)
    {
        Raw($"<path d='{figure}' fill='{color.Shade(.3f)}' stroke='{color.Outline}' stroke-width='{2 * outline}'/>");
        return Inside(figure, _ =>
        {
            Fill(figure, color.Shade(.3f));
            At(-.6f * depth, -depth, _ => Fill(figure, Lit(color)));
            At(.25f * depth, .4f * depth, _ => Line(figure, color.Tint(.7f).WithAlpha(.6f), .42f * depth));
            markings?.Invoke(this);
        });
    }

    public Sketch Orb(float x, float y, float radius, Color color, float outline = 2) =>
        Shape(Figure.Circle(x, y, radius), color, outline).Gleam(x - .32f * radius, y - .4f * radius, .34f * radius);

    public Sketch Gleam(float x, float y, float size) =>
        At(x, y, _ => Fill(Figure.Oval(0, 0, size, .58f * size), Color.White.WithAlpha(.75f)), turn: -35);

    /// <summary>An outlined stroke: a stem, a handle, a tail.</summary>
    public Sketch Tube(string figure, Color color, float thickness, float outline = 2.4f) =>
        Line(figure, color.Outline, thickness + 2 * outline)
            .Line(figure, color.Shade(.25f), thickness)
            .At(-.1f * thickness, -.1f * thickness, _ => Line(figure, color, .7f * thickness))
            .At(-.2f * thickness, -.2f * thickness, _ => Line(figure, color.Tint(.4f), .2f * thickness));

    public Sketch Sparkle(float x, float y, float size) =>
        At(x, y, _ => Fill("M0-10Q1.4-1.4 10 0Q1.4 1.4 0 10Q-1.4 1.4-10 0Q-1.4-1.4 0-10Z", Color.White), size / 10);

    string Lit(Color color) => Linear(.35f, color.Tint(.32f), color, color.Shade(.14f));

    static string Stops(Color[] colors) => string.Concat(colors.Select((color, i) =>
        Figure.Of($"<stop offset='{i / (colors.Length - 1f)}' stop-color='{color}' stop-opacity='{color.A}'/>")));
}
