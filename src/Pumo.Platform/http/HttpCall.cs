using System.Text;

namespace Pumo.Platform;

/// <summary>An HTTP request on its way to a transport.</summary>
public sealed record HttpCall(HttpMethod Method, Uri Address, byte[]? Body, IReadOnlyDictionary<string, string> Headers)
{
    public string Text => Encoding.UTF8.GetString(Body ?? []);
}
