namespace Pumo.Game;

/// <summary>Keeps the picture clear of a notch at the side of the screen, after every scene load.</summary>
public sealed class NotchFix : Component
{
    static NotchFix? current;

    public static NotchFix instance => Singleton.Get(ref current);

    public static void FixNotchLandscape()
    {
        var safe = Device.SafeArea;
        if (safe.Width < Screen.Width)
            Camera.Viewport = new Rect(safe.Min.X / Screen.Width, 0, safe.Width / Screen.Width, 1);
    }

    protected override void OnEnabled() => Scenes.Loaded += OnSceneLoad;

    protected override void OnDisabled() => Scenes.Loaded -= OnSceneLoad;

    static void OnSceneLoad(string scene) => FixNotchLandscape();
}
