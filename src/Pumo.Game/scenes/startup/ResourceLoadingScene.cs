/*
 * Sets the game's language on creation, then runs one routine that shows a tip, settles the
 * storage permission and loads the start-up scene additively. The language has to be set first,
 * because the tip's text is looked up through it.
 */
namespace Pumo.Game;

/// <summary>The first scene: shows a tip, settles the storage permission and loads the start-up scene over itself.</summary>
public sealed class ResourceLoadingScene : Component
{
    const float PermissionPollSeconds = 0.1f;

    Label tipsText = null!;

    protected override void OnCreated()
    {
        Language.InitLanguage(Device.Language);
        PumoDebug.Log("First scene: language set");
    }

    protected override void OnStarted() => Run(Start());

    [Template(Scenes.TemplateFolder + SceneNames.First)]
    static Node Build(ResourceLoadingScene scene) => LoadingScreen.Build(out scene.tipsText, LoadingScreen.Logo());

    Routine Start()
    {
        LoadingTips.ShowTips(tipsText);
        PumoDebug.Log("First scene: tip shown");
        AndroidPermissionsManager.CallAndroidPermissions();
        // The flag is tested before the first wait, so a permission that is already settled costs
        // no delay.
        while (!AndroidPermissionsManager.isPermissionLoadFinished)
            yield return Wait.Seconds(PermissionPollSeconds);

        AndroidPermissionsManager.FinishPermissionDialog();
        PumoDebug.Log("First scene: permission settled");
        Scenes.LoadAsync(SceneNames.Startup, additive: true);
        PumoDebug.Log("First scene: loading the start-up scene");
    }
}
