namespace Pumo.Game;

/// <summary>Each effect plays when it is added to a live node, and then removes itself.</summary>
public static partial class Kit
{
    static Color[] Festive => [.. new[] { "#ff5a4a", "#ffd84a", "#6ff0dc", "#8be04a", "#c98bff", "#ff9ac4" }.Select(Color.Hex)];

    /// <summary>A shower over the whole window; add it to a node that covers the window.</summary>
    public static Node Confetti() => Effect(new Particles(KitArt.Confetto)
    {
        Burst = 50,
        Rate = 70,
        Duration = 1.4f,
        Area = new(Screen.FieldWidth, 40),
        Life = (2.4f, 3.4f),
        Angle = (240, 300),
        Speed = (120, 520),
        Gravity = new(0, -260),
        Drag = 1.1f,
        Size = (14, 26),
        Spin = (-360, 360),
        Colors = Festive,
    }).Anchored(Anchors.Top, 0, 20);

    public static Node Sparkles() => Effect(new Particles(KitArt.Sparkle)
    {
        Burst = 18,
        Radius = 30,
        Speed = (160, 420),
        Drag = 3.5f,
        Size = (20, 42),
        EndScale = 0.2f,
        Colors = [Color.White, Gold, Cream],
    });

    public static Node Firework() => Effect(new Particles(KitArt.Sparkle)
    {
        Burst = 60,
        Life = (0.9f, 1.4f),
        Speed = (120, 520),
        Drag = 3,
        Gravity = new(0, -160),
        Size = (22, 38),
        EndScale = 0.3f,
        Colors = [Chance.Looks.Pick(Festive), Gold, Color.White],
    });

    static Node Effect(Particles particles)
    {
        (particles.UnscaledTime, particles.DestroysNodeWhenDone) = (true, true);
        return particles.Node;
    }
}
