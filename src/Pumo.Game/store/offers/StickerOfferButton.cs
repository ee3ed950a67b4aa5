namespace Pumo.Game;

/// <summary>The sticker offer's button on the map.</summary>
[NotBuilt]
public sealed partial class StickerOfferButton : Component
{
    public Action? onStickerEnabled;

    public Action? onStickerDisable;

    public void UpdateState() => Node.Active = false;

    public void UpdateText() { }

    public void SwitchOff() => onStickerDisable?.Invoke();
}
