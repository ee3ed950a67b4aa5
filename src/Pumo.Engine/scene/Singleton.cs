namespace Pumo.Engine;

/// <summary>Services that live on a kept node of their own.</summary>
public static class Singleton
{
    public static T Create<T>(string? name = null) where T : Component, new() =>
        Scenes.Keep(new Node(name ?? $"(singleton) {typeof(T).Name}")).Attach<T>();

    /// <summary>The service in <paramref name="instance"/>, created there on first use.</summary>
    public static T Get<T>(ref T? instance, string? name = null) where T : Component, new()
    {
        if (instance.IsAlive())
            return instance;

        // Stored before it is created, so that its own start-up can already reach it.
        instance = new T();
        return Scenes.Keep(new Node(name ?? $"(singleton) {typeof(T).Name}")).Attach(instance);
    }
}
