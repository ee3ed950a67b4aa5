/*
 * Turns a received link into the id, type and parameters that the rest of the class works from.
 * DeserializeDeepLink tells JSON from an address, FromObject finds the member that holds the
 * parameters, and one of two readers stores them in dataJSON or dataURL. A reward goes to
 * Service.InsertDeepLink and its parameters stay for TakeRedemption to copy; other kinds go to
 * SetFlags, which clears them.
 */
namespace Pumo.Game;

// The app-link road: a JSON object or an address, which may carry every kind of link.
public static partial class DeepLinksController
{
    public static void DeserializeDeepLink(string deepLinkString)
    {
        PumoDebug.Log("DeepLink received: " + deepLinkString);
        try
        {
            // Text that is neither a JSON object nor an "http" address with a query is ignored
            // without a warning.
            if (JsonText.TryReadObject(deepLinkString) is { } json)
                FromObject(json);
            else if (deepLinkString.StartsWith("http", StringComparison.Ordinal) && deepLinkString.Contains('?'))
                DeserializeDeepLinkParametersFromURL(deepLinkString);
        }
        catch (Exception failure) when (failure is FormatException or InvalidCastException or KeyNotFoundException)
        {
            PumoDebug.LogWarning($"DeepLink failed to deserialize: {deepLinkString} ({failure.Message})");
        }
    }

    /// <summary>The first of these members decides how the object is read.</summary>
    static void FromObject(JsonMap json)
    {
        if (json.ContainsKey(deepLinkIDConstStr))
            DeserializeDeepLinkParametersFromJSON(json);
        else if (json.TryGetValue("url", out var url) || json.TryGetValue("target_url", out url))
        {
            // An address without a query ends the reading: a "data" member beside it is not tried,
            // since the chain has already chosen its branch.
            if (url.As<string>() is var address && address.Contains('?'))
                DeserializeDeepLinkParametersFromURL(address);
        }
        else if (json.TryGetValue("userdata", out var data) || json.TryGetValue("data", out data))
            DeserializeDeepLinkParametersFromJSON(data.As<JsonMap>());
        else if (json.TryGetValue("l", out var link))
            DeserializeDeepLinkParametersFromURL(link.As<string>());
    }

    public static void DeserializeDeepLinkParametersFromJSON(JsonMap dataJSONloc)
    {
        if (!dataJSONloc.TryGetValue(deepLinkIDConstStr, out var id) || !dataJSONloc.TryGetValue(deepLinkTypeConstStr, out var type))
            return;
        (deepLinksId, deepLinksType) = (id.AsText(), type.AsText());
        if (deepLinksId == "" || deepLinksType == "")
            return;

        // Stored before SetFlags runs, because that reads the parameters from here.
        dataJSON = dataJSONloc;
        if (deepLinksType != rewardConstStr)
            SetFlags(deepLinksType, true);
        else if (dataJSONloc.TryGetValue(deepLinkReachHowManyConstStr, out var reach) && reach.AsText() != "")
            Service.InsertDeepLink(deepLinksId, deepLinksType, reach.AsText());
    }

    /// <exception cref="FormatException">A key of the query is repeated.</exception>
    public static void DeserializeDeepLinkParametersFromURL(string urlString)
    {
        if (DeepLinkQuery.Parse(urlString) is not { } query)
            return;

        dataURL = query;
        if (query.TryGetValue(deepLinkConstStr, out var kind) && kind == rewardConstStr)
        {
            deepLinksType = kind;
            try
            {
                // In this form the id may be missing and is then sent as an empty string; the form
                // further down requires one.
                deepLinksId = query.GetValueOrDefault(deepLinkIDConstStr, "");
                Service.InsertDeepLink(deepLinksId, deepLinksType, Reach(query));
            }
            catch (Exception failure) when (failure is InvalidOperationException or KeyNotFoundException)
            {
                PumoDebug.LogError("Error in deeplink rewards. Exception: " + failure.Message);
            }

            // Without this return, a link that also carries an id, a reward type and a reach would
            // go to the service twice.
            return;
        }

        if (!query.TryGetValue(deepLinkIDConstStr, out var id) || !query.TryGetValue(deepLinkTypeConstStr, out var type))
            return;
        (deepLinksType, deepLinksId) = (type, id);
        // As with JSON, a reward without its reach value is not sent to the service.
        if (type != rewardConstStr)
            SetFlags(type, false);
        else if (query.TryGetValue(deepLinkReachHowManyConstStr, out var reach))
            Service.InsertDeepLink(id, type, reach);
    }
}
