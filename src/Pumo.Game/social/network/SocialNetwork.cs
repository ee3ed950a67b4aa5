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

    /// <summary>
    /// The sign-in code of an account as this device last learnt it, when it made the account, signed in with it or made a new
    /// one: the service keeps only a digest of it, and cannot tell it again. Empty when the device never learnt it.
    /// </summary>
    public static string CodeOf(string account) => StoredSettings.GetString(CodeKey(account));

    public static void KeepCode(string account, string code)
    {
        StoredSettings.SetString(CodeKey(account), code.Trim().ToUpperInvariant());
        StoredSettings.Save();
    }

    static string CodeKey(string account) => $"socialCode.{account}";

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
