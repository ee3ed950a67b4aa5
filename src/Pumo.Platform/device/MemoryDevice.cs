namespace Pumo.Platform;

/// <summary>A make-believe device: English, offline until told otherwise, and the same in every run.</summary>
public sealed class MemoryDevice : IDevice
{
    public string Id { get; set; } = "0123456789abcdef0123456789abcdef";

    /// <summary>Unless set, one of its own for each id, so that a device that comes back is known again.</summary>
    public string Key
    {
        get => field ?? $"key-of-{Id}";
        set;
    }

    public DeviceLanguage Language { get; set; } = DeviceLanguage.English;

    public bool IsOnline { get; set; }

    public bool AllowsSignIn { get; set; } = true;

    public Vector2 Notch { get; set; }

    public string? DataFolder { get; set; }

    public IClipboard Clipboard { get; } = new MemoryClipboard();

    /// <summary>The addresses that a browser would have shown.</summary>
    public List<Uri> OpenedAddresses { get; } = [];

    public bool Open(Uri address)
    {
        OpenedAddresses.Add(address);
        return true;
    }
}
