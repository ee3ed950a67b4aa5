namespace Pumo.Game;

/// <summary>
/// Each kind of arena dresses its chests' popups in its own colours, with props of its own land on either side of the chests.
/// </summary>
public static class ArenaDress
{
    /// <summary>The board's and the ribbon's colours, and the props that stand left and right of the chests, tallest first.</summary>
    public sealed record Dress(Tone Field, Tone Ribbon, string[] Left, string[] Right);

    static readonly Dress Usual = new(Tone.Teal, Tone.Purple, ["colonnade"], ["colonnade"]);

    static readonly Dictionary<Arena.ArenaMode, Dress> Dresses = new()
    {
        [Arena.ArenaMode.HARD] = new(Tone.Slate, Tone.Red, ["charred_tree", "brazier"], ["fire_idol", "molten_rocks"]),
        [Arena.ArenaMode.HALLOWEEN] = new(Tone.Purple, Tone.Amber, ["haunted_tree", "jack_lantern"], ["ghost_lantern", "field_pumpkin"]),
        [Arena.ArenaMode.XMAS] = new(Tone.Blue, Tone.Red, ["snowy_fir", "present_red"], ["snowman", "present_teal"]),
        [Arena.ArenaMode.VALENTINE] = new(Tone.Pink, Tone.Red, ["heart_bush"], ["heart_bush"]),
        [Arena.ArenaMode.EASTER] = new(Tone.Green, Tone.Pink, ["egg_pink"], ["egg_blue"]),
    };

    const float ShortShare = 110f / 190;

    public static Dress Of(Arena.ArenaMode mode) => Dresses.GetValueOrDefault(mode.SlotOf(), Usual);

    /// <summary>
    /// Paints the board and stands the props in <paramref name="scenery"/>, the outer edges of the tall ones
    /// <paramref name="apart"/> from each other. The tall prop stands behind, the short one in front of it towards the middle.
    /// </summary>
    public static void Put(Arena.ArenaMode mode, DialogBoard board, Node scenery, float apart, float tall)
    {
        var dress = Of(mode);
        board.Paint(dress.Field, dress.Ribbon);
        scenery.DestroyChildren();
        Flank(scenery, dress.Left, -1, apart, tall);
        Flank(scenery, dress.Right, 1, apart, tall);
    }

    static void Flank(Node scenery, string[] props, int side, float apart, float tall)
    {
        for (int index = 0; index < props.Length; index++)
        {
            // The short prop's inner edge lines up with the tall one's, so that neither reaches further in than the other.
            float size = index == 0 ? tall : tall * ShortShare;
            float x = side * (apart / 2 - (index == 0 ? size / 2 : tall - size / 2));
            scenery.Add(new Image(Prop.Sheet + "/" + props[index]).Node.Sized(size, size)
                .At(x, (size - tall) / 2 - 10).Scaled(side < 0 ? -1 : 1, 1));
        }
    }
}
