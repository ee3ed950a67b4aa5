using System.Reflection;

namespace Pumo.Game;

/// <summary>Fetches the A/B values, applies them and reports them to the analytics.</summary>
public static partial class RemoteConfigFetcher
{
    /// <summary>What the features do at once as a variable that switches them is fetched, by the variable's name.</summary>
    [KeptAcrossGames]
    public static readonly IReadOnlyDictionary<string, Action<string>> Switches = typeof(RemoteConfigFetcher)
        .GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        .Select(method => (Method: method, Switch: method.GetCustomAttribute<SwitchedByAttribute>()))
        .Where(registered => registered.Switch is not null)
        .ToDictionary(
            registered => registered.Switch!.Variable.ToString(),
            registered => registered.Method.CreateDelegate<Action<string>>());

    /// <summary>False from the start of a fetch until its values have been applied.</summary>
    public static bool isDataFetched { get; private set; }

    public static void Init()
    {
        isDataFetched = false;
        RemoteConfig.Fetch(FetchComplete);
        RemoteSettings.Refresh();
    }

    static void FetchComplete()
    {
        RemoteConfig.ActivateFetched();
        PumoDebug.Log($"Fetched {RemoteConfig.Values.Count} remote values.");
        foreach (var (key, text) in RemoteConfig.Values)
        {
            ABTestingController.RemoteVars[key] = text;
            if (Switches.TryGetValue(key, out var switched))
                switched(text);
        }

        ABTestingController.SetValues(fatchedFromRemote: true);
        SingletoneAnalytics.Instance.EvRemoteConfigGet(ABTestingController.RemoteVars);
        SingletoneAnalytics.Instance.SetRemoteConfigUserPoperties(RemoteConfig.Values);
        isDataFetched = true;
    }
}
