using System.Buffers;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Pumo.Platform;

/// <summary>The form of a save on disk: a line with the SHA-256 of the rest, then the values as one JSON object.</summary>
static class SettingsFile
{
    const int HeaderLength = SHA256.HashSizeInBytes * 2 + 1;

    static JsonWriterOptions Readable => new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// Writes saves into two kept buffers by turns, so that a save grows no new one and the last one kept stays whole while the
    /// next is written.
    /// </summary>
    public sealed class Encoder
    {
        readonly ArrayBufferWriter<byte>[] files = [new(), new()];
        readonly Utf8JsonWriter json = new(Stream.Null, Readable);
        int turn;

        /// <returns>The file, valid until the next call, or after <see cref="Keep"/> until the next call but one.</returns>
        public ReadOnlyMemory<byte> Encode(IReadOnlyDictionary<string, object> values)
        {
            var file = files[turn];
            file.ResetWrittenCount();
            file.Advance(file.GetSpan(HeaderLength)[..HeaderLength].Length);
            json.Reset(file);
            json.WriteStartObject();
            if (values is Dictionary<string, object> map)
            {
                // Walked as what it is, so that no enumerator is boxed.
                foreach (var (key, value) in map)
                    Write(key, value);
            }
            else
            {
                foreach (var (key, value) in values)
                    Write(key, value);
            }

            json.WriteEndObject();
            json.Flush();
            var written = MemoryMarshal.AsMemory(file.WrittenMemory).Span;
            Header(written[HeaderLength..], written[..HeaderLength]);
            return file.WrittenMemory;
        }

        void Write(string key, object value)
        {
            if (value is int number)
                json.WriteNumber(key, number);
            else if (value is StoredText text)
                json.WriteString(key, text.Utf8);
            else
                json.WriteString(key, value as string ?? "");
        }

        /// <summary>Keeps the last file that was encoded whole while the next is written.</summary>
        public void Keep() => turn ^= 1;
    }

    /// <summary>The values of a file whose checksum holds and whose rest is a JSON object, else null.</summary>
    /// <remarks>
    /// A value that is neither a 32-bit integer nor a text, such as 1.5 or 10^12, is kept as its JSON text: it reads as
    /// missing to whoever asks for an integer, which is what a value that cannot be read gives.
    /// </remarks>
    public static Dictionary<string, object>? Decode(ReadOnlyMemory<byte> file)
    {
        Span<byte> header = stackalloc byte[HeaderLength];
        if (file.Length <= HeaderLength)
            return null;
        Header(file.Span[HeaderLength..], header);
        if (!file.Span[..HeaderLength].SequenceEqual(header))
            return null;
        try
        {
            using var json = JsonDocument.Parse(file[HeaderLength..]);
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

    static void Header(ReadOnlySpan<byte> body, Span<byte> header)
    {
        Span<byte> hash = stackalloc byte[SHA256.HashSizeInBytes];
        SHA256.HashData(body, hash);
        Convert.TryToHexStringLower(hash, header, out var written);
        header[written] = (byte)'\n';
    }
}
