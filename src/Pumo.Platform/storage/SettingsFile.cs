using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Pumo.Platform;

/// <summary>The form of a save on disk: a line with the SHA-256 of the rest, then the values as one JSON object.</summary>
static class SettingsFile
{
    const int HeaderLength = SHA256.HashSizeInBytes * 2 + 1;

    static JsonWriterOptions Readable => new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static byte[] Encode(IReadOnlyDictionary<string, object> values)
    {
        var body = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(body, Readable))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, value as string ?? "");
            }

            json.WriteEndObject();
        }

        return [.. Header(body.WrittenSpan), .. body.WrittenSpan];
    }

    /// <summary>The values of a file whose checksum holds and whose rest is a JSON object, else null.</summary>
    /// <remarks>
    /// A value that is neither a 32-bit integer nor a text, such as 1.5 or 10^12, is kept as its JSON text: it reads as
    /// missing to whoever asks for an integer, which is what a value that cannot be read gives.
    /// </remarks>
    public static Dictionary<string, object>? Decode(byte[] file)
    {
        if (file.Length <= HeaderLength || !file.AsSpan(0, HeaderLength).SequenceEqual(Header(file.AsSpan(HeaderLength))))
            return null;
        try
        {
            using var json = JsonDocument.Parse(file.AsMemory(HeaderLength));
            if (json.RootElement.ValueKind != JsonValueKind.Object)
                return null;
            var values = new Dictionary<string, object>();
            foreach (var entry in json.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var number)
                    ? number
                     : entry.Value.ToString();
            return values;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static byte[] Header(ReadOnlySpan<byte> body) =>
        Encoding.ASCII.GetBytes(Convert.ToHexStringLower(SHA256.HashData(body)) + "\n");
}
