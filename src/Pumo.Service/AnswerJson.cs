using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Pumo.Service;

/// <summary>
/// Writes what the handlers answer with as JSON, straight from the kinds of value that they hold, as the general serializer
/// would write them: the same bytes, without looking each value's kind up anew. A kind that it does not know, it hands to that
/// serializer.
/// </summary>
static class AnswerJson
{
    public static void Write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case long whole:
                writer.WriteNumberValue(whole);
                break;
            case int whole:
                writer.WriteNumberValue(whole);
                break;
            case double number:
                writer.WriteNumberValue(number);
                break;
            case bool truth:
                writer.WriteBooleanValue(truth);
                break;
            case JsonElement element:
                element.WriteTo(writer);
                break;
            case Raw raw:
                writer.WriteRawValue(raw.Json);
                break;
            case RawUtf8 raw:
                writer.WriteRawValue(raw.Json);
                break;
            case Nested nested:
                WriteQuoted(writer, nested.Value);
                break;
            case Row row:
                writer.WriteStartObject();
                foreach (var (name, member) in row)
                {
                    writer.WritePropertyName(name);
                    Write(writer, member);
                }
                writer.WriteEndObject();
                break;
            case Dictionary<string, object?> members:
                writer.WriteStartObject();
                foreach (var (name, member) in members)
                {
                    writer.WritePropertyName(name);
                    Write(writer, member);
                }
                writer.WriteEndObject();
                break;
            case List<Row> rows:
                writer.WriteStartArray();
                foreach (var row in rows)
                    Write(writer, row);
                writer.WriteEndArray();
                break;
            case List<Dictionary<string, object?>> rows:
                writer.WriteStartArray();
                foreach (var row in rows)
                    Write(writer, row);
                writer.WriteEndArray();
                break;
            case List<object?> items:
                writer.WriteStartArray();
                foreach (var item in items)
                    Write(writer, item);
                writer.WriteEndArray();
                break;
            case object?[] items:
                writer.WriteStartArray();
                foreach (var item in items)
                    Write(writer, item);
                writer.WriteEndArray();
                break;
            default:
                JsonSerializer.Serialize(writer, value, value.GetType());
                break;
        }
    }

    /// <summary>
    /// A JSON text that the database made, to be written as it stands where it is written as its parsed value would be: when it
    /// holds no more than numbers, as a number's scores do, the two are the same bytes. Any other is parsed.
    /// </summary>
    public static object Of(string json) =>
        json.AsSpan().IndexOfAnyExcept(Plain) < 0 ? new Raw(json) : JsonSerializer.Deserialize<JsonElement>(json);

    /// <summary>The same, for a text in UTF-8, or a text as it is.</summary>
    public static object Of(object json) => json switch
    {
        byte[] utf8 when utf8.AsSpan().IndexOfAnyExcept(PlainUtf8) < 0 => new RawUtf8(utf8),
        byte[] utf8 => JsonSerializer.Deserialize<JsonElement>(utf8),
        _ => Of((string)json),
    };

    /// <summary>
    /// A JSON list of texts that the database made, to be written as it stands where it is written as a list of those texts
    /// would be: when the texts hold only letters, digits and <c>_.-</c>, and the list no space, as most lists of ids do, the two
    /// are the same bytes. None for any other.
    /// </summary>
    /// <param name="count">How many texts it holds.</param>
    public static object? OfTexts(string json, out int count)
    {
        count = json.AsSpan().Count('"') / 2;
        return json.AsSpan().IndexOfAnyExcept(PlainTexts) < 0 && json is ['[', .., ']'] ? new Raw(json) : null;
    }

    static readonly SearchValues<char> PlainTexts =
        SearchValues.Create("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789_.-[]\",");

    /// <summary>What a JSON text of whole numbers in objects and lists is made of: no space, no letter, no sign that is escaped.</summary>
    static readonly SearchValues<char> Plain = SearchValues.Create("0123456789{}[]\":,.-");

    static readonly SearchValues<byte> PlainUtf8 = SearchValues.Create("0123456789{}[]\":,.-"u8);

    sealed record Raw(string Json);

    sealed record RawUtf8(byte[] Json);

    /// <summary>The value as a JSON text, as some answers hold a record.</summary>
    public static string Text(object? value)
    {
        var writing = Take();
        try
        {
            return Encoding.UTF8.GetString(writing.Written(value));
        }
        finally
        {
            Give(writing);
        }
    }

    /// <summary>
    /// The value, to be written as the JSON string that holds its <see cref="Text"/>, as some answers hold a record: from its
    /// UTF-8, with no text made of it.
    /// </summary>
    public static object Quoted(object? value) => new Nested(value);

    sealed record Nested(object? Value);

    static void WriteQuoted(Utf8JsonWriter writer, object? value)
    {
        var writing = Take();
        try
        {
            var text = writing.Written(value);
            writing.Quoted.ResetWrittenCount();
            WriteString(text, writing.Quoted);
            writer.WriteRawValue(writing.Quoted.WrittenSpan, skipInputValidation: true);
        }
        finally
        {
            Give(writing);
        }
    }

    /// <summary>
    /// Writes a text in UTF-8 as a JSON string, the same bytes as <see cref="Utf8JsonWriter.WriteStringValue(ReadOnlySpan{byte})"/>
    /// writes, in one pass and without a call for each sign that it escapes: each sign of ASCII has the escape that the writer
    /// gives it, learnt from the writer once. A text with a sign beyond ASCII is left to the writer.
    /// </summary>
    public static void WriteString(ReadOnlySpan<byte> utf8, IBufferWriter<byte> into)
    {
        if (utf8.IndexOfAnyInRange((byte)0x80, (byte)0xff) >= 0)
        {
            WriteStringByTheWriter(utf8, into);
            return;
        }

        // Room for the longest escape of every sign, or, where that would be a long stretch of memory, for the escapes counted.
        var length = (utf8.Length * LongestEscape) + 2;
        if (length > CountedAbove)
        {
            length = 2;
            foreach (var sign in utf8)
                length += EscapeLengths[sign];
        }

        // Each sign's escape is written as a word of eight bytes, of which only the escape's own are kept.
        var span = into.GetSpan(length + sizeof(ulong));
        span[0] = (byte)'"';
        ref var start = ref MemoryMarshal.GetReference(span);
        var written = 1;
        foreach (var sign in utf8)
        {
            Unsafe.WriteUnaligned(ref Unsafe.Add(ref start, written), EscapeWords[sign]);
            written += EscapeLengths[sign];
        }
        span[written++] = (byte)'"';
        into.Advance(written);
    }

    static void WriteStringByTheWriter(ReadOnlySpan<byte> utf8, IBufferWriter<byte> into)
    {
        using var writer = new Utf8JsonWriter(into);
        writer.WriteStringValue(utf8);
    }

    /// <summary>The writer's escape of each sign of ASCII (the sign itself where it writes it as it is), as the writer writes it.</summary>
    static readonly byte[][] Escapes = [.. Enumerable.Range(0, 128).Select(sign =>
    {
        var buffer = new ArrayBufferWriter<byte>();
        WriteStringByTheWriter([(byte)sign], buffer);
        return buffer.WrittenSpan[1..^1].ToArray();
    })];

    const int LongestEscape = 6, CountedAbove = 1 << 16;

    static readonly ulong[] EscapeWords = [.. Escapes.Select(escape =>
    {
        Span<byte> word = stackalloc byte[sizeof(ulong)];
        escape.CopyTo(word);
        return MemoryMarshal.Read<ulong>(word);
    })];

    static readonly byte[] EscapeLengths = [.. Escapes.Select(escape => escape.Length <= LongestEscape
        ? (byte)escape.Length : throw new InvalidOperationException("The writer's escape is longer than was known."))];

    /// <summary>A thread keeps its buffers for texts up to this size: a rare larger one leaves it to be collected.</summary>
    const int LargestKept = 1 << 20;

    /// <summary>Each thread's buffers for texts, one for each text written inside another's.</summary>
    [ThreadStatic]
    static Stack<TextWriting>? Spare;

    static TextWriting Take() => Spare is { Count: > 0 } spare ? spare.Pop() : new();

    static void Give(TextWriting writing)
    {
        if (writing.Buffer.Capacity <= LargestKept && writing.Quoted.Capacity <= LargestKept)
            (Spare ??= []).Push(writing);
    }

    sealed class TextWriting
    {
        public ArrayBufferWriter<byte> Buffer { get; } = new();

        /// <summary>Where the text is written again as a JSON string.</summary>
        public ArrayBufferWriter<byte> Quoted { get; } = new();

        public Utf8JsonWriter Writer { get; } = new(Stream.Null);

        /// <returns>The value's JSON, in the buffer, until it is written again.</returns>
        public ReadOnlySpan<byte> Written(object? value)
        {
            Buffer.ResetWrittenCount();
            Writer.Reset(Buffer);
            Write(Writer, value);
            Writer.Flush();
            return Buffer.WrittenSpan;
        }
    }
}
