namespace Pumo.Game;

/// <summary>Asks for the storage permission, at most once for each installation.</summary>
public static class AndroidPermissionsManager
{
    public const string STORAGE_PERMISSION_WRITE = "android.permission.WRITE_EXTERNAL_STORAGE";

    const string AskedKey = "androidPermissionCalled";

    /// <summary>The question is settled for this run. A refusal settles it too: the game goes on the same.</summary>
    public static bool isPermissionLoadFinished;

    public static void CallAndroidPermissions()
    {
        if (StoredSettings.GetInt(AskedKey) != 0 || Device.HasPermission(STORAGE_PERMISSION_WRITE))
            isPermissionLoadFinished = true;
        else
            Device.RequestPermission(STORAGE_PERMISSION_WRITE, _ => isPermissionLoadFinished = true);
    }

    public static void FinishPermissionDialog() => StoredSettings.SetInt(AskedKey, 1);
}
