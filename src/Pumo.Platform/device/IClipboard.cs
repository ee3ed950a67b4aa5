namespace Pumo.Platform;

/// <summary>The text that is copied and pasted between applications.</summary>
public interface IClipboard
{
    string Text { get; set; }
}
