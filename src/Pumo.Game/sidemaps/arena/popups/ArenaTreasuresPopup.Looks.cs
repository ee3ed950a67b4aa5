namespace Pumo.Game;

// Each kind of arena dresses its chests popup in its own colours, with props of its own land on either side of the chests.
public sealed partial class ArenaTreasuresPopup
{
    /// <summary>The board's and the ribbon's colours, and the props that stand left and right of the chests, tallest first.</summary>
    sealed record Dress(Tone Field, Tone Ribbon, string[] Left, string[] Right);

    static readonly Dress Usual = new(Tone.Teal, Tone.Purple, ["colonnade"], ["colonnade"]);

    static readonly Dictionary<Arena.ArenaMode, Dress> Dresses = new()
    {
        [Arena.ArenaMode.HARD] = new(Tone.Slate, Tone.Red, ["charred_tree", "brazier"], ["fire_idol", "molten_rocks"]),
        [Arena.ArenaMode.HALLOWEEN] = new(Tone.Purple, Tone.Amber, ["haunted_tree", "jack_lantern"], ["ghost_lantern", "field_pumpkin"]),
        [Arena.ArenaMode.XMAS] = new(Tone.Blue, Tone.Red, ["snowy_fir", "present_red"], ["snowman", "present_teal"]),
        [Arena.ArenaMode.VALENTINE] = new(Tone.Pink, Tone.Red, ["heart_bush"], ["heart_bush"]),
        [Arena.ArenaMode.EASTER] = new(Tone.Green, Tone.Pink, ["egg_pink"], ["egg_blue"]),
    };

    const float TallProp = 190, ShortProp = 110, PropsApart = 580;

    Node scenery = null!;

    void DressFor(Arena.ArenaMode mode)
    {
        var dress = Dresses.GetValueOrDefault(mode, Usual);
        Board.Paint(dress.Field, dress.Ribbon);
        scenery.DestroyChildren();
        Flank(dress.Left, -1);
        Flank(dress.Right, 1);
    }

    /// <summary>The tall prop stands behind, the short one in front of it towards the chests.</summary>
    void Flank(string[] props, int side)
    {
        for (int index = 0; index < props.Length; index++)
        {
            float size = index == 0 ? TallProp : ShortProp;
            float x = side * (PropsApart / 2 - index * 70);
            scenery.Add(new Image(Prop.Sheet + "/" + props[index]).Node.Sized(size, size)
                .At(x, (size - TallProp) / 2 - 10).Scaled(side < 0 ? -1 : 1, 1));
        }
    }
}
