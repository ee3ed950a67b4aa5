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
        Report(JsonText.Name(name), fill, to);

    void Report(string name, Action<EventProperties>? fill = null, Service[]? to = null) =>
        Report(name, fill, static (properties, fill) => fill?.Invoke(properties), to);

    /// <summary>Sends an event whose properties come from <paramref name="state"/>, so that a frequent one makes no closure.</summary>
    void Report<TState>(EnumFBEvents name, TState state, Action<EventProperties, TState> fill, Service[]? to = null) =>
        Report(JsonText.Name(name), state, fill, to);

    void Report<TState>(string name, TState state, Action<EventProperties, TState> fill, Service[]? to = null)
    {
        var properties = Build(state, fill);
        Send(name, properties, to ?? toAll);
        properties.Release();
    }

    /// <summary>Sends an event that a device reports once, and its twin of the same name to the product analytics.</summary>
    void ReportFirstTime(EnumFBEvents name, AmplitudeEvents twin, Action<EventProperties> fill)
    {
        Report(name, fill, toMobileAndEngine);
        ReportProduct(twin, fill);
    }

    /// <summary>Sends an event to the product analytics alone, or drops it when its properties cannot be had.</summary>
    void ReportProduct(AmplitudeEvents name, Action<EventProperties> fill) =>
        ReportProduct(name, fill, static (properties, fill) => fill(properties));

    void ReportProduct<TState>(AmplitudeEvents name, TState state, Action<EventProperties, TState> fill)
    {
        SetDefaultUserProperties();
        var properties = EventProperties.Take();
        if (Attempt((properties, state, fill), static filling => filling.fill(filling.properties, filling.state)) is null)
            Attempt((this, name, properties), static sending => sending.Item1.LogEventAmplitude(JsonText.Name(sending.name), sending.properties));
        properties.Release();
    }

    /// <summary>Sends an event to the attribution service alone, or drops it when its properties cannot be had.</summary>
    static void ReportAttribution(string name, Action<EventProperties> fill) =>
        ReportAttribution(name, fill, static (properties, fill) => fill(properties));

    static void ReportAttribution<TState>(string name, TState state, Action<EventProperties, TState> fill)
    {
        var properties = EventProperties.Take();
        if (Attempt((properties, state, fill), static filling => filling.fill(filling.properties, filling.state)) is null)
            Attempt((name, properties), static sending => LogEventAppsFlyer(sending.name, sending.properties));
        properties.Release();
    }

    void Send(string name, EventProperties properties, params Service[] to)
    {
        foreach (var service in to)
        {
            switch (service)
            {
                case Service.Social:
                    LogEventFacebook(name, properties);
                    break;
                case Service.Mobile:
                    LogEventFirebase(name, properties);
                    break;
                case Service.Engine:
                    LogEventEngine(name, properties);
                    break;
                default:
                    LogEventAppsFlyer(name, properties);
                    break;
            }
        }
    }

    /// <summary>
    /// The properties as far as they could be filled. A failure travels with them instead of stopping the event.
    /// </summary>
    static EventProperties Build(Action<EventProperties>? fill) =>
        Build(new EventProperties(), fill, static (properties, fill) => fill?.Invoke(properties));

    /// <summary>As <see cref="Build(Action{EventProperties}?)"/>, in the spare table, which the caller lets go once sent.</summary>
    static EventProperties Build<TState>(TState state, Action<EventProperties, TState> fill) =>
        Build(EventProperties.Take(), state, fill);

    static EventProperties Build<TState>(EventProperties properties, TState state, Action<EventProperties, TState> fill)
    {
        if (Attempt((properties, state, fill), static filling => filling.fill(filling.properties, filling.state)) is { } failure)
            properties.Set("stackTrace", failure.StackTrace).Set("exception", failure.Message);
        return properties;
    }

    static void Attempt(string complaint, Action action) => Attempt(complaint, action, static action => action());

    static void Attempt<TState>(string complaint, TState state, Action<TState> action)
    {
        if (Attempt(state, action) is { } failure)
            PumoDebug.LogError(complaint + failure);
    }

    /// <summary>Runs an action, and returns what it threw.</summary>
    static Exception? Attempt(Action action) => Attempt(action, static action => action());

    /// <summary>Runs an action on what it needs, which a static lambda takes without a closure, and returns what it threw.</summary>
    static Exception? Attempt<TState>(TState state, Action<TState> action)
    {
        try
        {
            action(state);
            return null;
        }
        catch (Exception failure)
        {
            return failure;
        }
    }
}
