namespace Pumo.Game;

/// <summary>The parameters of a link's query: "key=value" pieces between "&amp;", "/" and backslashes, taken as written.</summary>
public static class DeepLinkQuery
{
    static readonly char[] separators = ['&', '/', '\\'];

    /// <summary>None when the link has no query. A piece that is not one key, one "=" and one value is dropped.</summary>
    /// <exception cref="FormatException">A key is repeated.</exception>
    public static Dictionary<string, string>? Parse(string link)
    {
        var start = link.IndexOf('?');
        if (start < 0 || start == link.Length - 1)
            return null;

        var query = link[(start + 1)..];
        PumoDebug.Log("DeepLink dataPart: " + query);
        var pairs = new Dictionary<string, string>();
        foreach (var piece in query.Split(separators))
        {
            if (piece.Split('=') is not [var key, var value])
                continue;
            if (!pairs.TryAdd(key, value))
                throw new FormatException($"The link names \"{key}\" twice.");
        }

        return pairs;
    }

    /// <summary>As <see cref="Parse"/>, with none for a link that repeats a key.</summary>
    public static Dictionary<string, string>? TryParse(string link)
    {
        try
        {
            return Parse(link);
        }
        catch (FormatException failure)
        {
            PumoDebug.LogWarning(failure.Message);
            return null;
        }
    }
}
