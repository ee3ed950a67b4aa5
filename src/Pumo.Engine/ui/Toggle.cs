/*
 * Keeps an on/off state that a click flips through IsOn, which updates the mark, switches off the
 * group's other toggles and then raises Changed, while SetQuietly stops after state and mark.
 */
namespace Pumo.Engine;

/// <summary>A button that stays on or off.</summary>
public class Toggle(Action<bool>? changed = null) : Button
{
    bool isOn;

    public event Action<bool>? Changed = changed;

    /// <summary>Shown only while the toggle is on.</summary>
    public Node? Mark
    {
        get;
        set => (field = value)?.Active = isOn;
    }

    public ToggleGroup? Group
    {
        get;
        set => (field = value)?.Add(this);
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetQuietly(value);
            if (value)
                Group?.SwitchOffAllBut(this);
            Changed?.Invoke(value);
        }
    }

    public void SetQuietly(bool on)
    {
        isOn = on;
        Mark?.Active = on;
    }

    protected internal override void OnClick()
    {
        // In a group without AllowsNone, clicking the lit toggle assigns true again, which the
        // setter ignores.
        IsOn = !IsOn || Group is { AllowsNone: false };
        base.OnClick();
    }
}
