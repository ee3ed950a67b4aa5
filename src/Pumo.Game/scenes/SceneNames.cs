namespace Pumo.Game;

/// <summary>The names that scenes are loaded by.</summary>
public static class SceneNames
{
    public const string First = "SceneFirst";
    public const string Startup = "SceneLoading";
    public const string Title = "ScenePlay";
    public const string InBetween = "SceneInGameLoading";
    public const string Map = "SceneMap";
    public const string Game = "SceneGame";
    public const string Arena = "SceneArena";
    public const string AroundTheWorld = "SceneAroundTheWorld";
}
