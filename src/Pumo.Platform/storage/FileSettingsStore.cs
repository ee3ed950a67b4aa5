namespace Pumo.Platform;

/// <summary>Keeps the stored settings in a file that no crash and no full disk can leave half written.</summary>
/// <remarks>
/// A write goes to a numbered draft on the caller's thread, which is quick and already outlives a killed process. A worker
/// then does the slow half: it flushes the draft to the disk, keeps the current file as the backup and renames the draft
/// over it. So the newest save is always the first intact file among the drafts, the current file and the backup.
/// </remarks>
public sealed class FileSettingsStore : ISettingsStore
{
    const string DraftPrefix = "settings.draft";
    const string DamagedSuffix = ".damaged";

    /// <summary>How many damaged copies of each file are kept for a rescue by hand.</summary>
    const int DamagedKept = 5;

    readonly string folder, currentPath, backupPath, draftStart;
    readonly Action? makeRoom;

    /// <summary>
    /// The drafts that may lie in the folder, oldest first: those found at the start and those written since that were not yet
    /// put in place. The writer and the worker share it under its lock.
    /// </summary>
    readonly List<long> drafts = [];
    readonly SettingsFile.Encoder encoder = new();
    readonly Promotions promotions;
    ReadOnlyMemory<byte> newest;
    long lastDraft;

    /// <param name="makeRoom">Frees what room it can, for another try at a write that found the disk full.</param>
    public FileSettingsStore(string folder, Action? makeRoom = null)
    {
        (this.folder, this.makeRoom, promotions) = (folder, makeRoom, new(this));
        (currentPath, backupPath) = (Path.Combine(folder, "settings.save"), Path.Combine(folder, "settings.backup"));
        draftStart = Path.Combine(folder, DraftPrefix);
        drafts.AddRange(DraftNumbers());
        foreach (var number in drafts)
        {
            lastDraft = number;
            if (ReadIntact(DraftPath(number)) is null)
                Discard(DraftPath(number));
        }

        newest = ReadOrSetAside(CurrentPath) ?? ReadOrSetAside(BackupPath) ?? [];
        foreach (var number in DraftNumbers())
        {
            if (ReadIntact(DraftPath(number)) is { } draft)
                newest = draft;
            Promote(number, DraftPath(number));
        }
    }

    string CurrentPath => currentPath;

    string BackupPath => backupPath;

    public Dictionary<string, object> Read() => SettingsFile.Decode(newest) ?? [];

    public void Write(IReadOnlyDictionary<string, object> values)
    {
        var bytes = encoder.Encode(values);
        var number = ++lastDraft;
        var draftPath = DraftPath(number);
        lock (drafts)
            drafts.Add(number);
        try
        {
            WriteDraft(draftPath, bytes);
        }
        catch (Exception failure) when (failure.IsDiskFull() && makeRoom is not null)
        {
            Log.Warning($"The disk is full, so the cache gives way to the saved game: {failure.Message}");
            makeRoom();
            WriteDraft(draftPath, bytes);
        }

        newest = bytes;
        encoder.Keep();
        promotions.Add(number, draftPath);
    }

    /// <summary>Waits until every write so far is on the disk.</summary>
    public void Flush() => promotions.Flush();

    static void WriteDraft(string draftPath, ReadOnlyMemory<byte> bytes)
    {
        try
        {
            File.WriteAllBytes(draftPath, bytes.Span);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            Discard(draftPath);
            throw;
        }
    }

    /// <param name="draftPath">The draft's path, made once for its write and its promotion.</param>
    void Promote(long number, string draftPath)
    {
        try
        {
            using (var draft = File.OpenHandle(draftPath, FileMode.Open, FileAccess.Write))
                RandomAccess.FlushToDisk(draft);

            // A draft that an earlier failure left behind would otherwise pass for newer than the current file.
            while (Oldest() is { } older && older < number)
            {
                if (File.Exists(DraftPath(older)))
                    File.Delete(DraftPath(older));
                Forget(older);
            }

            if (File.Exists(CurrentPath))
                File.Move(CurrentPath, BackupPath, overwrite: true);
            File.Move(draftPath, CurrentPath);
            Forget(number);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            Log.Error($"The saved game could not be put in place: {failure.Message}");
        }
    }

    /// <summary>
    /// Puts the drafts in place one at a time, in the order in which they were written, on a worker that runs while any waits.
    /// </summary>
    /// <remarks>It is its own work item, so that a save hands over its draft without a task or a closure.</remarks>
    sealed class Promotions(FileSettingsStore store) : IThreadPoolWorkItem
    {
        readonly Queue<(long Number, string Path)> waiting = [];
        bool isRunning;

        public void Add(long number, string draftPath)
        {
            lock (waiting)
            {
                waiting.Enqueue((number, draftPath));
                if (isRunning)
                    return;
                isRunning = true;
            }
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }

        public void Flush()
        {
            lock (waiting)
            {
                while (isRunning)
                    Monitor.Wait(waiting);
            }
        }

        void IThreadPoolWorkItem.Execute()
        {
            while (Next() is { } draft)
            {
                // A fault of ours here must not end the game: the draft stays on the disk and is read back at the next start.
                try
                {
                    store.Promote(draft.Number, draft.Path);
                }
                catch (Exception failure)
                {
                    Log.Error($"The saved game could not be put in place: {failure}");
                }
            }
        }

        (long Number, string Path)? Next()
        {
            lock (waiting)
            {
                if (waiting.TryDequeue(out var next))
                    return next;
                isRunning = false;
                Monitor.PulseAll(waiting);
                return null;
            }
        }
    }

    long? Oldest()
    {
        lock (drafts)
            return drafts.Count > 0 ? drafts[0] : null;
    }

    void Forget(long number)
    {
        lock (drafts)
            drafts.Remove(number);
    }

    string DraftPath(long number) => string.Create(CultureInfo.InvariantCulture, $"{draftStart}{number}");

    /// <summary>The drafts in the folder, oldest first. Only the start looks: from then on the store knows what it wrote.</summary>
    List<long> DraftNumbers() =>
    [
        .. Directory.EnumerateFiles(folder, DraftPrefix + "*")
            .Select(path => long.TryParse(Path.GetFileName(path)[DraftPrefix.Length..], out var number) ? number : 0)
            .Where(number => number > 0)
            .Order(),
    ];

    static byte[]? ReadIntact(string path) => File.ReadAllBytes(path) is var bytes && SettingsFile.Decode(bytes) is not null
        ? bytes
        : null;

    /// <summary>Moves a damaged file out of the way, so that it is neither lost nor ever becomes the backup.</summary>
    static byte[]? ReadOrSetAside(string path)
    {
        if (!File.Exists(path))
            return null;
        if (ReadIntact(path) is { } bytes)
            return bytes;

        Log.Error($"{path} is damaged and was set aside as {SetAside(path)}.");
        return null;
    }

    /// <summary>Numbers the copies as the service's database does: none, then 2, 3 and on. None is ever overwritten.</summary>
    /// <returns>The name of the copy.</returns>
    static string SetAside(string path)
    {
        var earlier = Directory.EnumerateFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + DamagedSuffix + "*")
            .Select(file => file[(path.Length + DamagedSuffix.Length)..] switch
            {
                "" => 1,
                var digits => int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0,
            })
            .Where(number => number > 0)
            .ToList();
        var next = earlier.DefaultIfEmpty().Max() + 1;
        File.Move(path, Copy(next));
        foreach (var old in earlier.Where(number => number <= next - DamagedKept))
            Discard(Copy(old));
        return Copy(next);

        string Copy(int number) => path + DamagedSuffix + (number == 1 ? "" : number.ToString(CultureInfo.InvariantCulture));
    }

    static void Discard(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            Log.Warning($"{path} could not be removed: {failure.Message}");
        }
    }
}
