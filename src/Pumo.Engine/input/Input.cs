namespace Pumo.Engine;

/// <summary>Pointer and keys as they stand in this frame. The host feeds them in between frames.</summary>
public static class Input
{
    static readonly Queue<(Key Key, bool Down, Vector2 At)> queued = [];
    static int held;
    static int pressed;
    static int released;
    static Vector2 nextPointer = new(-1, -1);
    static float nextWheel;
    static List<Typed> nextTyping = [];

    /// <summary>Pixels from the window's bottom left corner.</summary>
    public static Vector2 PointerOnScreen { get; private set; } = new(-1, -1);

    /// <summary>The pointer in the world.</summary>
    public static Vector2 Pointer => Camera.ScreenToWorld(PointerOnScreen);

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Every character and editing key since the last frame, in the order in which they came.</summary>
    public static IReadOnlyList<Typed> Typing { get; private set; } = [];

    /// <summary>Where a paste gets its text.</summary>
    public static Func<string> ReadClipboard { get; set; } = () => "";

    internal static bool AnyChange => (pressed | released) != 0 || Wheel != 0;

    /// <summary>
    /// Real seconds, as <see cref="Time.RealElapsed"/> counts them, at the frame in which the player last moved the pointer,
    /// pressed or released something, turned the wheel or typed; minus infinity before any of it.
    /// </summary>
    public static double LastActivity { get; private set; } = double.NegativeInfinity;

    public static bool Held(Key key) => (held & Bit(key)) != 0;

    public static bool Pressed(Key key) => (pressed & Bit(key)) != 0;

    public static bool Released(Key key) => (released & Bit(key)) != 0;

    public static void FeedPointer(Vector2 onScreen) => nextPointer = onScreen;

    /// <summary>An editing key counts when it goes down, as often as it repeats; other keys and buttons go down and up.</summary>
    public static void FeedKey(Key key, bool down)
    {
        if (key.Edits())
        {
            if (down)
                nextTyping.Add(new Typed("", key));
            return;
        }
        queued.Enqueue((key, down, nextPointer));
    }

    public static void FeedWheel(float notches) => nextWheel += notches;

    public static void FeedText(string text)
    {
        if (text.Length > 0)
            nextTyping.Add(new Typed(text, null));
    }

    // One change of a key is taken each frame, where it happened, so that a click shorter than a frame is still a click.
    internal static void BeginFrame()
    {
        (pressed, released) = (0, 0);
        (Wheel, nextWheel) = (nextWheel, 0);
        // Most frames have nothing typed in them, and make no list.
        if (nextTyping.Count == 0)
            Typing = [];
        else
            (Typing, nextTyping) = (nextTyping, []);
        var wasAt = PointerOnScreen;
        PointerOnScreen = nextPointer;
        if (queued.TryDequeue(out var change) && change.Down != Held(change.Key))
        {
            PointerOnScreen = change.At;
            held ^= Bit(change.Key);
            (pressed, released) = change.Down ? (Bit(change.Key), 0) : (0, Bit(change.Key));
        }
        if (AnyChange || Typing.Count > 0 || PointerOnScreen != wasAt)
            LastActivity = Time.RealElapsed;
    }

    static int Bit(Key key) => 1 << (int)key;
}

/// <summary>Either some text or an editing key.</summary>
public readonly record struct Typed(string Text, Key? Key);
