using System.Diagnostics.CodeAnalysis;

namespace Pumo.Engine;

/// <summary>The one test for whether a reference can still be used.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
