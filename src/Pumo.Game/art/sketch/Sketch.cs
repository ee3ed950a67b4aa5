using System.Text;

namespace Pumo.Game;

/// <summary>An SVG picture being composed, back to front. Units are the picture's own, with y pointing down.</summary>
public sealed partial class Sketch(float width, float height)
{
    readonly StringBuilder definitions = new();
    readonly Dictionary<string, string> ids = [];
    StringBuilder body = new();

    public Rect Area => new(0, 0, width, height);

    /// <summary>Joined without a copy of the parts in between: a level's ground runs to a quarter of a million letters.</summary>
    public override string ToString() => new StringBuilder(definitions.Length + body.Length + 256)
        .Append(Opening()).Append("<defs>").Append(definitions)
        .Append("</defs><g stroke-linejoin='round' stroke-linecap='round'>").Append(body).Append("</g></svg>").ToString();

    string Opening() =>
        Figure.Of($"<svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='{height}' viewBox='0 0 {width} {height}'>");

    public Sketch Raw(FormattableString markup)
    {
        body.Append(Figure.Of(markup));
        return this;
    }

    public Sketch Fill(string figure, Color color) => Raw($"<path d='{figure}' fill='{color}' fill-opacity='{color.A}'/>");

    /// <summary>Fills with a gradient from <see cref="Linear"/> or <see cref="Radial"/>.</summary>
    public Sketch Fill(string figure, string paint) => Raw($"<path d='{figure}' fill='{paint}'/>");

    public Sketch Line(string figure, Color color, float thickness) =>
        Raw($"<path d='{figure}' fill='none' stroke='{color}' stroke-opacity='{color.A}' stroke-width='{thickness}'/>");

    /// <summary>Draws with the origin moved, then turned clockwise, then scaled.</summary>
    public Sketch At(float x, float y, Action<Sketch> draw, float scale = 1, float turn = 0) =>
        Group($"transform='translate({x} {y}) rotate({turn}) scale({scale})'", draw);

    public Sketch At(Vector2 point, Action<Sketch> draw, float scale = 1, float turn = 0) =>
        At(point.X, point.Y, draw, scale, turn);

    /// <summary>Draws see-through, as a faint outline of what is still to come.</summary>
    public Sketch Faded(float opacity, Action<Sketch> draw) => Group($"opacity='{opacity}'", draw);

    /// <summary>Draws twice, the second time mirrored about x = 0.</summary>
    public Sketch Mirrored(Action<Sketch> draw)
    {
        draw(this);
        return Flipped(draw);
    }

    public Sketch Flipped(Action<Sketch> draw) => Group($"transform='scale(-1 1)'", draw);

    /// <summary>Draws several times, evenly turned about the origin.</summary>
    public Sketch Around(int count, Action<Sketch> draw) => Repeat(count, i => At(0, 0, draw, turn: 360f * i / count));

    public Sketch Repeat(int count, Action<int> draw)
    {
        for (var i = 0; i < count; i++)
            draw(i);
        return this;
    }

    public Sketch With(Action<Sketch> draw)
    {
        draw(this);
        return this;
    }

    public Sketch Inside(string figure, Action<Sketch> draw) =>
        Group($"clip-path='url(#{Define("clipPath", $"><path d='{figure}'/>")})'", draw);

    /// <summary>Draws a prop centred on a point; the picture holds its shapes once, however often it is placed.</summary>
    public Sketch Place(Prop prop, Vector2 centre, float scale = 1) =>
        Stamp(prop.Name, prop.Draw, centre, scale * prop.Size / Prop.Box);

    public Sketch Stamp(string name, Action<Sketch> draw, Vector2 centre, float scale = 1, float turn = 0)
    {
        if (ids.TryAdd(name, name))
        {
            var (picture, stamp) = (body, body = new());
            draw(this);
            body = picture;
            definitions.Append($"<g id='{name}'>{stamp}</g>");
        }
        return Raw($"<use href='#{name}' transform='translate({centre}) rotate({turn}) scale({scale})'/>");
    }

    Sketch Group(FormattableString attributes, Action<Sketch> draw)
    {
        body.Append($"<g {Figure.Of(attributes)}>");
        draw(this);
        body.Append("</g>");
        return this;
    }

    string Define(string element, string content)
    {
        if (ids.TryGetValue(content, out var id))
            return id;
        ids[content] = id = $"d{ids.Count}";
        definitions.Append($"<{element} id='{id}' {content}</{element}>");
        return id;
    }
}
