namespace Pumo.Game;

/// <summary>The jolt of the view when a bomb goes off, and the smaller ones of a hole or a hammer.</summary>
static class CameraShake
{
    const float Zoom = 0.5f, ZoomTime = 0.1f, BombTime = 0.75f, MoveTime = 0.05f;

    /// <summary>How far, in world units, the view moves beyond its place at rest; it only ever zooms in.</summary>
    public const float BombReach = 0.2f;

    static Job? running;

    public static void ShakeCamera() => Start(Bomb());

    public static void Thud() => Start(Shake(Camera.Position, BombReach / 3, 4 * MoveTime, point => Camera.Position = point));

    /// <summary>Moves something to one random point near <paramref name="rest"/> after another, and then back.</summary>
    public static Routine Shake(Vector2 rest, float reach, float seconds, Action<Vector2> place)
    {
        var from = rest;
        for (var move = 0; move < Calc.RoundToInt(seconds / MoveTime); move++)
        {
            // Each move is timed as a tween is, without a task of its own.
            var to = GetRndCloseVector(rest, reach);
            for (var time = 0f; time < MoveTime; time += Time.Delta)
            {
                place(Vector2.Lerp(from, to, time / MoveTime));
                yield return Wait.Frame;
            }
            place(to);
            from = to;
        }
        place(rest);
    }

    public static Vector2 GetRndCloseVector(Vector2 start, float factor) =>
        start + new Vector2(Chance.Looks.Range(-1, 1), Chance.Looks.Range(-1, 1)) * factor;

    // A second shake would take the shaken view for the resting one.
    static void Start(Routine shake)
    {
        if (!Screen.IsHeadless && running is not { IsDone: false })
            running = GameLogic.instance.Run(shake);
    }

    static Routine Bomb()
    {
        var size = Camera.HalfHeight;
        yield return Wait.For(Tween.Over(ZoomTime, t => Camera.HalfHeight = size - Zoom * t));
        yield return Wait.For(Shake(Camera.Position, BombReach, BombTime, point => Camera.Position = point));
        yield return Wait.For(Tween.Over(ZoomTime, t => Camera.HalfHeight = size - Zoom * (1 - t)));
    }
}
