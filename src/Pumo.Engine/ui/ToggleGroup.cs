namespace Pumo.Engine;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    readonly List<Toggle> toggles = [];

    /// <summary>A click on the one that is on switches it off.</summary>
    public bool AllowsNone { get; set; }

    public Toggle? Chosen => toggles.Find(toggle => toggle.IsOn);

    internal void Add(Toggle toggle) => toggles.Add(toggle);

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in toggles.Where(toggle => toggle != chosen))
            toggle.IsOn = false;
    }
}
