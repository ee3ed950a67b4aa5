namespace Pumo.Desktop;

/// <summary>What the command line says.</summary>
public sealed record LaunchOptions(
    string? Data = null,
    string? Service = null,
    bool Offline = false,
    bool Debug = false,
    string? Link = null,
    DeviceLanguage? Language = null)
{
    public string DataFolder => Path.GetFullPath(Data ?? Platform.DataFolder.DefaultPath);
}

/// <summary>The game cannot start. The message is one line, meant for the player.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
