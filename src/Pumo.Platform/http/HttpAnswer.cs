/*
 * Holds an answer as raw bytes, whose status and length HttpTransfer judges.
 */
using System.Text;

namespace Pumo.Platform;

/// <summary>What a server answered.</summary>
public sealed record HttpAnswer(int Status, byte[] Body, IReadOnlyDictionary<string, string>? Headers = null)
{
    /// <summary>
    /// Leaves Headers null, which HttpTransfer shows as empty.
    /// </summary>
    public HttpAnswer(int status, string text)
        : this(status, Encoding.UTF8.GetBytes(text))
    {
    }

    public static HttpAnswer Ok(string text) => new(200, text);
}
