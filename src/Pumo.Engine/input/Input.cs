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
    static string nextText = "";

    /// <summary>Pixels from the window's bottom left corner.</summary>
    public static Vector2 PointerOnScreen { get; private set; } = new(-1, -1);

    /// <summary>The pointer in the world.</summary>
    public static Vector2 Pointer => Camera.ScreenToWorld(PointerOnScreen);

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    /// <summary>Where a paste gets its text.</summary>
    public static Func<string> ReadClipboard { get; set; } = () => "";

    internal static bool AnyChange => (pressed | released) != 0 || Wheel != 0;

    public static bool Held(Key key) => (held & Bit(key)) != 0;

    public static bool Pressed(Key key) => (pressed & Bit(key)) != 0;

    public static bool Released(Key key) => (released & Bit(key)) != 0;

    public static void FeedPointer(Vector2 onScreen) => nextPointer = onScreen;

    public static void FeedKey(Key key, bool down) => queued.Enqueue((key, down, nextPointer));

    public static void FeedWheel(float notches) => nextWheel += notches;

    public static void FeedText(string text) => nextText += text;

    // One change of a key is taken each frame, where it happened, so that a click shorter than a frame is still a click.
    internal static void BeginFrame()
    {
        (pressed, released) = (0, 0);
        (Wheel, nextWheel) = (nextWheel, 0);
        (TypedText, nextText) = (nextText, "");
        PointerOnScreen = nextPointer;
        if (!queued.TryDequeue(out var change) || change.Down == Held(change.Key))
            return;

        PointerOnScreen = change.At;
        held ^= Bit(change.Key);
        (pressed, released) = change.Down ? (Bit(change.Key), 0) : (0, Bit(change.Key));
    }

    static int Bit(Key key) => 1 << (int)key;
}
