namespace Pumo.Game;

/// <summary>A chest by the road.</summary>
public sealed class MapChest : Component
{
    public const float Side = 88;
    const float ShakePeriod = 3;

    Node closed = null!;
    Node opened = null!;

    public bool IsOpened => opened.Active;

    public static Node Build(string name) => Build(name, "Icons/chest", "Icons/chest_open");

    /// <summary>A chest of a look of its own, closed and open.</summary>
    public static Node Build(string name, string closedPicture, string openPicture)
    {
        var chest = new MapChest();
        chest.Node.Tag = "TreasureChest";
        return chest.Node.Named(name)
            .With(Picture(closedPicture).Bind(out chest.closed), Picture(openPicture).Hidden().Bind(out chest.opened));

        static Node Picture(string path) => new Image(path).Node.Sized(Side, Side);
    }

    public void ShowOpened() => (closed.Active, opened.Active) = (false, true);

    /// <summary>Rattles now and then, to show that it is the next one to win.</summary>
    public void Shake() => Keep((chest, t) => chest.Rotated(9 * Ease.Wave(15 * t) * Ease.ThereAndBack(Calc.Clamp01(4 * t))));

    public void Idle() => Keep((chest, t) => chest.Scaled(1 + 0.05f * Ease.Wave(t)));

    void Keep(Action<Node, float> motion)
    {
        if (closed.Get<Beat>() is null)
            closed.Attach(new Beat(ShakePeriod, motion));
    }
}
