namespace Pumo.Game;

/// <summary>Short repeated waits, counted in physics steps so that they come out the same at any frame rate.</summary>
static class Ramp
{
    /// <summary>Calls <paramref name="tick"/> after every <paramref name="seconds"/> until it answers false.</summary>
    public static Routine Every(float seconds, Func<bool> tick) => Ticks(seconds, tick, now: false);

    /// <summary>As <see cref="Every"/>, with a first tick at once.</summary>
    public static Routine NowAndEvery(float seconds, Func<bool> tick) => Ticks(seconds, tick, now: true);

    static Routine Ticks(float seconds, Func<bool> tick, bool now)
    {
        if (now && !tick())
            yield break;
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

    static int Milliseconds(float seconds) => Calc.RoundToInt(seconds * 1000);
}
