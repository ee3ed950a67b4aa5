/*
 * Registers one drawing of the gate under a catalogue name, and builds nodes that show it by that
 * name with the icon and pumpkin count laid on top, so the drawing itself holds no number.
 */
using static Pumo.Game.Figure;
using static Pumo.Game.Paint;

namespace Pumo.Game;

/// <summary>A gate across the pumpkin arena's path, with the count of pumpkins that opens it.</summary>
static class PumpkinGate
{
    public const float Width = 150;
    const float Height = 190;

    /// <summary>
    /// The name must match the one Build passes to Image; the shift by half the size puts Draw's
    /// origin at the centre.
    /// </summary>
    [Catalog]
    static void Register() => Art.Define("ArenaParts/pumpkin_gate", Width, Height, () => new Sketch(Width, Height)
        .At(Width / 2, Height / 2, Draw).ToString());

    public static Node Build(int pumpkins) => new Node("PumpkinGate").With(
        new Image("ArenaParts/pumpkin_gate").Node.Sized(Width, Height),
        Kit.Bead(112, 44, Tone.Amber).At(0, -70).With(
            Kit.Icon(myUser.arena.arenaMode.CollectibleIcon(), 40).At(-30, 0),
            Kit.Text(pumpkins.ToString(CultureInfo.InvariantCulture), 22, 64).At(16, 0)));

    /// <summary>
    /// Later shapes cover earlier ones, so the bars and lock come after the planks. Planks 12 wide
    /// start every 17 from -42, so the fifth ends at 38, inside the posts at 46.
    /// </summary>
    static void Draw(Sketch s) => s
        .Shadow(0, 84, 70, 12)
        .Mirrored(_ => s.Solid(Box(46, -70, 20, 154, 4), Wood, 5, _ => s.Line("M50-40H62M50 0H62M50 40H62", Wood.Shade(.45f), 2))
            .Orb(56, -76, 11, Orange, 2))
        .Solid("M-48-66Q0-96 48-66V-52Q0-80-48-52Z", Wood.Tint(.1f), 4)
        .Repeat(5, i => s.Solid(Box(-42 + 17 * i, -48, 12, 128, 3), Wood.Shade(.1f + .04f * (i % 2)), 3))
        .Tube("M-46-10H46M-46 40H46", Steel, 7)
        .Solid(Circle(0, 14, 20), Gold, 4, _ => s.Fill("M-5 8A6 6 0 1 1 5 8L7 26H-7Z", Ink));
}
