namespace Pumo.Game;

// Each kind of arena dresses its chests popup in its own colours, with props of its own land on either side of the chests.
public sealed partial class ArenaTreasuresPopup
{
    const float TallProp = 170, PropsApart = 760;

    Node scenery = null!;

    void DressFor(Arena.ArenaMode mode) => ArenaDress.Put(mode, Board, scenery, PropsApart, TallProp);
}
