using System.Net;
using System.Text;

namespace Pumo.Platform;

/// <summary>Starts HTTP transfers. None of these calls throws or waits: a failure ends the transfer with an error text.</summary>
public static class Http
{
    /// <summary>What carries the calls. Replace it with a <see cref="LocalTransport"/> to answer them in this process.</summary>
    public static IHttpTransport Transport
    {
        get => PlatformHost.Current.Transport;
        set => PlatformHost.Current.Transport = value;
    }

    /// <summary>The most that an answer may hold, unless its caller allows less.</summary>
    public const int LargestAnswer = 64 << 20;

    public static HttpTransfer Get(string address, AnswerReading? reading = null) =>
        Start(HttpMethod.Get, address, null, null, reading);

    public static HttpTransfer Post(
        string address, byte[] body, IReadOnlyDictionary<string, string>? headers = null, AnswerReading? reading = null) =>
        Start(HttpMethod.Post, address, body, headers, reading);

    /// <summary>The same, to an address already known to be an absolute http or https one.</summary>
    /// <param name="body">From here on the transfer's: a lent one is given back once it has been read.</param>
    public static HttpTransfer Post(
        Uri address, HttpBody body, IReadOnlyDictionary<string, string>? headers = null, AnswerReading? reading = null) =>
        Start(HttpMethod.Post, address.OriginalString, body, headers, reading, address);

    public static HttpTransfer PostForm(string address, IEnumerable<KeyValuePair<string, string>> fields)
    {
        var form =
            string.Join('&', fields.Select(field => $"{WebUtility.UrlEncode(field.Key)}={WebUtility.UrlEncode(field.Value)}"));
        var headers = new Dictionary<string, string> { ["Content-Type"] = "application/x-www-form-urlencoded" };
        return Post(address, Encoding.ASCII.GetBytes(form), headers);
    }

    /// <summary>The address when it is an absolute http or https one, else null.</summary>
    internal static Uri? WebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    /// <param name="uri">The address, when the caller has it as one already.</param>
    static HttpTransfer Start(
        HttpMethod method, string address, HttpBody body, IReadOnlyDictionary<string, string>? headers, AnswerReading? reading,
        Uri? uri = null)
    {
        var target = uri is { IsAbsoluteUri: true, Scheme: "http" or "https" } ? uri : WebAddress(address);
        if (target is null)
        {
            body.GiveBack();
            return new(reading, null, $"\"{address}\" is not a web address.");
        }

        headers ??= new Dictionary<string, string>();
        if (Transport is IAnsweringTransport local && local.Answers(target))
            return new(reading, local, new LocalCall(method, target, body, headers));

        // A transport may keep the call for as long as it likes, so it gets a body of its own.
        var call = new HttpCall(method, target, body.ToArray(), headers, reading?.MaxBytes ?? LargestAnswer);
        body.GiveBack();
        return new(reading, call, null);
    }
}

/// <summary>A call for a transport that answers it in this process, whose body is lent to it until it has answered.</summary>
readonly record struct LocalCall(HttpMethod Method, Uri Address, HttpBody Body, IReadOnlyDictionary<string, string> Headers);
