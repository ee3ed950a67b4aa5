using System.Reflection;
using System.Runtime.InteropServices;

namespace Pumo.Desktop;

/// <summary>The few calls of the window library that MonoGame ships but does not pass on.</summary>
static class Sdl
{
    const string Library = "SDL2";
    const uint HiddenFlag = 0x8, MinimisedFlag = 0x40;

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    public static string Clipboard
    {
        get
        {
            var pointer = SDL_GetClipboardText();
            var text = Marshal.PtrToStringUTF8(pointer) ?? "";
            SDL_free(pointer);
            return text;
        }
        set => SDL_SetClipboardText(value);
    }

    /// <summary>The window is minimised, or not on the desktop at all.</summary>
    public static bool IsOutOfSight(nint window) => (SDL_GetWindowFlags(window) & (HiddenFlag | MinimisedFlag)) != 0;

    /// <summary>The part of the window's display that windows may use, without panels and docks; null if it does not say.</summary>
    public static Rectangle? UsableBounds(nint window) =>
        SDL_GetDisplayUsableBounds(SDL_GetWindowDisplayIndex(window), out var bounds) == 0 && bounds.W > 0 && bounds.H > 0
            ? bounds
            : null;

    /// <summary>The frame that the desktop draws around the window: title bar above, border below and to the sides.</summary>
    public static (int Top, int Left, int Bottom, int Right) Borders(nint window) =>
        SDL_GetWindowBordersSize(window, out var top, out var left, out var bottom, out var right) == 0
            ? (top, left, bottom, right)
            : (0, 0, 0, 0);

    public static void Place(nint window, int width, int height, int x, int y)
    {
        SDL_SetWindowSize(window, width, height);
        SDL_SetWindowPosition(window, x, y);
    }

    /// <summary>Of the display that the window is on; null if it does not say.</summary>
    public static int? RefreshRate(nint window) =>
        SDL_GetCurrentDisplayMode(SDL_GetWindowDisplayIndex(window), out var mode) == 0 && mode.RefreshRate > 0
            ? mode.RefreshRate
            : null;

    public static void SetIcon(nint window, Pixels icon)
    {
        var pin = GCHandle.Alloc(icon.Bytes, GCHandleType.Pinned);
        var surface = SDL_CreateRGBSurfaceFrom(
            pin.AddrOfPinnedObject(), icon.Width, icon.Height, 32, icon.Width * 4, 0xff, 0xff00, 0xff0000, 0xff000000);
        SDL_SetWindowIcon(window, surface);
        SDL_FreeSurface(surface);
        pin.Free();
    }

    /// <summary>
    /// Shows <paramref name="watcher"/> every event as it is queued, however short-lived the state that it reports.
    /// </summary>
    public static void Watch(EventWatcher watcher) => SDL_AddEventWatch(watcher, 0);

    /// <summary>
    /// Waits until an event comes, <see cref="Wake"/> is called or the time is up, and leaves the desktop's events to be taken;
    /// true if one of them came.
    /// </summary>
    public static bool WaitForEvent(TimeSpan atMost)
    {
        // Less than nothing would wait for good.
        if (SDL_WaitEventTimeout(0, Math.Max(0, (int)atMost.TotalMilliseconds)) != 1)
            return false;
        if (wakeType is { } type)
        {
            Volatile.Write(ref isWakeQueued, 0);
            SDL_FlushEvent(type);
        }
        // The marker that the library leaves at the end of the events of one look at the desktop is none of them.
        return SDL_PeepEvents(0, 0, PeekEvent, FirstEvent, PollSentinel - 1) + SDL_PeepEvents(0, 0, PeekEvent, PollSentinel + 1, LastEvent)
            > 0;
    }

    /// <summary>
    /// Ends a wait for events, from any thread, once it may: however many calls come before it ends, one wake is queued. Does
    /// nothing before <see cref="EnableWake"/>.
    /// </summary>
    public static void Wake()
    {
        if (wakeType is not { } type || Interlocked.Exchange(ref isWakeQueued, 1) == 1)
            return;
        var wake = new WakeEvent(type);
        SDL_PushEvent(ref wake);
    }

    /// <summary>Reserves the event that <see cref="Wake"/> queues; called on the main thread once the window is open.</summary>
    public static void EnableWake()
    {
        const uint Failed = uint.MaxValue;
        if (wakeType is null && SDL_RegisterEvents(1) is var type and not Failed)
            wakeType = type;
    }

    const int PeekEvent = 1;
    const uint FirstEvent = 0, PollSentinel = 0x7f00, LastEvent = 0xffff;
    static uint? wakeType;
    static int isWakeQueued;

    [DllImport(Library)]
    static extern int SDL_PeepEvents(nint events, int count, int action, uint firstType, uint lastType);

    [DllImport(Library)]
    static extern void SDL_FlushEvent(uint type);

    [DllImport(Library)]
    static extern int SDL_PushEvent(ref WakeEvent happening);

    [DllImport(Library)]
    static extern uint SDL_RegisterEvents(int count);

    /// <summary>An event of our own, as large as any of the library's.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 56)]
    readonly record struct WakeEvent(uint Type);

    [DllImport(Library)]
    public static extern void SDL_SetWindowMinimumSize(nint window, int width, int height);

    [DllImport(Library)]
    public static extern void SDL_MinimizeWindow(nint window);

    [DllImport(Library)]
    public static extern void SDL_RestoreWindow(nint window);

    [DllImport(Library)]
    public static extern void SDL_HideWindow(nint window);

    [DllImport(Library)]
    public static extern void SDL_ShowWindow(nint window);

    [DllImport(Library, EntryPoint = "SDL_SetHint")]
    public static extern int SetHint(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value);

    static nint Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath)
    {
        var file = OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        return name == Library ? NativeLibrary.Load(file, assembly, searchPath) : 0;
    }

    [DllImport(Library)]
    static extern int SDL_GetDisplayUsableBounds(int display, out Rectangle bounds);

    [DllImport(Library)]
    static extern int SDL_GetWindowBordersSize(nint window, out int top, out int left, out int bottom, out int right);

    [DllImport(Library)]
    static extern void SDL_SetWindowSize(nint window, int width, int height);

    [DllImport(Library)]
    static extern void SDL_SetWindowPosition(nint window, int x, int y);

    [DllImport(Library)]
    static extern void SDL_AddEventWatch(EventWatcher watcher, nint data);

    [DllImport(Library)]
    static extern int SDL_WaitEventTimeout(nint happening, int milliseconds);

    /// <summary>Sends the drawing so far on to the graphics driver, without waiting for it to be done.</summary>
    public static void FlushDrawing()
    {
        flush ??= SDL_GL_GetProcAddress("glFlush") is var address and not 0
            ? Marshal.GetDelegateForFunctionPointer<Action>(address)
            : () => { };
        flush();
    }

    static Action? flush;

    /// <summary>Deletes a texture on the graphics card by its name there; false where the driver offers no way to.</summary>
    public static bool DeleteTexture(int name)
    {
        deleteTextures ??= SDL_GL_GetProcAddress("glDeleteTextures") is var address and not 0
            ? Marshal.GetDelegateForFunctionPointer<DeleteTextures>(address)
            : null;
        deleteTextures?.Invoke(1, in name);
        return deleteTextures is not null;
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void DeleteTextures(int count, in int names);

    static DeleteTextures? deleteTextures;

    /// <summary>
    /// Reads a rectangle of the window's pixels, as RGBA bytes, into <paramref name="pixels"/>, a row after another from the
    /// bottom, as the driver keeps them; <paramref name="bottom"/> counts up from the window's lower edge. False where the
    /// driver offers no way to.
    /// </summary>
    public static bool ReadPixels(int left, int bottom, int width, int height, Span<uint> pixels)
    {
        const int Rgba = 0x1908, Bytes = 0x1401;
        if (pixels.Length < width * height)
            throw new ArgumentException("There is no room for the pixels.", nameof(pixels));
        readPixels ??= SDL_GL_GetProcAddress("glReadPixels") is var address and not 0
            ? Marshal.GetDelegateForFunctionPointer<ReadPixelsCall>(address)
            : null;
        readPixels?.Invoke(left, bottom, width, height, Rgba, Bytes, ref MemoryMarshal.GetReference(pixels));
        return readPixels is not null;
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void ReadPixelsCall(int left, int bottom, int width, int height, int format, int type, ref uint pixels);

    static ReadPixelsCall? readPixels;

    [DllImport(Library)]
    static extern nint SDL_GL_GetProcAddress([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport(Library)]
    static extern nint SDL_GetClipboardText();

    [DllImport(Library)]
    static extern int SDL_SetClipboardText([MarshalAs(UnmanagedType.LPUTF8Str)] string text);

    [DllImport(Library)]
    static extern void SDL_free(nint memory);

    [DllImport(Library)]
    static extern int SDL_GetWindowDisplayIndex(nint window);

    [DllImport(Library)]
    static extern int SDL_GetCurrentDisplayMode(int display, out DisplayMode mode);

    [DllImport(Library)]
    static extern uint SDL_GetWindowFlags(nint window);

    [DllImport(Library)]
    static extern nint SDL_CreateRGBSurfaceFrom(
        nint pixels, int width, int height, int depth, int pitch, uint r, uint g, uint b, uint a);

    [DllImport(Library)]
    static extern void SDL_SetWindowIcon(nint window, nint surface);

    [DllImport(Library)]
    static extern void SDL_FreeSurface(nint surface);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatcher(nint data, in Event happening);

    readonly record struct DisplayMode(uint Format, int Width, int Height, int RefreshRate, nint DriverData);

    public readonly record struct Rectangle(int X, int Y, int W, int H);

    /// <summary>The fields of a mouse-button event, and what a window event says happened.</summary>
    [StructLayout(LayoutKind.Explicit)]
    public readonly struct Event
    {
        public const uint ButtonDown = 0x401, ButtonUp = 0x402, WindowEvent = 0x200;
        public const byte LeftButton = 1, RightButton = 3, Shown = 1, Exposed = 3, Restored = 9, MovedToDisplay = 18;

        [FieldOffset(0)] public readonly uint Type;
        [FieldOffset(12)] public readonly byte WindowChange;
        [FieldOffset(16)] public readonly byte Button;
        [FieldOffset(20)] public readonly int X;
        [FieldOffset(24)] public readonly int Y;
    }
}

sealed class SdlClipboard : IClipboard
{
    public string Text { get => Sdl.Clipboard; set => Sdl.Clipboard = value; }
}
