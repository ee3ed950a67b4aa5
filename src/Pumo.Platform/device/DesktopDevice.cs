using System.ComponentModel;
using System.Diagnostics;
using System.Security.Cryptography;

namespace Pumo.Platform;

/// <summary>The user's computer.</summary>
/// <param name="language">The language to play in, whatever the computer is set to; null for the computer's own.</param>
public sealed class DesktopDevice(string dataFolder, IClipboard clipboard, DeviceLanguage? language = null) : IDevice
{
    /// <summary>The variables that name the language of messages, strongest first.</summary>
    const int KeyDigits = 64;

    static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public string Id { get; } = LoadOrMakeId(Path.Combine(dataFolder, "device-id"));

    public string Key { get; } = LoadOrMakeKey(Path.Combine(dataFolder, "device-key"));

    public DeviceLanguage Language { get; } = language ?? LanguageOf(Locale(Environment.GetEnvironmentVariable));

    public bool IsOnline { get; set; } = true;

    public bool AllowsSignIn => true;

    public string? DataFolder => dataFolder;

    public IClipboard Clipboard => clipboard;

    public bool Open(Uri address)
    {
        var opener = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            using var process = Process.Start(opener);
            return true;
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"No browser could be started for {address}: {failure.Message}");
            return false;
        }
    }

    /// <summary>
    /// The culture name of the first locale variable that is set, such as "pt-BR" for "pt_BR.UTF-8"; where none is, the
    /// system's own language.
    /// </summary>
    public static string Locale(Func<string, string?> variable)
    {
        var locale = LocaleVariables.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        return locale is null ? CultureInfo.InstalledUICulture.Name : locale.Split('.', '@')[0].Replace('_', '-');
    }

    /// <summary>The language of a culture name such as "pt-BR" or "zh-Hant-HK".</summary>
    public static DeviceLanguage LanguageOf(string cultureName) => cultureName.ToLowerInvariant().Split('-') switch
    {
        ["zh"] => DeviceLanguage.Chinese,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => DeviceLanguage.ChineseTraditional,
        ["zh", ..] => DeviceLanguage.ChineseSimplified,
        ["be", ..] => DeviceLanguage.Belarusian,
        ["da", ..] => DeviceLanguage.Danish,
        ["nl", ..] => DeviceLanguage.Dutch,
        ["en", ..] => DeviceLanguage.English,
        ["fr", ..] => DeviceLanguage.French,
        ["de", ..] => DeviceLanguage.German,
        ["id", ..] => DeviceLanguage.Indonesian,
        ["it", ..] => DeviceLanguage.Italian,
        ["ja", ..] => DeviceLanguage.Japanese,
        ["ko", ..] => DeviceLanguage.Korean,
        ["no" or "nb" or "nn", ..] => DeviceLanguage.Norwegian,
        ["pt", ..] => DeviceLanguage.Portuguese,
        ["ru", ..] => DeviceLanguage.Russian,
        ["sr" or "hr" or "bs", ..] => DeviceLanguage.SerboCroatian,
        ["es", ..] => DeviceLanguage.Spanish,
        ["sv", ..] => DeviceLanguage.Swedish,
        ["tr", ..] => DeviceLanguage.Turkish,
        ["uk", ..] => DeviceLanguage.Ukrainian,
        _ => DeviceLanguage.Unknown,
    };

    // The id has a file of its own, so that the server's copy of the profile can still be found when the save is lost.
    static string LoadOrMakeId(string path)
    {
        var id = Guid.NewGuid();
        try
        {
            if (File.Exists(path) && Guid.TryParseExact(File.ReadAllText(path), "N", out var stored))
                id = stored;
            else
                File.WriteAllText(path, id.ToString("N"));
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            Log.Error($"The device id could not be kept: {failure.Message}");
        }

        return id.ToString("N");
    }

    /// <summary>
    /// Lives as long as the id, and in a file of its own for the same reason: a lost save must not lock the device out of its
    /// server copy. Only the user may read it.
    /// </summary>
    static string LoadOrMakeKey(string path)
    {
        var key = RandomNumberGenerator.GetHexString(KeyDigits, lowercase: true);
        try
        {
            if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: KeyDigits } stored && stored.All(char.IsAsciiHexDigit))
                return stored;
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows())
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            using var writer = new StreamWriter(path, System.Text.Encoding.ASCII, options);
            writer.Write(key);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            Log.Error($"The device key could not be kept: {failure.Message}");
        }

        return key;
    }
}
