namespace Pumo.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(string name, bool additive)
{
    public string Name => name;
    public bool Additive => additive;

    /// <summary>While false, this load and those behind it wait.</summary>
    public bool MayActivate { get; set; } = true;

    public bool IsDone { get; internal set; }
}
