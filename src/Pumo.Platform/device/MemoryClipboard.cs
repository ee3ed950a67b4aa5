namespace Pumo.Platform;

/// <summary>A clipboard that only this game sees, for hosts without a window.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
