namespace Pumo.Platform;

/// <summary>Everything that the game asks of the machine it runs on.</summary>
public interface IPlatform : IDisposable
{
    ISettingsStore Store { get; }

    IDevice Device { get; }

    IEventJournal Journal { get; }

    IHttpTransport Transport { get; set; }

    IAdverts Adverts { get; }

    IVideoPlayer Videos { get; }

    Billing Billing { get; }

    ILocalNotifications Notifications { get; }

    /// <summary>The text of the player's own copy of a configuration file, or null when there is none.</summary>
    string? ReadOverride(string name);
}
