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

    public static bool IsIntact(ReadOnlySpan<byte> file) =>
        file.Length > HeaderLength && file[..HeaderLength].SequenceEqual(Header(file[HeaderLength..]));

    /// <summary>The values of an intact file.</summary>
    public static Dictionary<string, object> Decode(byte[] file)
    {
        using var json = JsonDocument.Parse(file.AsMemory(HeaderLength));
        var values = new Dictionary<string, object>();
        foreach (var entry in json.RootElement.EnumerateObject())
            values[entry.Name] = entry.Value.ValueKind == JsonValueKind.Number ? entry.Value.GetInt32() : entry.Value.ToString();
        return values;
    }

    static byte[] Header(ReadOnlySpan<byte> body) =>
        Encoding.ASCII.GetBytes(Convert.ToHexStringLower(SHA256.HashData(body)) + "\n");
}
