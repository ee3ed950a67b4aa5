namespace Pumo.Game;

/// <summary>How a dialog differs from the usual one. Its height follows from its contents.</summary>
public sealed record DialogLook
{
    public float Width { get; init; } = 620;
    public Tone Field { get; init; } = Tone.Teal;
    public Tone Ribbon { get; init; } = Tone.Red;

    /// <summary>Whether there is a close button in the corner.</summary>
    public bool Closable { get; init; } = true;

    /// <summary>What the close button does, if not the popup's <see cref="Popup.ClosePopup"/>.</summary>
    public Action? OnClose { get; init; }
}
