namespace Pumo.Platform;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    string Id { get; }

    /// <summary>
    /// A secret that goes with the id and proves to the game's service that a call comes from this device, since the id itself
    /// is seen by other players. Never to be shown or logged.
    /// </summary>
    string Key { get; }

    DeviceLanguage Language { get; }

    bool IsOnline { get; set; }

    /// <summary>Whether a sign-in to the game services succeeds.</summary>
    bool AllowsSignIn { get; }

    /// <summary>A writable folder that lasts between runs; null when the device keeps no files.</summary>
    string? DataFolder { get; }

    IClipboard Clipboard { get; }

    /// <summary>The pixels that a notch hides at the left (x) and at the right (y) of the screen.</summary>
    Vector2 Notch => Vector2.Zero;

    bool HasPermission(string permission) => true;

    /// <summary>Shows a web address in the browser, and tells whether that could be done.</summary>
    bool Open(Uri address);
}
