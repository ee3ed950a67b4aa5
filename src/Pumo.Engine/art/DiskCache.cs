using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Pumo.Engine;

/// <summary>
/// Keeps what is slow to make, under a hash of what it was made from. Any trouble with the disk is just a miss.
/// </summary>
public sealed class DiskCache(string folder)
{
    const long SizeLimit = 256 << 20;

    /// <summary>Fills <paramref name="bytes"/>, if exactly that many are stored.</summary>
    public bool TryRead(string recipe, Span<byte> bytes)
    {
        var file = FileOf(recipe);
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

    public void Write(string recipe, ReadOnlySpan<byte> bytes)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var aside = Path.Combine(folder, Path.GetRandomFileName());
            using (var stream = new ZLibStream(File.Create(aside), CompressionLevel.Fastest))
                stream.Write(bytes);
            File.Move(aside, FileOf(recipe), overwrite: true);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            Log.Warning($"Could not write to the cache: {exception.Message}");
        }
    }

    /// <summary>Deletes the oldest files beyond the size limit.</summary>
    public void Trim()
    {
        try
        {
            long size = 0;
            foreach (var file in Directory.CreateDirectory(folder).GetFiles().OrderByDescending(file => file.LastWriteTimeUtc))
            {
                if ((size += file.Length) > SizeLimit)
                    file.Delete();
            }
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            Log.Warning($"Could not trim the cache: {exception.Message}");
        }
    }

    static bool IsDiskTrouble(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or InvalidDataException;

    string FileOf(string recipe) =>
        Path.Combine(folder, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(recipe)), 0, 16));
}
