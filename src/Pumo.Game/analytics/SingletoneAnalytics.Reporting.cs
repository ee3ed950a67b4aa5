namespace Pumo.Game;

// The forms that every event of the catalogue takes, and the guard that they share.
public sealed partial class SingletoneAnalytics
{
    // Who receives an event, in the order of sending.
    static readonly Service[] toAll = [Service.Social, Service.Mobile, Service.Engine];
    static readonly Service[] toAllAndAttribution = [.. toAll, Service.Attribution];
    static readonly Service[] toAllEngineFirst = [Service.Engine, Service.Social, Service.Mobile];
    static readonly Service[] toMobileAndEngine = [Service.Mobile, Service.Engine];
    static readonly Service[] toSocialAndMobile = [Service.Social, Service.Mobile];

    enum Service
    {
        Social,
        Mobile,
        Engine,
        Attribution,
    }

    /// <summary>Sends an event, to the social, mobile and engine logs unless told otherwise.</summary>
    void Report(EnumFBEvents name, Action<EventProperties>? fill = null, Service[]? to = null) =>
        Report(name.ToString(), fill, to);

    void Report(string name, Action<EventProperties>? fill = null, Service[]? to = null) => Send(name, Build(fill), to ?? toAll);

    /// <summary>Sends an event that a device reports once, and its twin of the same name to the product analytics.</summary>
    void ReportFirstTime(EnumFBEvents name, AmplitudeEvents twin, Action<EventProperties> fill)
    {
        Report(name, fill, toMobileAndEngine);
        ReportProduct(twin, fill);
    }

    /// <summary>Sends an event to the product analytics alone, or drops it when its properties cannot be had.</summary>
    void ReportProduct(AmplitudeEvents name, Action<EventProperties> fill) => Attempt(() =>
    {
        SetDefaultUserProperties();
        LogEventAmplitude(name.ToString(), EventProperties.Of(fill));
    });

    /// <summary>Sends an event to the attribution service alone, or drops it when its properties cannot be had.</summary>
    static void ReportAttribution(string name, Action<EventProperties> fill) =>
        Attempt(() => LogEventAppsFlyer(name, EventProperties.Of(fill)));

    void Send(string name, EventProperties properties, params Service[] to)
    {
        foreach (var service in to)
        {
            Action<string, EventProperties> log = service switch
            {
                Service.Social => LogEventFacebook,
                Service.Mobile => LogEventFirebase,
                Service.Engine => LogEventEngine,
                _ => LogEventAppsFlyer,
            };
            log(name, properties);
        }
    }

    /// <summary>
    /// The properties as far as they could be filled. A failure travels with them instead of stopping the event.
    /// </summary>
    static EventProperties Build(Action<EventProperties>? fill)
    {
        var properties = new EventProperties();
        if (Attempt(() => fill?.Invoke(properties)) is { } failure)
            properties.Set("stackTrace", failure.StackTrace).Set("exception", failure.Message);
        return properties;
    }

    static void Attempt(string complaint, Action action)
    {
        if (Attempt(action) is { } failure)
            PumoDebug.LogError(complaint + failure);
    }

    /// <summary>Runs an action, and returns what it threw.</summary>
    static Exception? Attempt(Action action)
    {
        try
        {
            action();
            return null;
        }
        catch (Exception failure)
        {
            return failure;
        }
    }
}
