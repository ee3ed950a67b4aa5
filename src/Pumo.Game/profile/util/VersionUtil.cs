using System.Text.RegularExpressions;

namespace Pumo.Game;

/// <summary>Finds out from the store page whether a different version of the game is published.</summary>
public static class VersionUtil
{
    // The pattern is a remote value and the page is someone else's, so the match must not be able to hang the game.
    static readonly TimeSpan matchLimit = TimeSpan.FromSeconds(1);

    public static bool IsNewVersionAvailable { get; set; }

    public static string DebugInfo { get; set; } = "";

    public static Routine CheckAppVersion()
    {
        // A desktop copy has no installer on record, and an empty one stands for the store.
        var package = AppSettings.PackageName;
        DebugInfo = $"VersionUtil; Package Name: {package}; Package Version: {Device.AppVersion}; Empty; Play Store";

        if (GameSettings.updatesGoogleUrl == "")
            yield break;

        using var page = Http.Get(GameSettings.updatesGoogleUrl.Replace(GameSettings.updatesPackageName, package));
        yield return page.Completion;
        if (page.Error is null)
            DebugInfo += ": " + ReadVersion(page.Text);
        PumoDebug.Log(DebugInfo);
    }

    static string ReadVersion(string page)
    {
        try
        {
            var version = Regex.Match(page, GameSettings.updatesGoogleRegex, RegexOptions.None, matchLimit)
                .Groups["version"].Value;
            IsNewVersionAvailable |= version != Device.AppVersion;
            return version;
        }
        catch (Exception failure) when (failure is ArgumentException or RegexMatchTimeoutException)
        {
            return failure.Message;
        }
    }
}
