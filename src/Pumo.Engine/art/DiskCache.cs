using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Pumo.Engine;

/// <summary>
/// Keeps what is slow to make, under a hash of what it was made from. Any trouble with the disk is just a miss.
/// </summary>
/// <remarks>The cache comes after the saved game: it writes nothing while the disk is nearly full.</remarks>
/// <param name="freeBytes">Tells the room left on the disk that holds a folder; the disk's own figure when not given.</param>
public sealed class DiskCache(string folder, Func<string, long>? freeBytes = null)
{
    /// <summary>Left to the saved game, which needs a few times its own size, and to the service's database.</summary>
    public const long RoomLeftFree = 64 << 20;

    const long SizeLimit = 256 << 20;
    const string DraftPrefix = "draft-";

    /// <summary>A write takes milliseconds. An older draft was left by a crash or a kill.</summary>
    static readonly TimeSpan DraftLife = TimeSpan.FromMinutes(1);

    readonly Func<string, long> freeBytes = freeBytes ?? FreeBytesOnDisk;

    /// <summary>Fills <paramref name="bytes"/>, if exactly that many are stored.</summary>
    public bool TryRead(string recipe, Span<byte> bytes) => TryRead(recipe, "", bytes);

    /// <summary>
    /// Like <see cref="TryRead(string, Span{byte})"/>, for the recipe that is <paramref name="label"/> followed by
    /// <paramref name="text"/>, without joining the two: a picture's text can be long.
    /// </summary>
    public bool TryRead(string label, string text, Span<byte> bytes)
    {
        var file = FileOf(label, text);
        if (!File.Exists(file))
            return false;
        try
        {
            using var stream = new ZLibStream(File.OpenRead(file), CompressionMode.Decompress);
            stream.ReadExactly(bytes);
            return stream.ReadByte() < 0;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            return false;
        }
    }

    /// <summary>A text kept under a name, or null.</summary>
    public string? ReadText(string name)
    {
        try
        {
            return File.Exists(FileOf(name)) ? File.ReadAllText(FileOf(name)) : null;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            return null;
        }
    }

    public void WriteText(string name, string text)
    {
        var draft = Path.Combine(folder, DraftPrefix + Path.GetRandomFileName());
        try
        {
            Directory.CreateDirectory(folder);
            if (freeBytes(folder) < RoomLeftFree)
                return;
            File.WriteAllText(draft, text);
            File.Move(draft, FileOf(name), overwrite: true);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            Log.Warning($"Could not write to the cache: {exception.Message}");
            Discard(draft);
        }
    }

    public void Write(string recipe, ReadOnlySpan<byte> bytes) => Write(recipe, "", bytes);

    /// <summary>Keeps the bytes under the recipe that is <paramref name="label"/> followed by <paramref name="text"/>.</summary>
    public void Write(string label, string text, ReadOnlySpan<byte> bytes)
    {
        var draft = Path.Combine(folder, DraftPrefix + Path.GetRandomFileName());
        try
        {
            Directory.CreateDirectory(folder);
            if (freeBytes(folder) < RoomLeftFree)
                return;
            using (var stream = new ZLibStream(File.Create(draft), CompressionLevel.Fastest))
                stream.Write(bytes);
            File.Move(draft, FileOf(label, text), overwrite: true);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            Log.Warning($"Could not write to the cache: {exception.Message}");
            Discard(draft);
        }
    }

    /// <summary>Deletes the oldest files beyond the size limit, and the drafts that a write left behind.</summary>
    public void Trim() => Trim(SizeLimit);

    /// <summary>Deletes everything, to give the room to what matters more.</summary>
    public void Clear() => Trim(0);

    /// <summary>Where the figure cannot be had, the write itself finds out.</summary>
    static long FreeBytesOnDisk(string folder)
    {
        try
        {
            return new DriveInfo(folder).AvailableFreeSpace;
        }
        catch (Exception exception) when (exception is ArgumentException || IsDiskTrouble(exception))
        {
            return long.MaxValue;
        }
    }

    static bool IsDiskTrouble(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or InvalidDataException;

    static void Discard(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            Log.Warning($"Could not remove {file}: {exception.Message}");
        }
    }

    void Trim(long limit)
    {
        try
        {
            long size = 0;
            foreach (var file in Directory.CreateDirectory(folder).GetFiles().OrderByDescending(file => file.LastWriteTimeUtc))
            {
                var isDraft = file.Name.StartsWith(DraftPrefix, StringComparison.Ordinal);
                if (isDraft ? DateTime.UtcNow - file.LastWriteTimeUtc > DraftLife : (size += file.Length) > limit)
                    file.Delete();
            }
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            Log.Warning($"Could not trim the cache: {exception.Message}");
        }
    }

    string FileOf(string recipe) => FileOf(recipe, "");

    /// <summary>Named by the hash of the texts' UTF-8 bytes, which are hashed a piece at a time.</summary>
    string FileOf(string label, string text)
    {
        const int Piece = 1024;
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        Span<byte> encoded = stackalloc byte[Encoding.UTF8.GetMaxByteCount(Piece)];
        var encoder = Encoding.UTF8.GetEncoder();
        foreach (var part in (ReadOnlySpan<string>)[label, text])
        {
            for (var start = 0; start < part.Length; start += Piece)
            {
                var piece = part.AsSpan(start, Math.Min(Piece, part.Length - start));
                hash.AppendData(encoded[..encoder.GetBytes(piece, encoded, flush: false)]);
            }
        }
        hash.AppendData(encoded[..encoder.GetBytes([], encoded, flush: true)]);
        Span<byte> digest = stackalloc byte[32];
        hash.GetHashAndReset(digest);
        return Path.Combine(folder, Convert.ToHexStringLower(digest[..16]));
    }
}
