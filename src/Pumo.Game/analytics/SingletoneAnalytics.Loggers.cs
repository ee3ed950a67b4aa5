using System.Collections.Concurrent;
using Properties = System.Collections.Generic.IReadOnlyList<System.Collections.Generic.KeyValuePair<string, object?>>;

namespace Pumo.Game;

// One logger for each service, with the queues that hold events until a service may receive them.
public sealed partial class SingletoneAnalytics
{
    const int MaxQueuedEvents = 20;
    const int MaxMobileParameters = 25;

    // Made at their full size, which they would otherwise reach by growing again and again as events come.
    readonly Queue<(string Name, Properties Properties)> untilMobileIsReady = new(MaxQueuedEvents);
    readonly Queue<(string Name, Properties Properties)> untilProductIsOn = new(MaxQueuedEvents);

    // An install is reported even while the product analytics are off, but only once it can carry the A/B values.
    readonly Queue<(string Name, Properties Properties)> untilRemoteConfigIsSet = [];

    static bool IsAmplitudeEnabled() =>
        PumoDebug.isPumoDebugActive || ABTestingController.GetValue<bool>(ABTestingVariable.ProductAnalyticsEvents);

    static void LogEventFacebook(string eventName, EventProperties parameters) =>
        Attempt((eventName, parameters), static logged => AnalyticsSink.Social.LogEvent(logged.eventName, logged.parameters));

    static void LogEventPurchaseFacebook(float value, string currency, EventProperties dictionary) =>
        Attempt(() => AnalyticsSink.Social.LogPurchase(value, currency, dictionary));

    static void LogEventEngine(string eventName, EventProperties dictionary) =>
        Attempt((eventName, dictionary), static logged => AnalyticsSink.Engine.LogEvent(logged.eventName, logged.dictionary));

    static void LogEventAppsFlyer(string eventName, EventProperties data)
    {
        if (!data.ContainsValue(null))
            Attempt((eventName, data), static logged => AnalyticsSink.Attribution.LogEvent(logged.eventName, logged.data.AsTexts()));
    }

    void LogEventFirebase(string eventName, EventProperties parameters)
    {
        if (!firebaseAnalyticsInit)
            Hold(untilMobileIsReady, eventName, parameters);
        else
            LogEventFirebaseNow(eventName, parameters);
    }

    // The log's line for each event delivered to the mobile service, made once for each event name.
    static readonly ConcurrentDictionary<(string Note, string Name), string> logLines = new();

    void LogEventFirebaseNow(string eventName, EventProperties parameters)
    {
        Attempt("Firebase: Failed to Log Event: ", (analytics: this, eventName, parameters), static logging =>
        {
            logging.analytics.SetFirebaseUserProperties();
            Flush(logging.analytics.untilMobileIsReady, static (name, held) => Deliver("LogFirebase event before init: ", name, held));
            Deliver("LogFirebase event: ", logging.eventName, logging.parameters);
        });

        static void Deliver(string note, string name, Properties properties)
        {
            Log.Info(logLines.GetOrAdd((note, name), static line => line.Note + line.Name));
            AnalyticsSink.Mobile.LogEvent(name, EventProperties.AsTexts(properties, MaxMobileParameters));
        }
    }

    void LogEventAmplitude(string evName, EventProperties dictionary)
    {
        var isInstall = evName == nameof(AmplitudeEvents.AppInstalled);
        if (remoteConfigPropsAreSet)
            Flush(untilRemoteConfigIsSet, LogEventAmplitudeCall);

        if (isInstall && remoteConfigPropsAreSet)
        {
            LogEventAmplitudeCall(evName, dictionary);
        }
        else if (IsAmplitudeEnabled())
        {
            Flush(untilProductIsOn, LogEventAmplitudeCall);
            LogEventAmplitudeCall(evName, dictionary);
        }
        else if (isInstall)
        {
            untilRemoteConfigIsSet.Enqueue((evName, dictionary.Held()));
        }
        else
        {
            Hold(untilProductIsOn, evName, dictionary);
        }
    }

    static void LogEventAmplitudeCall(string evName, Properties dictionary) =>
        Attempt((evName, dictionary), static logged => AnalyticsSink.Product.LogEvent(logged.evName, logged.dictionary));

    /// <summary>Revenue goes out at once, whether or not the product analytics are on.</summary>
    static void LogRevenueAmplitude(string eventName, string productID, int quantity, double price, EventProperties eventProp)
    {
        AnalyticsSink.Product.LogRevenue(productID, quantity, price);
        AnalyticsSink.Product.LogEvent(eventName, eventProp);
    }

    static void Hold(Queue<(string, Properties)> queue, string name, EventProperties properties)
    {
        if (queue.Count < MaxQueuedEvents)
            queue.Enqueue((name, properties.Held()));
    }

    /// <summary>Sends what is held, oldest first. A failure loses the rest.</summary>
    static void Flush(Queue<(string Name, Properties Properties)> queue, Action<string, Properties> send)
    {
        if (queue.Count == 0)
            return;
        Attempt((queue, send), static flushing =>
        {
            while (flushing.queue.TryDequeue(out var held))
                flushing.send(held.Name, held.Properties);
        });
        queue.Clear();
    }
}
