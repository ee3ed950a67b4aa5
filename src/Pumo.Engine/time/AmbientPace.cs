namespace Pumo.Engine;

/// <summary>
/// Sets <see cref="Time.AmbientInterval"/> from what the window shows. While something other than decoration moves, decoration
/// moves thirty times a second. On a resting screen, every picture shown (a countdown ticking, decoration moving) shares one budget of
/// processor time, and decoration gets what the rest leave, so that where drawing is slow (in a software renderer) it moves in
/// fewer, larger steps. A single changed frame, such as a countdown's tick or a button lighting up, is not motion.
/// </summary>
/// <remarks>
/// A picture costs more than the time spent drawing and showing it: a software renderer's threads finish it after it is handed
/// over, and each frame is worked out and held against the last. So, where the process's processor time is given, a picture
/// at rest is taken to cost what the process spent over the last seconds at rest, shared among the pictures shown in them.
/// </remarks>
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
    /// The share of a processor that a resting screen may spend on showing pictures, all that goes with them counted: where
    /// drawing is slow, as in a software renderer, about one frame of a busy screen a second.
    /// </summary>
    const double Share = 0.05;

    /// <summary>Seconds at rest after which the process's processor time tells what a picture costs.</summary>
    const double SpendingKnownAfter = 1;

    /// <summary>Once anything but decoration has moved, decoration moves at the rate of play for this long, in seconds.</summary>
    const double BusyFor = 0.5;

    /// <summary>Motion changes this many frames in a row; two countdowns may tick in neighbouring frames.</summary>
    const int FramesOfMotion = 3;

    /// <summary>Seconds over which the pictures shown for anything but decoration are counted.</summary>
    const double Window = 2;

    /// <summary>
    /// Frames over <see cref="Window"/>, with room to spare for a resting screen, which wakes some thirty times a second at most:
    /// the queues are made this large from the start, and hold no more, so that they do not grow while a screen rests, however
    /// fast a window that is not paced runs.
    /// </summary>
    const int FramesInWindow = (int)(Window * 128);

    /// <summary>Seconds between the samples of the process's processor time, which fill half of their queue over the window.</summary>
    const double SampleEvery = 2 * Window / FramesInWindow;

    readonly Queue<double> otherShown = new(FramesInWindow);

    /// <summary>While the screen rests: when each frame was observed, the process's processor seconds then, and the pictures shown by then.</summary>
    readonly Queue<(double Time, double Processor, long Shown)> spending = new(FramesInWindow);
    long shownAtRest;
    double lastSample;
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
    /// <param name="processorSeconds">The processor time that the whole process has taken so far, once the frame is shown.</param>
    public double Observe(double now, bool changed, double? shownCost = null, double? processorSeconds = null)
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
            shownAtRest++;
            if (!Time.IsAmbientTick)
            {
                // More than the queue holds is far more than a resting screen may show: the oldest make room.
                if (otherShown.Count == FramesInWindow)
                    otherShown.Dequeue();
                otherShown.Enqueue(now);
            }
        }
        while (otherShown.TryPeek(out var shown) && shown < now - Window)
            otherShown.Dequeue();

        if (!isResting)
        {
            spending.Clear();
            return Time.AmbientInterval = 1.0 / PlayFrameRate;
        }
        var perPicture = Math.Max(cost, processorSeconds is { } processor ? SpentAPicture(now, processor) : 0);
        var spentByOthers = perPicture * otherShown.Count / Window;
        var left = Math.Max(Share - spentByOthers, perPicture * SlowestFrameRate);
        return Time.AmbientInterval = Math.Clamp(perPicture / left, 1.0 / FrameRate, 1.0 / SlowestFrameRate);
    }

    /// <summary>The process's processor time over the last seconds at rest for each picture shown in them; 0 until known.</summary>
    double SpentAPicture(double now, double processor)
    {
        if (spending.Count == 0 || now - lastSample >= SampleEvery)
        {
            spending.Enqueue((now, processor, shownAtRest));
            lastSample = now;
        }
        while (spending.Count > 1 && spending.Peek().Time < now - Window)
            spending.Dequeue();
        var (since, before, shownBefore) = spending.Peek();
        return now - since >= SpendingKnownAfter && shownAtRest > shownBefore
            ? (processor - before) / (shownAtRest - shownBefore)
            : 0;
    }

    /// <summary>Follows the cost of showing a picture smoothly, so that one slow frame changes little.</summary>
    void Measure(double seconds)
    {
        const double Weight = 0.25;
        cost = cost == 0 ? seconds : cost + Weight * (seconds - cost);
    }
}
