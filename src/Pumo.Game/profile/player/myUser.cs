namespace Pumo.Game;

/// <summary>The live profile of the player, with the rules that act on it. Dates are local unless they say UTC.</summary>
public static partial class myUser
{
    /// <summary>No saved game was found at start-up.</summary>
    public static bool IsNewUser;

    /// <summary>The player's number on the game's server.</summary>
    public static int IDDB;

    public static string DeviceID = "";
    public static string Name = "";
    public static string FBID = "";
    public static string FBName = "";

    public static Art? FBProfileImage;

    public static string GoogleServiceID = "";
    public static string GoogleEmail = "";
    public static string countryLocation = "none";
    public static string applicationVersion = "";
    public static int InstalledVersion;
    public static DateTime InstallDate;
    public static DateTime LastSaveTime;

    // The server's dates, "-1" until they are known.
    public static string DateCreated = "-1";
    public static string DateNowFromServer = "-1";

    public static bool appTrackingAnswered;
    public static bool privacyPolicyAccepted;
    public static bool clickedOnPrivacyPolicyLinks;
    public static bool MusicSettings;
    public static bool SoundSettings;
    public static GameMode gameMode;

    public static void SetGameMode(GameMode mode) => gameMode = mode;

    public static bool IsRegularGameMode() => gameMode == GameMode.Regular;

    public static bool IsArenaGameMode() => gameMode is > GameMode.Regular and < GameMode.AroundTheWorld;

    public static void SetNewUser()
    {
        IsNewUser = true;
        SetInstalledVersion();
    }

    public static void SetInstalledVersion() => InstalledVersion = GetAppVersion(applicationVersion);

    /// <summary>"1.2.3" is 123; anything but digits and dots is 0.</summary>
    public static int GetAppVersion(string appVersion) =>
        int.TryParse(appVersion.Replace(".", ""), CultureInfo.InvariantCulture, out var number) ? number : 0;

    static void Save(string reason) => SaveLoadData.SaveUserDataInstance(reason, saveOnlyOnDevice: false);

    static void SaveOnDevice(string reason) => SaveLoadData.SaveUserDataInstance(reason, saveOnlyOnDevice: true);
}
