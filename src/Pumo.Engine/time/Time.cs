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
    static float frameDelta;

    /// <summary>Game seconds per real second. 0 stops physics steps and waits for game time.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game time since the last frame; inside a physics step, the step.</summary>
    public static float Delta => InPhysicsStep ? Step : frameDelta;

    public static float RealDelta { get; private set; }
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
        (RealDelta, frameDelta) = ((float)real, (float)scaled);
        RealElapsed += real;
        Elapsed += scaled;
        unstepped += scaled;
        Frame++;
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
