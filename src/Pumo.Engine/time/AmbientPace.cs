namespace Pumo.Engine;

/// <summary>
/// Sets <see cref="Time.AmbientInterval"/> from what the window shows. While something other than decoration moves, decoration
/// moves thirty times a second. On a resting screen, every picture shown (a countdown ticking, decoration moving) shares one budget of
/// processor time, and decoration gets what the rest leave, so that where drawing is slow (in a software renderer) it moves in
/// fewer, larger steps. A single changed frame, such as a countdown's tick or a button lighting up, is not motion.
/// </summary>
public sealed class AmbientPace
{
    /// <summary>Frames a second of slow decoration on a screen where nothing else moves, at most.</summary>
    const int FrameRate = 10;

    /// <summary>
    /// Frames a second of slow decoration while play moves: as smooth as slow motion needs, and in the frames between, only what
    /// plays is drawn again.
    /// </summary>
    const int PlayFrameRate = 30;

    /// <summary>However slow the drawing, decoration moves at least this many times a second.</summary>
    const int SlowestFrameRate = 1;

    /// <summary>
    /// The share of a processor that a resting screen may spend on showing pictures: where drawing is slow, as in a software
    /// renderer, about two frames of a busy screen a second.
    /// </summary>
    const double Share = 0.05;

    /// <summary>Once anything but decoration has moved, decoration moves at the rate of play for this long, in seconds.</summary>
    const double BusyFor = 0.5;

    /// <summary>Motion changes this many frames in a row; two countdowns may tick in neighbouring frames.</summary>
    const int FramesOfMotion = 3;

    /// <summary>Seconds over which the pictures shown for anything but decoration are counted.</summary>
    const double Window = 2;

    readonly Queue<double> otherShown = [];
    double cost;
    double lastBusy = double.NegativeInfinity;
    int changedInARow;

    /// <summary>As of the last frame observed, only decoration and the odd single change have moved for a while.</summary>
    public bool IsResting { get; private set; }

    /// <summary>Something other than decoration moves from <paramref name="now"/>: the player has done something, say.</summary>
    public void Stir(double now) => (lastBusy, IsResting) = (now, false);

    /// <summary>
    /// Takes in one frame at <paramref name="now"/> seconds: whether it differed from the last, and if it was put on the screen,
    /// the processor seconds that showing it took. Returns the interval that it sets.
    /// </summary>
    public double Observe(double now, bool changed, double? shownCost = null)
    {
        // Decoration's own frames tell nothing of motion. While play moves, the frames between decoration's own tell that it
        // still does, and so does a single change after a pause of half a second, when decoration has slowed down.
        changedInARow = changed && !Time.IsAmbientTick ? changedInARow + 1 : 0;
        if (changedInARow >= (now - lastBusy < 2 * BusyFor ? 1 : FramesOfMotion))
            lastBusy = now;
        var isResting = IsResting = now - lastBusy >= BusyFor;

        if (isResting && shownCost is { } seconds)
        {
            Measure(seconds);
            if (!Time.IsAmbientTick)
                otherShown.Enqueue(now);
        }
        while (otherShown.TryPeek(out var shown) && shown < now - Window)
            otherShown.Dequeue();

        if (!isResting)
            return Time.AmbientInterval = 1.0 / PlayFrameRate;
        var spentByOthers = cost * otherShown.Count / Window;
        var left = Math.Max(Share - spentByOthers, cost * SlowestFrameRate);
        return Time.AmbientInterval = Math.Clamp(cost / left, 1.0 / FrameRate, 1.0 / SlowestFrameRate);
    }

    /// <summary>Follows the cost of showing a picture smoothly, so that one slow frame changes little.</summary>
    void Measure(double seconds)
    {
        const double Weight = 0.25;
        cost = cost == 0 ? seconds : cost + Weight * (seconds - cost);
    }
}
