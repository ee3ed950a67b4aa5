namespace Pumo.Game;

/// <summary>
/// Every text shrinks or wraps to fit its box. Bind a <see cref="Label"/> to change it later, or to make it rich text.
/// </summary>
public static partial class Kit
{
    public const float TitleSize = 38;
    public const float BodySize = 27;
    public const float BodyWidth = 510;

    const float LineHeight = 1.36f;

    public static Color Cream => Color.Hex("#fff6dc");
    public static Color Gold => Color.Hex("#ffd84a");
    public static Color Muted => Color.Hex("#b5d6d2");
    public static Color Brown => Color.Hex("#5c3211");
    public static Color Ink => Color.Hex("#2e1506");

    /// <summary>Cream lettering in a dark outline: one line, unless a height is given.</summary>
    public static Node Text(string text, float size, float width, float? height = null, Color? colour = null) =>
        Lettering(text, size, colour ?? Cream, outlined: true, wraps: height is not null)
            .Sized(width, height ?? size * LineHeight);

    /// <summary>Brown writing, for cards and bubbles.</summary>
    public static Node Writing(string text, float size, float width, float height) =>
        Lettering(text, size, Brown, outlined: false, wraps: true).Sized(width, height);

    /// <summary>
    /// The key's text with its placeholder replaced by a value in gold, so that each language puts the number or the time
    /// where its sentence wants it. The value stays on one line.
    /// </summary>
    public static string Filled(string key, string placeholder, string value) => Language.Get(key).Replace(
        placeholder, $"<color=#ffd84a>{RichText.Escape(Unbroken(value))}</color>", StringComparison.Ordinal);

    /// <summary>The text with no-break spaces, and word joiners between its letters, so that no line breaks inside it.</summary>
    static string Unbroken(string text) =>
        string.Join(WordJoiner, text.Replace(' ', NoBreakSpace).EnumerateRunes().Select(rune => rune.ToString()));

    const char NoBreakSpace = '\u00A0';
    const string WordJoiner = "\u2060";

    /// <summary>A share in hundredths, with the percent sign on the side where the language writes it.</summary>
    public static string Percent(object amount) => Language.Get("percent").Replace("[n]", amount.AsText(), StringComparison.Ordinal);

    /// <summary>A sentence said with a cheer, with the marks that the language sets around it.</summary>
    public static string Exclaimed(string text) => Language.Get("exclaimed").Replace("[text]", text, StringComparison.Ordinal);

    /// <summary>One line of lettering from a key.</summary>
    public static Node Caption(string key, float size, float width) => Localized(Text("", size, width), key);

    public static Node Heading(string key, float width = BodyWidth) =>
        Localized(Text("", TitleSize, width, colour: Gold), key);

    public static Node Paragraph(string key, int lines = 2, float width = BodyWidth, float size = BodySize) =>
        Localized(Text("", size, width, lines * size * LineHeight), key);

    /// <summary>A paragraph on a card of parchment.</summary>
    public static Node Note(string key, int lines = 2, float width = BodyWidth)
    {
        const float Size = 24;
        float height = lines * Size * LineHeight;
        return Card(width, MathF.Round(height) + 28).With(Localized(Writing("", Size, width - 50, height), key));
    }

    /// <summary>The label takes the key's text and the language's font at once, through its <see cref="LocalizationElement"/>.</summary>
    static Node Localized(Node lettering, string key)
    {
        var element = new LocalizationElement { localizedKey = key };
        lettering.Having(element);
        element.Translate();
        return lettering;
    }

    static Node Lettering(string text, float size, Color colour, bool outlined, bool wraps) => new Label(text, size)
    {
        Color = colour,
        OutlineColor = Ink,
        OutlineWidth = outlined ? 0.11f : 0,
        ShadowDrop = outlined ? 0.06f : 0,
        Wraps = wraps,
        IsRich = false,
    }.Node;
}
