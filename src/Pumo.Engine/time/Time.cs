namespace Pumo.Engine;

/// <summary>Frame time and the fixed physics step, in seconds.</summary>
public static class Time
{
    public const float Step = 0.02f;

    /// <summary>After a stall the game catches up by this much at most.</summary>
    public const double LongestFrame = 0.2;

    const double ExactStep = 0.02;
    const double Tolerance = 1e-9;

    static double unstepped;
    static float frameDelta, realDelta;
    static double ambientReal, ambientScaled;
    static bool isAmbient;

    /// <summary>Game seconds per real second. 0 stops physics steps and waits for game time.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game time since the last frame; inside a physics step, the step; for slow decorations, since they last moved.</summary>
    public static float Delta => InPhysicsStep ? Step : isAmbient ? AmbientDelta : frameDelta;

    public static float RealDelta => isAmbient ? AmbientRealDelta : realDelta;

    /// <summary>
    /// Real seconds between the frames in which slow decorations move. The window raises it while the screen rests, so that
    /// leaves and water cost a few pictures a second; at 0 they move every frame.
    /// </summary>
    public static double AmbientInterval { get; set; }

    /// <summary>Real seconds from the last frame until the next in which slow decorations move.</summary>
    public static double UntilAmbientTick => Math.Max(0, AmbientInterval - ambientReal);

    /// <summary>Slow decorations move in this frame, by <see cref="AmbientDelta"/>.</summary>
    public static bool IsAmbientTick { get; private set; }

    /// <summary>
    /// While set, slow decoration moves only inside this node, and what lies behind it holds still: behind a popup, say, so that
    /// the screen under it can be drawn once and kept.
    /// </summary>
    public static Node? AmbientWithin { get; set; }

    /// <summary>In a frame in which slow decorations move, the game time since they last did; otherwise 0.</summary>
    public static float AmbientDelta { get; private set; }

    /// <summary>In a frame in which slow decorations move, the real time since they last did; otherwise 0.</summary>
    public static float AmbientRealDelta { get; private set; }
    public static double Elapsed { get; private set; }
    public static double RealElapsed { get; private set; }
    public static long Frame { get; private set; }
    public static long Steps { get; private set; }
    public static bool InPhysicsStep { get; private set; }

    /// <summary>How far game time has got from the last physics step towards the next, 0 to 1.</summary>
    public static float StepFraction => Calc.Clamp01((float)(unstepped / ExactStep));

    internal static void BeginFrame(double realSeconds)
    {
        var real = Math.Clamp(realSeconds, 0, LongestFrame);
        var scaled = real * Scale;
        (realDelta, frameDelta) = ((float)real, (float)scaled);
        RealElapsed += real;
        Elapsed += scaled;
        unstepped += scaled;
        Frame++;

        (ambientReal, ambientScaled) = (ambientReal + real, ambientScaled + scaled);
        IsAmbientTick = ambientReal >= AmbientInterval - Tolerance;
        (AmbientRealDelta, AmbientDelta) = IsAmbientTick ? ((float)ambientReal, (float)ambientScaled) : (0, 0);
        if (IsAmbientTick)
            (ambientReal, ambientScaled) = (0, 0);
    }

    /// <summary>Whether slow decoration on the node moves in this frame.</summary>
    public static bool IsAmbientTickFor(Node node) => IsAmbientTick && !IsHeldStill(node);

    /// <summary>
    /// The node lies behind what <see cref="AmbientWithin"/> names, where nothing that only looks alive moves: a level's
    /// spinning holes and sparkling balls under the offer to keep going, say, which would otherwise keep the screen from resting.
    /// </summary>
    public static bool IsHeldStill(Node node) => AmbientWithin is { } within && !node.IsUnder(within);

    /// <summary>Runs code of slow decorations, for which <see cref="Delta"/> and <see cref="RealDelta"/> are theirs.</summary>
    internal static void Ambiently(Action action)
    {
        isAmbient = true;
        try
        {
            action();
        }
        finally
        {
            isAmbient = false;
        }
    }

    internal static bool BeginStep()
    {
        if (Scale <= 0 || unstepped < ExactStep - Tolerance)
            return false;
        unstepped -= ExactStep;
        Steps++;
        return InPhysicsStep = true;
    }

    internal static void EndStep() => InPhysicsStep = false;
}
