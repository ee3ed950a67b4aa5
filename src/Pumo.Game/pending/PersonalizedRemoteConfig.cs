/*
 * Returns the same fixed value for every key. FetchAsync calls neither its callback nor
 * onFetchedData, so nothing may wait on them.
 */
namespace Pumo.Game;

public static partial class PersonalizedRemoteConfig
{
    public enum FatchStatus { InitState, Fetched, Error, TimeOut, Fetching }
    public static Action<FatchStatus>? onFetchedData;
    public static string GetValue(string key) => "";
    public static void FetchAsync(Action<FatchStatus>? onResponce = null) { }
}
