using System.Buffers;
using System.Text.Json;

namespace Pumo.Platform;

/// <summary>
/// Appends entries to a JSON-lines file. Each is written down as a line as it comes, and a worker carries the lines to the file.
/// A file that reaches its cap loses its older half.
/// </summary>
public sealed class FileJournal : IEventJournal, IDisposable
{
    /// <summary>Lines waiting for the disk beyond this are lost.</summary>
    const int MaxWaitingBytes = 4 << 20;

    // Most events come one at a time, so buffers are kept from one line to the next, unless a burst made them large.
    const int KeptBytes = 64 << 10;

    // Room from the start for the lines that a few events in quick succession make, which would otherwise grow the buffers
    // again and again as the first come.
    const int StartingBytes = 16 << 10;

    readonly object gate = new();
    readonly string path;
    readonly int maxBytes;
    readonly Thread worker;

    // Under the gate: the lines that wait for the worker, the line being written, and its writer.
    ArrayBufferWriter<byte> waiting = new(StartingBytes), carried = new(StartingBytes);
    ArrayBufferWriter<byte> line = new(StartingBytes);
    readonly Utf8JsonWriter json;
    bool isClosed;

    // The worker's own.
    bool isFailing;

    // Kept open by the worker from one write to the next, which would otherwise open it and ask its length every time.
    FileStream? file;

    public FileJournal(string path, int maxBytes = 4 << 20)
    {
        this.path = path;
        this.maxBytes = maxBytes;
        json = new Utf8JsonWriter(line);
        worker = new Thread(Drain) { IsBackground = true, Name = "Analytics journal" };
        worker.Start();
    }

    /// <summary>Never waits for the disk: when it cannot keep up, the entry is lost.</summary>
    public void Append(JournalEntry entry) => Append(entry.UtcTime, entry.Service, entry.Event, entry.Properties);

    public void Append(DateTime utcTime, string service, string name, IEnumerable<KeyValuePair<string, object?>> properties)
    {
        lock (gate)
        {
            if (isClosed)
                return;
            line.ResetWrittenCount();
            WriteLine(json, line, utcTime, service, name, properties);
            if (waiting.WrittenCount + line.WrittenCount > MaxWaitingBytes)
                return;
            waiting.Write(line.WrittenSpan);
            if (line.Capacity > KeptBytes)
                line = new(StartingBytes);
            Monitor.Pulse(gate);
        }
    }

    /// <summary>Waits until every entry so far is written.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            isClosed = true;
            Monitor.Pulse(gate);
        }
        worker.Join();
        json.Dispose();
    }

    void Drain()
    {
        try
        {
            while (Next() is { } lines)
                StoreInParts(lines.WrittenSpan);
        }
        finally
        {
            file?.Dispose();
        }
    }

    /// <summary>Waits for lines, and takes them all; null once the journal is closed and nothing waits.</summary>
    ArrayBufferWriter<byte>? Next()
    {
        lock (gate)
        {
            while (waiting.WrittenCount == 0 && !isClosed)
                Monitor.Wait(gate);
            if (waiting.WrittenCount == 0)
                return null;
            carried = carried.Capacity > KeptBytes ? new(StartingBytes) : carried;
            carried.ResetWrittenCount();
            (waiting, carried) = (carried, waiting);
            return carried;
        }
    }

    // A quarter of the cap at most at a time, in whole lines, so that the file never grows far beyond it.
    void StoreInParts(ReadOnlySpan<byte> lines)
    {
        while (!lines.IsEmpty)
        {
            var length = 0;
            while (length < lines.Length && (length == 0 || length < maxBytes / 4))
            {
                var end = lines[length..].IndexOf((byte)'\n');
                var next = end < 0 ? lines.Length : length + end + 1;
                if (length > 0 && next > maxBytes / 4)
                    break;
                length = next;
            }
            Store(lines[..length]);
            lines = lines[length..];
        }
    }

    void Store(ReadOnlySpan<byte> lines)
    {
        long wholeLines = -1;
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
            wholeLines = file.Length;
            file.Write(lines);
            isFailing = false;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            // Opened afresh next time, in case the folder has come back.
            file?.Dispose();
            file = null;
            CutBackTo(wholeLines);
            if (!isFailing)
                Log.Warning($"Analytics events are being lost: {failure.Message}");
            isFailing = true;
        }
    }

    /// <summary>
    /// A full disk takes part of a write: the half line would run on into the next line written once there is room again, so
    /// the file goes back to the whole lines that it held.
    /// </summary>
    void CutBackTo(long length)
    {
        if (length < 0)
            return;
        try
        {
            using var cut = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            if (cut.Length > length)
                cut.SetLength(length);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            // The file stays as it is; its next line may then follow half of one.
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

    static void WriteLine(
        Utf8JsonWriter json, ArrayBufferWriter<byte> lines, DateTime utcTime, string service, string name,
        IEnumerable<KeyValuePair<string, object?>> properties)
    {
        json.Reset(lines);
        json.WriteStartObject();
        json.WriteString("time", utcTime);
        json.WriteString("service", service);
        json.WriteString("event", name);
        json.WriteStartObject("properties");

        // A table read by its places rather than by an enumerator, which would be made afresh for every line.
        if (properties is IReadOnlyList<KeyValuePair<string, object?>> list)
        {
            for (var i = 0; i < list.Count; i++)
                WriteProperty(json, list[i]);
        }
        else
        {
            foreach (var property in properties)
                WriteProperty(json, property);
        }

        json.WriteEndObject();
        json.WriteEndObject();
        json.Flush();
        lines.Write("\n"u8);
    }

    static void WriteProperty(Utf8JsonWriter json, KeyValuePair<string, object?> property)
    {
        json.WritePropertyName(property.Key);
        WriteValue(json, property.Value);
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
