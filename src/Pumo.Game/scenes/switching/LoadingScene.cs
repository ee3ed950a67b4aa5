namespace Pumo.Game;

/// <summary>The scene between two scenes, through which every change of scene after start-up passes.</summary>
public partial class LoadingScene : Component
{
    public static string? sceneToLoad;

    public static void LoadScene(string sceneName) => Scenes.Load(sceneToLoad = sceneName);

    public static bool IsSceneLoaded(string sceneName) => Scenes.ActiveName == sceneName;

    public static string GetLoadedScene() => Scenes.ActiveName;
}
