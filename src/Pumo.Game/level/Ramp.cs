namespace Pumo.Game;

/// <summary>Short repeated waits, counted in physics steps so that they come out the same at any frame rate.</summary>
static class Ramp
{
    /// <summary>Calls <paramref name="tick"/> after every <paramref name="seconds"/> until it answers false.</summary>
    public static Routine Every(float seconds, Func<bool> tick)
    {
        int interval = Milliseconds(seconds), gathered = 0;
        while (true)
        {
            yield return Wait.PhysicsStep;
            for (gathered += Milliseconds(Time.Step); gathered >= interval; gathered -= interval)
            {
                if (!tick())
                    yield break;
            }
        }
    }

    /// <summary>As <see cref="Every"/>, with a first tick at once.</summary>
    public static Routine NowAndEvery(float seconds, Func<bool> tick)
    {
        if (tick())
            yield return Wait.For(Every(seconds, tick));
    }

    static int Milliseconds(float seconds) => Calc.RoundToInt(seconds * 1000);
}
