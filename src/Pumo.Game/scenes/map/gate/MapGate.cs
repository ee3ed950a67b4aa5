/*
 * Builds the pressable gate with its padlock and a row of faint keys, which ShowKeys later lights
 * up with the friends' pictures.
 */
namespace Pumo.Game;

/// <summary>The closed gate on the road, with a keyhole for each friend's key.</summary>
public sealed class MapGate : Component
{
    Image[] keySlots = [];

    public static Node Build(Action pressed)
    {
        // The images are made once, as an array, so that ShowKeys changes the very ones that hang
        // in the keyholes.
        var gate = new MapGate { keySlots = [.. Enumerable.Range(0, Gates.KeysNeeded).Select(_ => new Image("Icons/key"))] };
        // The offsets -48, 0 and 48 centre a row of three.
        var keyholes = gate.keySlots.Select((slot, i) => MapArt.Show("keyhole")
            .At(48 * (i - 1), -84).With(slot.Node.Sized(28, 28).Faded(0.4f)));
        var padlock = new Image("Icons/lock").Node.Sized(84, 84).At(0, -14)
            .Having(new Beat(2.6f, (node, t) => node.Rotated(6 * Ease.Wave(t))));
        return Kit.Pressable("Gate", pressed, MapArt.Show("gate").With(padlock).With(keyholes)).Having(gate);
    }

    public void ShowKeys(IEnumerable<Art?> givers)
    {
        // Stops at the shorter list, so spare keyholes stay faint. A giver without a picture
        // lights the plain key.
        foreach (var (slot, picture) in keySlots.Zip(givers))
        {
            slot.Art = picture ?? slot.Art;
            slot.Node.Opacity = 1;
        }
    }
}
