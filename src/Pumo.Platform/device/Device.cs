using System.Runtime.InteropServices;

namespace Pumo.Platform;

/// <summary>Facts about the machine and the installed game, and the few things that the game asks the machine to do.</summary>
public static class Device
{
    /// <summary>The device class: one of "Unknown", "Handheld", "Console" and "Desktop".</summary>
    public const string Type = "Desktop";

    static IDevice Current => PlatformHost.Current.Device;

    /// <summary>32 lowercase hexadecimal digits, drawn at random once for each data folder.</summary>
    public static string Id => Current.Id;

    /// <inheritdoc cref="IDevice.Key"/>
    public static string Key => Current.Key;

    public static DeviceLanguage Language => Current.Language;

    /// <summary>The game's version, as plain digits and dots.</summary>
    public static string AppVersion => typeof(Device).Assembly.GetName().Version!.ToString();

    public static string Name => Environment.MachineName;

    public static string Model => RuntimeInformation.RuntimeIdentifier;

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>While false, every HTTP transfer fails without being sent.</summary>
    public static bool IsOnline
    {
        get => Current.IsOnline;
        set => Current.IsOnline = value;
    }

    /// <inheritdoc cref="IDevice.DataFolder"/>
    public static string? DataFolder => Current.DataFolder;

    public static string Clipboard
    {
        get => Current.Clipboard.Text;
        set => Current.Clipboard.Text = value;
    }

    /// <summary>The pixels of the window that no notch hides.</summary>
    public static Rect SafeArea => new(Current.Notch.X, 0, Screen.Width - Current.Notch.X - Current.Notch.Y, Screen.Height);

    public static bool HasPermission(string permission) => Current.HasPermission(permission);

    /// <summary>Answers in a later frame, with whether the permission was granted.</summary>
    public static void RequestPermission(string permission, Action<bool> answered) =>
        MainThread.Post(() => answered(HasPermission(permission)));

    /// <summary>Whether <see cref="OpenUrl"/> would open the address.</summary>
    public static bool CanOpenUrl(string address) => Http.WebAddress(address) is not null;

    /// <summary>
    /// Shows an address in the browser. Addresses may come from a server, so all but http and https are refused.
    /// </summary>
    public static bool OpenUrl(string address)
    {
        if (Http.WebAddress(address) is { } uri)
            return Current.Open(uri);

        Log.Warning($"Refusing to open \"{address}\": it is not a web address.");
        return false;
    }
}
