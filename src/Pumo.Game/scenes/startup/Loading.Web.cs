namespace Pumo.Game;

// The start-up of the web and social builds, which know the player by the social account and have no title scene.
public sealed partial class Loading
{
    public static Routine LoadNewLevels()
    {
        if (myUser.levelsVersion < 0)
            yield return Wait.For(new LoadLevels().StartLoading());
    }

    Routine StartLoadingWeb() => RunSteps(WebStartOrder, SceneNames.Map);

    [StartupStep]
    static void LoadAllLevels() => MetaData.LoadAllLevels(null);

    [StartupStep]
    static Routine? LoadWebLanguages() => Util.IsWebGL() ? new LoadLanguages().StartLoading() : null;

    [StartupStep]
    static Routine LoadWebMaps() => new LoadMaps().StartLoading();

    [StartupStep]
    static void MarkDataLoaded() => dataLoaded = true;
}
