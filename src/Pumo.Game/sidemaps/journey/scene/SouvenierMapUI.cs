namespace Pumo.Game;

/// <summary>A souvenir's place on the journey's map: an empty slot until it is won, then the souvenir itself.</summary>
public sealed class SouvenierMapUI : Component
{
    const float Size = 96;
    const float FillDelay = 1;

    Image holderImage = null!;
    Image fullImage = null!;

    public static Node Build()
    {
        var slot = new SouvenierMapUI();
        return slot.Node.Named("Souvenir").Sized(Size, Size).With(
            Kit.Halo(Size * 1.5f, Paint.Gold.WithAlpha(0.6f)),
            new Image(JourneyArt.SouvenirSlot).Node.Sized(Size, Size).Bind(out slot.holderImage),
            new Image(JourneyArt.SouvenirSlot).Node.Sized(Size, Size).Bind(out slot.fullImage));
    }

    public bool IsFull => fullImage.Node.Active;

    public void SetHolderImage(Art sprite) => holderImage.Art = sprite;

    public void SetFullImage(Art sprite) => fullImage.Art = sprite;

    public void SetVisibility(bool isEnabled) => fullImage.Node.Active = isEnabled;

    /// <summary>Empties the slot, and a moment later pops the souvenir into it.</summary>
    public void PlayFillAnimation()
    {
        SetVisibility(false);
        After(FillDelay, () =>
        {
            SetVisibility(true);
            fullImage.Node.PopIn();
            SingletoneFXManager.instance.PlaySoundFX("chestOpen");
        });
    }
}
