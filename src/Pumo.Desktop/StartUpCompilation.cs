using System.Runtime;

namespace Pumo.Desktop;

/// <summary>
/// Writes down, in the data folder's cache, the methods that the start-up had to compile on its way to the first scene after
/// the loading screen, so that the next start compiles them in advance, on another core, while the window opens.
/// </summary>
public static class StartUpCompilation
{
    public const string ProfileName = "start-up.jit";

    /// <summary>Compiles what the last start wrote down, if anything, and writes down what this one compiles.</summary>
    public static void Begin(string cacheFolder)
    {
        try
        {
            Directory.CreateDirectory(cacheFolder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return; // Opening the data folder tells the player what is wrong with it.
        }
        ProfileOptimization.SetProfileRoot(cacheFolder);
        ProfileOptimization.StartProfile(ProfileName);
    }

    /// <summary>
    /// The start is over: what it compiled is written down, off the main thread, for that takes some 50 ms; what comes after is
    /// compiled only when needed.
    /// </summary>
    public static void End() => Task.Run(() => ProfileOptimization.StartProfile(null));
}
