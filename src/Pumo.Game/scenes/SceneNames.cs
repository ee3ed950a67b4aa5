/*
 * Points scene names at constants in GameSettings, so their text is changed there; only First
 * spells its own. Being const, they need constants on the right-hand side too.
 */
namespace Pumo.Game;

/// <summary>The names that scenes are loaded by.</summary>
public static class SceneNames
{
    public const string First = "SceneFirst";
    public const string Startup = GameSettings.sceneLoading;
    public const string Title = GameSettings.scenePlay;
    public const string InBetween = GameSettings.sceneInGameLoading;
    public const string Map = GameSettings.sceneMap;
    public const string Game = GameSettings.sceneGame;
    public const string Arena = GameSettings.sceneArena;
    public const string AroundTheWorld = GameSettings.sceneAroundTheWorld;
}
