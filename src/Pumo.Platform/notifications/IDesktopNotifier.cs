namespace Pumo.Platform;

/// <summary>The desktop's own notification service, which puts a notice on the screen now.</summary>
public interface IDesktopNotifier
{
    /// <summary>Ends with false when the desktop could not be reached. It never throws.</summary>
    Task<bool> Show(string title, string body);
}
