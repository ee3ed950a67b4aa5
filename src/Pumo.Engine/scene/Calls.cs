namespace Pumo.Engine;

/// <summary>What a component can be told. Each is handled by the method named "On" and the member's name.</summary>
[Flags]
enum Calls
{
    None = 0,
    Created = 1 << 0,
    Enabled = 1 << 1,
    Started = 1 << 2,
    PhysicsStep = 1 << 3,
    Frame = 1 << 4,
    AfterFrame = 1 << 5,
    FocusChanged = 1 << 6,
    Disabled = 1 << 7,
    Destroyed = 1 << 8,

    /// <summary>The frame of an <see cref="AmbientAttribute"/> component, told only when slow decorations move.</summary>
    AmbientFrame = 1 << 9,
}
