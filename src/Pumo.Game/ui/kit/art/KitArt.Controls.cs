namespace Pumo.Game;

public static partial class KitArt
{
    /// <summary>A domed key of enamel in a brass rim. A square size makes it round.</summary>
    public static Art Key(Vector2 size, Tone tone) => Sized($"key_{tone.Name}", size, () =>
    {
        bool round = size.X == size.Y;
        float radius = round ? size.Y / 2 : size.Y * 0.42f;
        float rim = Math.Clamp(size.Y * (round ? 0.11f : 0.075f), 3, 9);
        float lip = size.Y * 0.06f;
        var face = new Vector2(size.X, size.Y - lip);
        float margin = rim + size.Y * (round ? 0.13f : 0.1f);
        return $"""
            {Enamel(tone)}
            {Shadow(size, radius, Math.Min(5, size.Y / 13))}
            {Inset(size, radius, 0, $"fill='url(#brass)' stroke='{Outline}' stroke-width='2.5'")}
            {Inset(size, radius, 2.2f, "fill='none' stroke='url(#bevel)' stroke-width='1.6'")}
            {Inset(size, radius, rim, $"fill='{tone.Dark}' stroke='{tone.Edge}' stroke-width='2'")}
            {Inset(face, radius, rim + 1, "fill='url(#enamel)'")}
            {Inset(face, radius, rim + 2, $"fill='none' stroke='{tone.Light}' stroke-width='1.5' opacity='.4'")}
            <rect x="{margin}" y="{rim + size.Y * 0.05f}" width="{size.X - 2 * margin}" height="{size.Y * 0.3f}"
              rx="{(round ? size.X / 2 - margin : size.Y * 0.18f)}" ry="{size.Y * 0.15f}" fill="url(#gloss)"/>
            <ellipse rx="{size.Y * 0.07f}" ry="{size.Y * 0.036f}" fill="#fff" opacity=".85"
              transform="translate({margin + size.Y * 0.09f} {rim + size.Y * 0.15f}) rotate(-35)"/>
            """;
    });

    /// <summary>A small bead with a cream edge that carries a number or a sign.</summary>
    public static Art Bead(Vector2 size, Tone tone) => Sized($"bead_{tone.Name}", size, () => $"""
        {Enamel(tone)}
        {Shadow(size, size.Y / 2, 2.5f)}
        {Inset(size, size.Y / 2, 0, $"fill='#fff4d6' stroke='{tone.Edge}' stroke-width='1.5'")}
        {Inset(size, size.Y / 2, 3, "fill='url(#enamel)'")}
        """);

    /// <summary>The brass-rimmed slot in which a bar runs, a switch slides or a number stands.</summary>
    public static Art Slot(Vector2 size) => Sized("slot", size, () => $"""
        {Shadow(size, size.Y / 2, 3)}
        {Inset(size, size.Y / 2, 0, $"fill='url(#brass)' stroke='{Outline}' stroke-width='2'")}
        {Inset(size, size.Y / 2, 4, $"fill='#47230e' stroke='{Outline}' stroke-width='1.5'")}
        {InnerShadow(size, size.Y / 2, 4, 4, 0.55f)}
        """);

    /// <summary>The glossy, striped liquid of a progress bar.</summary>
    public static Art Liquid(Vector2 size, Tone tone) => Sized($"liquid_{tone.Name}", size, bleed: 0, draw: () =>
    {
        var stripes = Enumerable.Range(0, (int)(size.X / 26) + 2).Select(i => $"M{i * 26} 0h11l-14 {size.Y}h-11z");
        return $"""
            {Enamel(tone)}
            {Inset(size, size.Y / 2, 0, "fill='url(#enamel)'")}
            {Clipped("tube", Inset(size, size.Y / 2, 0, ""), $"<path d='{string.Concat(stripes)}' fill='#fff' opacity='.14'/>")}
            <rect x="{size.Y * 0.3f}" y="{size.Y * 0.1f}" width="{size.X - size.Y * 0.6f}" height="{size.Y * 0.32f}"
              rx="{size.Y * 0.16f}" fill="url(#gloss)"/>
            """;
    });

    /// <summary>The cream page that one types on.</summary>
    public static Art Page(Vector2 size) => Sized("page", size, () => $"""
        {Inset(size, 18, 0, $"fill='url(#brassBack)' stroke='{Outline}' stroke-width='2'")}
        {Inset(size, 18, 4, "fill='#fff8e2' stroke='#7a4a1c' stroke-width='1.5'")}
        {InnerShadow(size, 18, 4, 4, 0.25f)}
        """);

    /// <summary>A brass frame, open in the middle, that hides the corners of a square picture.</summary>
    public static Art PictureFrame(Vector2 size) => Sized("frame", size, () => $"""
        {Inset(size, 12, 3, $"fill='none' stroke='{Outline}' stroke-width='8'")}
        {Inset(size, 12, 3, "fill='none' stroke='url(#brass)' stroke-width='4.5'")}
        """);
}
