using System.Text;

namespace Pumo.Platform;

/// <summary>An HTTP request on its way to a transport.</summary>
/// <param name="MaxAnswerBytes">A longer answer is a failure, and a transport stops reading it there.</param>
public sealed record HttpCall(
    HttpMethod Method,
    Uri Address,
    byte[]? Body,
    IReadOnlyDictionary<string, string> Headers,
    int MaxAnswerBytes = Http.LargestAnswer)
{
    public string Text => Encoding.UTF8.GetString(Body ?? []);
}
