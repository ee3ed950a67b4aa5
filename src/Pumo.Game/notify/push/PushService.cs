/*
 * Relays push registration from the platform to listeners such as PushNotificationService.
 * Instance finds or creates a PushServiceGoogle, which overrides RegisterForPushNotifications; the
 * answers come back through the public raising methods, which fire the events. Listeners must
 * subscribe before they ask for registration, or they may miss the answer. Destroying the service
 * sets applicationIsQuitting, after which Instance gives null.
 */
namespace Pumo.Game;

/// <summary>
/// PushServiceGoogle passes the part after the first ":" as token and the whole as firebaseToken:
/// "a:b:c" gives "b" and "a:b:c".
/// </summary>
public delegate void RegistrationSuccessHandler(string token, string firebaseToken);

public delegate void RegistrationSuccessHandlerInBytes(byte[] token);

public delegate void RegistrationErrorHandler(string error);

public delegate void NotificationHandler(string payload);

/// <summary>The push service of the platform: it obtains the device's token and tells whoever listens.</summary>
public abstract class PushService : Component
{
    static PushService? _instance;
    static readonly Lock _lock = new();

    /// <summary>Set when the service goes at the end of the run; from then on there is none.</summary>
    public static bool applicationIsQuitting;

    // Each starts with a handler that does nothing, so that raising it with no listener is safe.
    public event RegistrationSuccessHandler OnRegisteredForPushNotifications = delegate { };
    public event RegistrationSuccessHandlerInBytes OnRegisteredForPushNotificationsBytes = delegate { };
    public event RegistrationErrorHandler OnFailedToRegisteredForPushNotifications = delegate { };
    public event NotificationHandler OnPushNotificationsReceived = delegate { };

    /// <summary>The service of this platform, created on first use.</summary>
    public static PushService? Instance
    {
        get
        {
            // Tested before any search, so that a late caller gets null, which it must handle, and
            // not a new service during shutdown.
            if (applicationIsQuitting)
            {
                PumoDebug.LogWarning("The push service was destroyed on quit, and is not made again.");
                return null;
            }

            // Search and creation share one lock, so that two threads cannot each make a service.
            lock (_lock)
            {
                if (_instance.IsAlive())
                    return _instance;
                // A service already in the scene is adopted as it is; only one created below gets
                // Initialize from here.
                if (Scenes.Find<PushServiceGoogle>() is { } existing)
                {
                    PumoDebug.Log("The push service is already " + existing.Node.Name);
                    return _instance = existing;
                }

                var created = Singleton.Create<PushServiceGoogle>();
                created.Initialize();
                return _instance = created;
            }
        }
    }

    /// <summary>
    /// Unless a platform overrides it, this only logs: no event is raised, so a listener waiting
    /// for a token hears neither success nor failure.
    /// </summary>
    public virtual void RegisterForPushNotifications() => NotSupported(nameof(RegisterForPushNotifications));

    public virtual void UnregisterForPushNotifications() => NotSupported(nameof(UnregisterForPushNotifications));

    public virtual void SendLocalNotification(int id, int delay, string naslov, string poruka) =>
        NotSupported(nameof(SendLocalNotification));

    public virtual void CancelLocalNotifications() => NotSupported(nameof(CancelLocalNotifications));

    public virtual void SetStringTag(string tagName, string tagValue) => NotSupported(nameof(SetStringTag));

    public virtual void Initialize() { }

    /// <summary>
    /// A derived class cannot raise its base's events directly, so it reports through methods like
    /// this one.
    /// </summary>
    public void RegisteredForPushNotifications(string token, string firebaseToken) =>
        OnRegisteredForPushNotifications(token, firebaseToken);

    public void RegisteredForPushNotifications(byte[] token) => OnRegisteredForPushNotificationsBytes(token);

    public void FailedToRegisteredForPushNotifications(string error) => OnFailedToRegisteredForPushNotifications(error);

    public void PushNotificationsReceived(string payload) => OnPushNotificationsReceived(payload);

    /// <summary>
    /// An override must call this, or Instance could make a new service after the old one is gone.
    /// </summary>
    protected override void OnDestroyed() => applicationIsQuitting = true;

    static void NotSupported(string operation) => Log.Info($"{operation} is not supported on this platform.");
}
