namespace Pumo.Game;

/// <summary>
/// The game's social network: an account on its own web service, which the player picks or creates in the sign-in sheet,
/// with no password. Friends are other accounts and the service's made-up players. The signed-in account is kept in the
/// stored settings, so that the next start finds it, as a phone's network would.
/// </summary>
public static class SocialNetwork
{
    public const string AccountKey = "socialAccount";

    static bool initialized;

    public static bool IsInitialized => initialized;

    /// <summary>The signed-in account's id; empty when none.</summary>
    public static string Account => StoredSettings.GetString(AccountKey);

    public static bool IsLoggedIn => initialized && Account != "";

    public static void Init() => initialized = true;

    /// <summary>Lets the player pick, create or reach an account. Told whether one was signed in to.</summary>
    public static void LogIn(Action<bool> ended) => SignInSheet.Show(account =>
    {
        if (account is not null)
            Keep(account);
        ended(account is not null);
    });

    public static void LogOut()
    {
        StoredSettings.DeleteKey(AccountKey);
        StoredSettings.Save();
    }

    static void Keep(string account)
    {
        StoredSettings.SetString(AccountKey, account);
        StoredSettings.Save();
    }
}
