using static Pumo.Game.FieldLook;

namespace Pumo.Game;

/// <summary>
/// The line that crackles through the balls that the laser has reached. Once it has played, it waits switched off in the field
/// for the next shot of the level.
/// </summary>
public sealed class LaserEffect : Component
{
    /// <summary>How many of these one shot draws.</summary>
    public const int Copies = 3;

    const float EffectTime = 0.5f, Scatter = 0.32f;

    static readonly Stack<LaserEffect> spares = [];

    readonly GlowingLine laserLine = new(LaserRed, 0.22f);
    readonly List<Node> glows = [];
    Vector2[] dotPositions = [];

    // Refilled every step, where the line crackles anew.
    Vector2[] scattered = [];

    /// <summary>The game time at which it has played out.</summary>
    double until;

    LaserEffect()
    {
        Node.Sorted(Layers.BallOver, 20).With(laserLine.Node);
        Node.Active = false;
    }

    /// <summary>Draws the copies of one shot's line through the balls, in order along the chain.</summary>
    public static void Play(Node field, Vector2[] dotPositions)
    {
        if (Screen.IsHeadless)
            return;
        for (var i = 0; i < Copies; i++)
            (Spare(field) ?? New(field, dotPositions.Length)).Show(dotPositions);
    }

    /// <summary>Makes the copies of a shot through as many balls ahead, switched off in the field.</summary>
    public static void Prepare(Node field, int dots)
    {
        if (Screen.IsHeadless)
            return;
        spares.KeepOnly(spare => !spare.IsDestroyed);
        for (var i = spares.Count(spare => spare.Node.Parent == field); i < Copies; i++)
            spares.Push(New(field, dots));
    }

    static LaserEffect? Spare(Node field)
    {
        while (spares.TryPop(out var spare))
        {
            // Those of a level that has gone went with it.
            if (!spare.IsDestroyed && spare.Node.Parent == field)
                return spare;
        }
        return null;
    }

    static LaserEffect New(Node field, int dots)
    {
        var effect = new LaserEffect();
        effect.Room(dots);
        field.Add(effect.Node);
        return effect;
    }

    /// <summary>A glow for each of so many balls, under the line, and the room to scatter the line through them.</summary>
    void Room(int dots)
    {
        if (glows.Count >= dots)
            return;
        while (glows.Count < dots)
            glows.Add(Node.Add(Picture(Glow, LaserRed.WithAlpha(0.4f), 1.2f)));
        laserLine.Node.BringToFront();
        scattered = new Vector2[dots];
    }

    void Show(Vector2[] positions)
    {
        Room(positions.Length);
        (dotPositions, until) = (positions, Time.Elapsed + EffectTime);
        for (var i = 0; i < glows.Count; i++)
        {
            glows[i].Active = i < positions.Length;
            if (i < positions.Length)
                glows[i].At(positions[i]);
        }
        Node.Active = true;
    }

    protected override void OnPhysicsStep()
    {
        for (var i = 0; i < dotPositions.Length; i++)
            scattered[i] = CameraShake.GetRndCloseVector(dotPositions[i], Scatter);
        laserLine.Draw(scattered.AsSpan(0, dotPositions.Length));
    }

    protected override void OnFrame()
    {
        if (Time.Elapsed < until)
            return;
        Node.Active = false;
        spares.Push(this);
    }
}
