namespace Pumo.Game;

/// <summary>The store that a build is for. The member's name is what the server is told as the platform.</summary>
public enum Store
{
    GooglePlay,
    AppStore,
    Amazon,
    Xiaomi,
    WebGL,
    Gameroom,
    WindowsPhone,
    WindowsStore,
    UWP,
    Editor,
    UnknownStore,
}
