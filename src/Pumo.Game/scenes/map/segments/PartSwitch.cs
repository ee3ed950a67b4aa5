/*
 * Builds a signpost facing back or onward, and under an onward one, if asked, a hidden gate.
 * Signpost and gate share one Press, which passes the press on to whatever handler Pressed holds.
 * CloseGate and OpenGate both go through SetGate, which shows one of the two and hides the other.
 */
namespace Pumo.Game;

/// <summary>The signpost to a neighbouring part of the map. A closed gate takes its place.</summary>
public sealed class PartSwitch : Component
{
    Node signpost = null!;

    public Action? Pressed { get; set; }

    /// <summary>None where the part does not end in a gate.</summary>
    public MapGate? Gate { get; private set; }

    public static Node Back() => Build("SwitchPrev", facing: -1);

    public static Node Onward(bool withGate)
    {
        var node = Build("SwitchNext", facing: 1);
        var way = node.Get<PartSwitch>()!;
        if (withGate)
            way.Gate = node.Add(MapGate.Build(way.Press).At(0, 72).Hidden()).Get<MapGate>();

        return node;
    }

    public void CloseGate() => SetGate(closed: true);

    public void OpenGate() => SetGate(closed: false);

    static Node Build(string name, int facing)
    {
        var way = new PartSwitch();
        var sign = MapArt.Show("signpost").Scaled(facing, 1).Pivoted(new Vector2(0.5f, 0.1f)).At(0, -60)
            .Having(new Beat(2.4f, (node, t) => node.Rotated(3 * Ease.Wave(t))));
        way.signpost = Kit.Pressable(name + "Sign", way.Press, new Node("Face").Sized(130, 150).With(sign)).At(0, 45);
        return way.Node.Named(name).With(way.signpost);
    }

    /// <summary>
    /// Pressed is read at the time of the press, so its handler can be set after the node is built;
    /// until then a press does nothing.
    /// </summary>
    void Press() => Pressed?.Invoke();

    void SetGate(bool closed)
    {
        Gate?.Node.Active = closed;
        signpost.Active = !closed;
    }
}
