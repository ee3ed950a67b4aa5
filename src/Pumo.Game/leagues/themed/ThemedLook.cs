namespace Pumo.Game;

/// <summary>
/// The themed event's two looks: Halloween's purple night of pumpkins, and Christmas's red and green. A run wears the look it
/// started in to its end and its claim, though the season's skin may have changed since.
/// </summary>
public static class ThemedLook
{
    public static bool IsXmas => myUser.userThemedEvent.Theme == ThemedEventActiveThemes.XMAS;

    public static string Title => IsXmas ? "themed_title_xmas" : "themed_title_halloween";

    public static Tone Tone => IsXmas ? Tone.Green : Tone.Purple;

    public static Tone Ribbon => IsXmas ? Tone.Red : Tone.Amber;

    public static string Sticker(ThemedEventActiveThemes theme, int index) =>
        $"Stickers/{(theme == ThemedEventActiveThemes.XMAS ? "xmas" : "halloween")}{Math.Clamp(index, 0, 7)}";

    public static string Sticker(int index) => Sticker(myUser.userThemedEvent.Theme, index);

    /// <summary>The sticker's place in the book while it is still to be won.</summary>
    public static string StickerSlot(ThemedEventActiveThemes theme, int index) => Sticker(theme, index) + "_slot";

    public const string XmasCandy = "Stickers/candy_xmas", XmasSpecialCandy = "Stickers/special_candy_xmas";

    /// <summary>What the look's levels gather: Halloween's wrapped sweet, or Christmas's striped cane.</summary>
    public static string Candy => IsXmas ? XmasCandy : "Icons/candy";

    /// <summary>The shining candy that wins a sticker.</summary>
    public static string SpecialCandy => IsXmas ? XmasSpecialCandy : "Stickers/special_candy";

    /// <summary>A mark of the look beside its texts.</summary>
    public static string Mark => IsXmas ? "Stickers/xmas0" : "Stickers/halloween0";

    public static DialogLook Dialog(float width, bool closable = true) =>
        new() { Width = width, Field = Tone, Ribbon = Ribbon, Closable = closable };
}
