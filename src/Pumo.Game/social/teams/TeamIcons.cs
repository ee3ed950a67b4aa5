namespace Pumo.Game;

/// <summary>The twelve team icons, drawn from the game's glyphs on enamel. Icon n is entry n − 1; 0 shows the first.</summary>
public static class TeamIcons
{
    static readonly (Glyph Glyph, Tone Tone)[] icons =
    [
        (Glyph.Star, Tone.Amber), (Glyph.Heart, Tone.Red), (Glyph.Shield, Tone.Blue), (Glyph.Trophy, Tone.Green),
        (Glyph.Friends, Tone.Purple), (Glyph.Globe, Tone.Teal), (Glyph.Music, Tone.Pink), (Glyph.Map, Tone.Wood),
        (Glyph.Bell, Tone.Amber), (Glyph.Infinity, Tone.Purple), (Glyph.Clock, Tone.Slate), (Glyph.Lock, Tone.Red),
    ];

    public static int Count => icons.Length;

    public static Node Icon(int iconId, float size)
    {
        var (glyph, tone) = icons[Math.Clamp(iconId - 1, 0, icons.Length - 1)];
        return Kit.Enamel(size, size, tone).With(Kit.Icon(glyph, size * 0.55f));
    }
}
