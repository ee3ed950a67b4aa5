using System.Buffers;
using System.Text.Json;
using System.Threading.Channels;

namespace Pumo.Platform;

/// <summary>Appends entries to a JSON-lines file from a worker. A file that reaches its cap loses its older half.</summary>
public sealed class FileJournal : IEventJournal, IDisposable
{
    const int MaxWaitingEntries = 10_000;

    readonly Channel<JournalEntry> waiting = Channel.CreateBounded<JournalEntry>(MaxWaitingEntries);
    readonly string path;
    readonly int maxBytes;
    readonly Task worker;
    bool isFailing;

    // Kept open by the worker from one write to the next, which would otherwise open it and ask its length every time.
    FileStream? file;

    public FileJournal(string path, int maxBytes = 4 << 20)
    {
        this.path = path;
        this.maxBytes = maxBytes;
        worker = Task.Run(Drain);
    }

    /// <summary>Never waits: when the disk cannot keep up, the entry is lost.</summary>
    public void Append(JournalEntry entry) => waiting.Writer.TryWrite(entry);

    /// <summary>Waits until every entry so far is written.</summary>
    public void Dispose()
    {
        waiting.Writer.TryComplete();
        worker.Wait();
    }

    async Task Drain()
    {
        try
        {
            await DrainLines();
        }
        finally
        {
            file?.Dispose();
        }
    }

    async Task DrainLines()
    {
        // Most events come one at a time, so the worker keeps its buffer and its writer, unless a burst made the buffer large.
        const int KeptBytes = 64 << 10;
        var lines = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(lines);
        while (await waiting.Reader.WaitToReadAsync())
        {
            if (lines.Capacity > KeptBytes)
                lines = new();
            lines.ResetWrittenCount();
            while (lines.WrittenCount < maxBytes / 4 && waiting.Reader.TryRead(out var entry))
                WriteLine(json, lines, entry);
            Store(lines.WrittenSpan);
        }
    }

    void Store(ReadOnlySpan<byte> lines)
    {
        try
        {
            file ??= Open();
            if (file.Length + lines.Length > maxBytes)
            {
                file.Dispose();
                file = null;
                DropOlderHalf();
                file = Open();
            }
            file.Write(lines);
            isFailing = false;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            // Opened afresh next time, in case the folder has come back.
            file?.Dispose();
            file = null;
            if (!isFailing)
                Log.Warning($"Analytics events are being lost: {failure.Message}");
            isFailing = true;
        }
    }

    // Unbuffered, so that every line is in the file once it is written.
    FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);

    void DropOlderHalf()
    {
        var all = File.ReadAllBytes(path);
        var newer = all.AsSpan(Math.Max(0, all.Length - maxBytes / 2));
        File.WriteAllBytes(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }

    static void WriteLine(Utf8JsonWriter json, ArrayBufferWriter<byte> lines, JournalEntry entry)
    {
        json.Reset(lines);
        json.WriteStartObject();
        json.WriteString("time", entry.UtcTime);
        json.WriteString("service", entry.Service);
        json.WriteString("event", entry.Event);
        json.WriteStartObject("properties");
        foreach (var (key, value) in entry.Properties)
        {
            json.WritePropertyName(key);
            WriteValue(json, value);
        }

        json.WriteEndObject();
        json.WriteEndObject();
        json.Flush();
        lines.Write("\n"u8);
    }

    static void WriteValue(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case null:
                json.WriteNullValue();
                break;
            case string text:
                json.WriteStringValue(text);
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case DateTime date:
                json.WriteStringValue(date);
                break;
            case JsonElement element:
                element.WriteTo(json);
                break;

            // Whole numbers are written as their digits without a text between.
            case int number:
                json.WriteNumberValue(number);
                break;
            case long number:
                json.WriteNumberValue(number);
                break;
            case ushort number:
                json.WriteNumberValue(number);
                break;
            case float.NaN or double.NaN or float.PositiveInfinity or double.PositiveInfinity:
            case float.NegativeInfinity or double.NegativeInfinity:
                json.WriteStringValue(TextOf(value));
                break;
            case float or double or decimal:
                json.WriteRawValue(TextOf(value));
                break;
            default:
                json.WriteStringValue(TextOf(value));
                break;
        }

        static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
    }
}
