namespace Pumo.Engine;

/// <summary>A box that can be clicked. How it looks while hovered, pressed or switched off is up to whoever dresses it.</summary>
public class Button(Action? clicked = null) : PointerTarget
{
    public event Action? Clicked = clicked;

    public bool Interactable
    {
        get => Node.Interactable;
        set => Node.Interactable = value;
    }

    protected internal override void OnClick() => Clicked?.Invoke();
}
