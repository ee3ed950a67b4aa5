namespace Pumo.Platform;

/// <summary>
/// A clip of our own: a scene of nodes that its animators move, and a soft sound under it. It is drawn by the engine frame
/// by frame, so it needs no codec.
/// </summary>
/// <param name="Build">Makes the scene, filling the field; its animators play from their start.</param>
/// <param name="Sound">The path of the sound's recipe, or null for silence.</param>
public sealed record Film(string Name, float Length, Func<Node> Build, string? Sound = null);
