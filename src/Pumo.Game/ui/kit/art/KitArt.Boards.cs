/*
 * Composes the large surfaces of the interface as SVG text: boards, planks, wells, cards, bubbles
 * and ribbons. Each public method gives Sized a name, a size and a function that returns the
 * layers from back to front, so moving a line changes what covers what. The tone's name is part of
 * the drawing's name wherever a tone changes the picture. Shared gradients such as wood and brass
 * are used by id, while those that depend on a tone are declared within the drawing. FrameGrain,
 * Lattice and Corner each supply a part of Board.
 */
namespace Pumo.Game;

public static partial class KitArt
{
    /// <summary>Width of a board's wooden frame, brass beading included.</summary>
    public const float Frame = 30;

    /// <summary>
    /// The brass edge and the field add 10 to this, which keeps their corners rounder than Inset
    /// would make them: at an inset of 30 the field gets 50 - 30 = 20 instead of 10.
    /// </summary>
    const float BoardRadius = 40;

    /// <summary>The body of a popup: a field of enamel in a wooden frame with brass corners.</summary>
    public static Art Board(Vector2 size, Tone tone) => Sized($"board_{tone.Name}", size, () => $"""
        <radialGradient id="field" cx=".46" cy=".3" r=".85"><stop stop-color="{tone.Mid}"/>
          <stop offset=".62" stop-color="{tone.Dark}"/><stop offset="1" stop-color="{tone.Edge}"/></radialGradient>
        {Shadow(size, BoardRadius, 8)}
        {Inset(size, BoardRadius, 0, $"fill='url(#wood)' stroke='{Outline}' stroke-width='4'")}
        {Clipped("frame", Inset(size, BoardRadius, 2, ""), FrameGrain(size))}
        {Inset(size, BoardRadius, 4, "fill='none' stroke='url(#bevel)' stroke-width='4'")}
        {Inset(size, BoardRadius + 10, Frame - 6, $"fill='url(#brassBack)' stroke='{Outline}' stroke-width='2'")}
        {Inset(size, BoardRadius + 10, Frame, $"fill='url(#field)' stroke='{tone.Edge}' stroke-width='2'")}
        {Clipped("enamelled", Inset(size, BoardRadius + 10, Frame, ""), Lattice(size, tone))}
        {InnerShadow(size, BoardRadius + 10, Frame, 9, 0.5f)}
        {Inset(size, BoardRadius + 10, Frame + 9, $"fill='none' stroke='{tone.Light}' stroke-width='1.5' opacity='.22'")}
        {Corner(0, 0, 1, 1)}{Corner(size.X, 0, -1, 1)}{Corner(0, size.Y, 1, -1)}{Corner(size.X, size.Y, -1, -1)}
        """);

    /// <summary>A slab of wood in a brass rim, for bars and signs that stand over the scenery.</summary>
    public static Art Plank(Vector2 size) => Sized("plank", size, () =>
    {
        // Half the height gives fully round ends, up to a height of 52; a taller plank keeps
        // corners of 26.
        float radius = Math.Min(size.Y / 2, 26);
        // Each layer leaves a rim of the one beneath it in sight, here 5.5 of brass around the
        // wood. The grain has to be clipped, because its fibres start and end outside the box.
        return $"""
            {Shadow(size, radius, 5)}
            {Inset(size, radius, 0, $"fill='url(#brass)' stroke='{Outline}' stroke-width='2.5'")}
            {Inset(size, radius, 5.5f, $"fill='url(#wood)' stroke='{Outline}' stroke-width='1.5'")}
            {Clipped("slab", Inset(size, radius, 6, ""), Grain(size.X, size.Y, 7))}
            {Inset(size, radius, 8, "fill='none' stroke='url(#bevel)' stroke-width='2.5'")}
            """;
    });

    /// <summary>A dark hollow that takes the colour of whatever it is cut into.</summary>
    public static Art Well(Vector2 size) => Sized("well", size, () =>
    {
        // Round ends up to a height of 44, then corners of 22.
        float radius = Math.Min(size.Y / 2, 22);
        // The fill hides less than half of what lies beneath, so the ground's colour comes
        // through. The lip goes from dark above to light below, which makes the edge look sunk
        // rather than raised.
        return $"""
            <linearGradient id="lip" x2="0" y2="1"><stop stop-color="#000" stop-opacity=".4"/>
              <stop offset="1" stop-color="#fff" stop-opacity=".3"/></linearGradient>
            {Inset(size, radius, 0, "fill='#03141c' fill-opacity='.46' stroke='url(#lip)' stroke-width='2.5'")}
            {InnerShadow(size, radius, 1, 5, 0.4f)}
            """;
    });

    /// <summary>A sheet of parchment, for longer reading and for the rows of a list.</summary>
    public static Art Card(Vector2 size) => Sized("card", size, () => $"""
        <radialGradient id="paper" cx=".42" cy=".3" r=".9"><stop stop-color="#fffaea"/><stop offset=".6" stop-color="#fbe9bd"/>
          <stop offset="1" stop-color="#e8c385"/></radialGradient>
        {Shadow(size, 18, 4)}
        {Inset(size, 18, 0, "fill='#b9853f' stroke='#5a3010' stroke-width='2' transform='translate(0 3)'")}
        {Inset(size, 18, 0, "fill='url(#paper)' stroke='#7a4a1c' stroke-width='1.5'")}
        {Inset(size, 18, 7, "fill='none' stroke='#b9853f' stroke-width='1.5' stroke-dasharray='7 6' opacity='.55'")}
        """);

    /// <summary>A speech bubble with its tail hanging from the middle of its lower edge.</summary>
    public static Art Bubble(Vector2 size, Tone tone) => Sized($"bubble_{tone.Name}", size, () => $"""
        <linearGradient id="paper" x2="0" y2="1"><stop stop-color="{tone.Mid}"/><stop offset="1" stop-color="{tone.Dark}"/>
        </linearGradient>
        {Shadow(size, 22, 5)}
        {Inset(size, 22, 0, $"fill='url(#paper)' stroke='{tone.Edge}' stroke-width='3'")}
        <path d="M{size.X / 2 - 16} {size.Y}l16 16 16-16" fill="{tone.Dark}" stroke="{tone.Edge}" stroke-width="3"/>
        <path d="M{size.X / 2 - 17.5f} {size.Y - 3}l17.500 17 17.500-17z" fill="{tone.Dark}"/>
        """);

    /// <summary>A cloth banner with forked ends, arched a little, hemmed in gold.</summary>
    public static Art Ribbon(Vector2 size, Tone tone) => Sized($"ribbon_{tone.Name}", size, () =>
    {
        // Where the band begins, measured from either side. A ribbon must be wider than twice
        // this, 104, or the band has no length.
        const float Tail = 52;
        float span = size.X - 2 * Tail;
        // The lower corners of the band stand 14 above the foot of the box, so that the ends can
        // hang out below it.
        float foot = size.Y - 14;
        // One closed outline: top, right side, bottom, left side. A quadratic curve rises half as
        // far as its control point, so -16 lifts the middle of the top by 8, from 8 to 0, and -14
        // lifts the middle of the bottom by 7.
        string band = $"M{Tail} 8q{span / 2} -16 {span} 0q4 {foot / 2 - 4} 0 {foot - 8}q{-span / 2} -14 {-span} 0"
            + $"q-4 {4 - foot / 2} 0 {8 - foot}z";
        // The left end only: forked cloth, its gold hems, and the dark fold that joins it to the
        // band. The cloth runs on for 30 beneath the band, so no gap shows between them.
        string end = $"""
            <path d="M{Tail + 30} 24Q40 22 0 32L22 {foot / 2 + 22}L4 {size.Y + 6}Q44 {size.Y - 4} {Tail + 30} {size.Y - 1}z"
              fill="url(#tail)" stroke="{tone.Edge}" stroke-width="3"/>
            <path d="M{Tail} 31Q34 32 14 36M16 {size.Y - 4}Q44 {size.Y - 11} {Tail + 20} {size.Y - 9}" fill="none"
              stroke="#f2bd48" stroke-width="2.5" opacity=".85"/>
            <path d="M{Tail} {foot}L{Tail + 30} {size.Y - 1}V{foot - 8}z" fill="{tone.Edge}" stroke="{tone.Edge}"
              stroke-width="2"/>
            """;
        // The ends come after the shadow and before the band, which must cover their inner parts.
        // The right end is the left one mirrored, x becoming size.X - x, and its gradient turns
        // with it, so both ends darken towards the band. The last path lays shade over the cloth
        // and hem at both sides.
        return $"""
            {Enamel(tone)}
            <linearGradient id="tail"><stop stop-color="{tone.Mid}"/><stop offset=".75" stop-color="{tone.Dark}"/>
              </linearGradient>
            <linearGradient id="round"><stop stop-color="{tone.Edge}" stop-opacity=".45"/>
              <stop offset=".12" stop-color="{tone.Edge}" stop-opacity="0"/>
              <stop offset=".88" stop-color="{tone.Edge}" stop-opacity="0"/>
              <stop offset="1" stop-color="{tone.Edge}" stop-opacity=".5"/></linearGradient>
            {Blurred("shadow", 5, $"<path d='{band}' transform='translate(2 11)' fill='#04120f' opacity='.6'/>")}
            {end}<g transform="translate({size.X} 0) scale(-1 1)">{end}</g>
            <path d="{band}" fill="url(#enamel)" stroke="{tone.Edge}" stroke-width="3"/>
            <path d="M{Tail + 1} 15q{span / 2 - 1} -16 {span - 2} 0M{Tail + 1} {foot - 7}q{span / 2 - 1} -14 {span - 2} 0"
              fill="none" stroke="#ffd96a" stroke-width="3" stroke-linecap="butt"/>
            <path d="{band}" fill="url(#round)"/>
            """;
    });

    /// <summary>
    /// Strips for the top, bottom, left and right, each 26 broad, with seeds of their own so that
    /// no two sides match. Turning by 90 degrees puts a strip to the left of its origin, hence the
    /// shift by 26 for the left side and by the full width for the right. Board's brass edge, at
    /// 24, covers their inner ends.
    /// </summary>
    static string FrameGrain(Vector2 size) => $"""
        {Grain(size.X, Frame - 4, 1)}
        <g transform="translate(0 {size.Y - Frame + 4})">{Grain(size.X, Frame - 4, 2)}</g>
        <g transform="translate({Frame - 4} 0) rotate(90)">{Grain(size.Y, Frame - 4, 3)}</g>
        <g transform="translate({size.X} 0) rotate(90)">{Grain(size.Y, Frame - 4, 4)}</g>
        """;

    /// <summary>Paw prints and diamonds, engraved faintly under the enamel.</summary>
    static string Lattice(Vector2 size, Tone tone)
    {
        const float Pitch = 46;
        // A pad and four toes, drawn around (0, 0) so that the translation alone places them.
        const string Paw = "M-8 7C-9 1-4-3 0-3S9 1 8 7C7 11 3 8 0 8S-7 11-8 7M-14-3a3 4 0 1 0 .100 0"
            + "M-5-14a3.200 4.400 0 1 0 .100 0M5-14a3.200 4.400 0 1 0 .100 0M13-7a3 4 0 1 0 .100 0";
        // Marks fill every other cell, as on a chessboard, with paws in even rows and diamonds in
        // odd ones. The remainder puts a column on the middle line: at a width of 400 it is 200 %
        // 46 = 16, and 16 + 4 * 46 = 200. Marks may cross the edge, so Board clips them.
        var marks =
            from row in Enumerable.Range(0, (int)(size.Y / Pitch) + 1)
            from column in Enumerable.Range(0, (int)(size.X / Pitch) + 1)
            where (row + column) % 2 == 0
            let shape = row % 2 == 0 ? Paw : "M0-7L5 0 0 7-5 0z"
            select $"<path d='{shape}' transform='translate({column * Pitch + size.X / 2 % Pitch} {row * Pitch + 20})'/>";
        return $"<g fill='{tone.Light}' opacity='.06'>{string.Concat(marks)}</g>";
    }

    /// <summary>A brass bracket over the corner at (x, y); its arms run in the directions given.</summary>
    static string Corner(float x, float y, int across, int down)
    {
        // Drawn for the upper left corner, with the board's corner at (0, 0); it juts out by 3.
        const string Bracket = "M-3 70V40Q-3-3 40-3H70L82 12 70 28H52Q30 30 28 52V70L12 82z";
        // The directions must be 1 or -1: they mirror the bracket, and any other number would also
        // resize it.
        string place = $"translate({x} {y}) scale({across} {down})";
        // The directions are part of the gradient's id because a board holds four of them. Its
        // ends swap with the signs to undo the mirroring, so each bracket is lit from above. The
        // shadow's offset stands before the mirroring and the rivets stand outside it, which keeps
        // their light and shade the same way round in all four corners.
        return $"""
            <linearGradient id="corner{across}{down}" x1="{(1 - across) / 2}" y1="{(1 - down) / 2}" x2=".5" y2="{(1 + down) / 2}">
              <stop stop-color="#fff3b8"/><stop offset=".45" stop-color="#f2bd42"/><stop offset="1" stop-color="#b06814"/>
            </linearGradient>
            <path d="{Bracket}" transform="translate(1 3) {place}" fill="{Outline}" opacity=".45"/>
            <g transform="{place}"><path d="{Bracket}" fill="url(#corner{across}{down})" stroke="{Outline}" stroke-width="2.5"/>
            <path d="M2 68V40Q2 2 40 2H68" fill="none" stroke="#fffbe0" stroke-width="2" opacity=".6"/>
            <path d="M67 23H51Q25 25 23 51V67" fill="none" stroke="#8f4c0e" stroke-width="2" opacity=".5"/></g>
            {Rivet(x + 21 * across, y + 21 * down, 6.5f)}
            {Rivet(x + 62 * across, y + 12 * down, 4)}{Rivet(x + 12 * across, y + 62 * down, 4)}
            """;
    }
}
