using System.IO.Compression;
using System.Text;

namespace Pumo.Game;

/// <summary>A set of named files that is downloaded as one zip archive.</summary>
public sealed class ContentBundle
{
    readonly ZipArchive archive;

    /// <exception cref="InvalidDataException">The bytes are no archive.</exception>
    public ContentBundle(byte[] bytes) => archive = new ZipArchive(new MemoryStream(bytes), ZipArchiveMode.Read);

    public byte[]? Bytes(string name)
    {
        if (archive.GetEntry(name) is not { } entry)
            return null;

        using var packed = entry.Open();
        using var unpacked = new MemoryStream();
        packed.CopyTo(unpacked);
        return unpacked.ToArray();
    }

    public string? Text(string name) => Bytes(name) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;
}
