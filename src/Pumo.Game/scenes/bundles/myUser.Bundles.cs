namespace Pumo.Game;

// How the web build takes up a new version of the levels.
public static partial class myUser
{
    public static Routine GetNewLevelsVersionFromBundles() => new LoadLevels().StartLoading();

    public static Routine GetNewLevelVersionFromBundles() => new LoadLevel().StartLoading();
}
