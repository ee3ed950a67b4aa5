using Microsoft.Xna.Framework.Input;
using GameWindow = Microsoft.Xna.Framework.GameWindow;

namespace Pumo.Desktop;

/// <summary>Feeds the window's mouse and keyboard to the engine.</summary>
sealed class WindowInput
{
    const float WheelUnitsPerNotch = 120;

    static readonly Dictionary<Keys, Key> keys = new()
    {
        [Keys.Escape] = Key.Escape,
        [Keys.Enter] = Key.Enter,
        [Keys.Delete] = Key.Delete,
        [Keys.Left] = Key.Left,
        [Keys.Right] = Key.Right,
        [Keys.Home] = Key.Home,
        [Keys.End] = Key.End,
    };

    // Native code holds this delegate for as long as the process lives.
    static readonly Sdl.EventWatcher watcher = Watch;

    static Action? movedToDisplay;
    static int isUncovered;

    int wheel;

    public WindowInput(GameWindow window, Action toggleFullScreen, Action movedToAnotherDisplay)
    {
        movedToDisplay = movedToAnotherDisplay;
        Sdl.Watch(watcher);
        window.TextInput += (_, typed) => FeedCharacter(typed.Character);
        window.KeyUp += (_, change) => FeedKey(change.Key, down: false);
        window.KeyDown += (_, change) =>
        {
            FeedKey(change.Key, down: true);
            if (change.Key == Keys.F11)
                toggleFullScreen();
            if (change.Key == Keys.V && IsCommandHeld())
                Tap(Key.Paste);
        };
    }

    public void Poll()
    {
        var mouse = Mouse.GetState();
        FeedPointer(mouse.X, mouse.Y);
        Input.FeedWheel((mouse.ScrollWheelValue - wheel) / WheelUnitsPerNotch);
        wheel = mouse.ScrollWheelValue;
    }

    /// <summary>
    /// Whether the desktop has shown the window again since this was last asked (it was uncovered, or came back from the task
    /// bar), so that its picture must be put there anew.
    /// </summary>
    public static bool TakeUncovered() => Interlocked.Exchange(ref isUncovered, 0) == 1;

    static int Watch(nint data, in Sdl.Event happening)
    {
        if (happening is { Type: Sdl.Event.WindowEvent, WindowChange: Sdl.Event.MovedToDisplay })
            movedToDisplay?.Invoke();
        if (happening is { Type: Sdl.Event.WindowEvent, WindowChange: Sdl.Event.Shown or Sdl.Event.Exposed or Sdl.Event.Restored })
            Interlocked.Exchange(ref isUncovered, 1);
        return FeedButton(happening);
    }

    // Buttons come as events, not from polling, which would miss a tap shorter than a frame.
    static int FeedButton(in Sdl.Event happening)
    {
        if (happening.Type is Sdl.Event.ButtonDown or Sdl.Event.ButtonUp
            && happening.Button is Sdl.Event.LeftButton or Sdl.Event.RightButton)
        {
            FeedPointer(happening.X, happening.Y);
            var button = happening.Button == Sdl.Event.LeftButton ? Key.LeftButton : Key.RightButton;
            Input.FeedKey(button, happening.Type == Sdl.Event.ButtonDown);
        }
        return 0;
    }

    static void FeedPointer(int x, int y) => Input.FeedPointer(new Vector2(x, Screen.Height - y));

    static void FeedKey(Keys key, bool down)
    {
        if (keys.TryGetValue(key, out var known))
            Input.FeedKey(known, down);
    }

    // Backspace comes this way because characters repeat while their key is held.
    static void FeedCharacter(char character)
    {
        if (character == '\b')
            Tap(Key.Backspace);
        else if (!char.IsControl(character))
            Input.FeedText(character.ToString());
    }

    static void Tap(Key key)
    {
        Input.FeedKey(key, down: true);
        Input.FeedKey(key, down: false);
    }

    static bool IsCommandHeld() =>
        Keyboard.GetState().GetPressedKeys()
            .Any(key => key is Keys.LeftControl or Keys.RightControl or Keys.LeftWindows or Keys.RightWindows);
}
