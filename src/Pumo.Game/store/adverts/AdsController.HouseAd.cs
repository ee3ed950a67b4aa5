namespace Pumo.Game;

// The clip of our own promotion, fetched from our server whenever the remote settings announce a new version.
public sealed partial class AdsController
{
    const string HouseAdFile = "fernaad.mp4";

    /// <summary>A clip names one of the game's films, so anything longer is not one.</summary>
    const int LargestClip = 4096;

    bool houseAdLoadingInProgress;

    /// <summary>The clip's path in the data folder it was made for: the video offers ask for it every second.</summary>
    static (string? Folder, string Path) houseAdPath;

    /// <summary>Where the clip is kept; empty on a device that keeps no files.</summary>
    public static string HouseAdGetHouseAdURL()
    {
        if (Device.DataFolder is not { } folder)
            return "";
        if (!ReferenceEquals(folder, houseAdPath.Folder))
            houseAdPath = (folder, Path.Combine(folder, HouseAdFile));
        return houseAdPath.Path;
    }

    public static bool HouseAdIsRemoteLoadedURL() => HouseAdGetHouseAdURL() is var path and not "" && File.Exists(path);

    public void HosueAdSetVideoClip(int remoteVersion)
    {
        if (houseAdLoadingInProgress || GameSettings.houseAdBaseUrl == "")
            return;
        houseAdLoadingInProgress = true;
        Run(HouseAdLoadVideoBundle(remoteVersion));
    }

    public Routine HouseAdLoadVideoBundle(int remoteVersion)
    {
        PumoDebug.Log("HouseAdLoadVideoBundle: ");
        using var transfer = Http.Get(GameSettings.houseAdBaseUrl + remoteVersion.ToString(CultureInfo.InvariantCulture) + ".mp4");
        yield return transfer.Completion;

        var error = transfer.Error ?? (transfer.Bytes.Length > LargestClip ? "the clip is too large" : null);
        if (error is not null)
        {
            Log.Warning("HouseAdLoadVideoBundle: " + error);
        }
        else if (HouseAdGetHouseAdURL() is var path and not "")
        {
            try
            {
                File.WriteAllBytes(path, transfer.Bytes);
                Log.Info("HouseAdLoadVideoBundle downloaded");
                EngineRemoteSettings.SetLocalVideoAdVersion(remoteVersion);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Warning("HouseAdLoadVideoBundle: " + failure.Message);
            }
        }
        houseAdLoadingInProgress = false;
    }
}
