using System.Text;
using System.Text.Json;

namespace Pumo.Platform;

/// <summary>
/// The pending list of a desktop, kept in a file of the data folder (or in memory), and handed to the desktop's notification
/// service as each one falls due. Nothing delivers them once the game has ended: those whose moment passed meanwhile are
/// dropped at the next start.
/// </summary>
public sealed class PendingNotifications : ILocalNotifications
{
    static readonly Encoding bodyEncoding = new UTF32Encoding(bigEndian: true, byteOrderMark: false);

    readonly Lock guard = new();
    readonly string? file;
    readonly Task<List<PendingNotification>> reading;

    /// <param name="file">Null keeps the list in memory.</param>
    public PendingNotifications(string? file = null, IDesktopNotifier? notifier = null)
    {
        this.file = file;
        Notifier = notifier;
        var now = Clock.UtcNow;
        // Read on another thread, for the serialiser's first use takes some 50 ms while the game's window opens.
        reading = Task.Run(() =>
        {
            List<PendingNotification> kept = [.. Read(file).Where(notification => notification.Due > now)];
            Write(kept);
            return kept;
        });
    }

    /// <summary>Those that wait, once they have been read.</summary>
    List<PendingNotification> Stored => reading.GetAwaiter().GetResult();

    public IDesktopNotifier? Notifier { get; set; }

    /// <summary>Waits until the list has been read and written back, so that nothing writes to the data folder once it is closed.</summary>
    public void Settle() => reading.Wait();

    /// <summary>Those that were handed to the desktop, oldest first.</summary>
    public List<PendingNotification> Delivered { get; } = [];

    public IReadOnlyList<PendingNotification> Pending
    {
        get
        {
            lock (guard)
                return [.. Stored];
        }
    }

    public void SetLocalNotification(int id, long delayMilliseconds, string title, byte[] body, string activity, string application)
    {
        var notification = new PendingNotification(
            id, Clock.UtcNow.AddMilliseconds(delayMilliseconds), title, bodyEncoding.GetString(body));
        lock (guard)
        {
            Stored.RemoveAll(other => other.Id == id);
            Stored.Add(notification);
            Write();
        }
    }

    public void CancelNotification(int id)
    {
        lock (guard)
        {
            if (Stored.RemoveAll(notification => notification.Id == id) > 0)
                Write();
        }
    }

    public void CancelAll()
    {
        lock (guard)
        {
            Stored.Clear();
            Write();
        }
    }

    /// <summary>Hands the desktop those that are due at <paramref name="now"/>, in the order of their moments.</summary>
    public void Deliver(DateTime now)
    {
        List<PendingNotification> due;
        lock (guard)
        {
            if (!AnyDue(now))
                return;
            due = DueAt(now);
            Stored.RemoveAll(due.Contains);
            Delivered.AddRange(due);
            Write();
        }

        foreach (var notification in due)
            _ = Notifier?.Show(notification.Title, notification.Body);
    }

    // Apart from Deliver, whose every call would otherwise make the closure that this needs.
    List<PendingNotification> DueAt(DateTime now) =>
        [.. Stored.Where(notification => notification.Due <= now).OrderBy(notification => notification.Due)];

    /// <summary>Asked every second while the game runs, so the usual answer, none, is found without garbage.</summary>
    bool AnyDue(DateTime now)
    {
        var stored = Stored;
        for (var i = 0; i < stored.Count; i++)
        {
            if (stored[i].Due <= now)
                return true;
        }
        return false;
    }

    static List<PendingNotification> Read(string? file)
    {
        try
        {
            return file is not null && File.Exists(file)
                ? JsonSerializer.Deserialize<List<PendingNotification>>(File.ReadAllText(file)) ?? []
                : [];
        }
        catch (Exception failure) when (failure.IsFileFailure() || failure is JsonException)
        {
            Log.Warning($"Dropping the pending notifications in {file}: {failure.Message}");
            return [];
        }
    }

    void Write() => Write(Stored);

    void Write(List<PendingNotification> list)
    {
        if (file is null)
            return;
        try
        {
            File.WriteAllText(file, JsonSerializer.Serialize(list));
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            Log.Warning($"The pending notifications cannot be kept in {file}: {failure.Message}");
        }
    }
}
