using System.Buffers;
using System.Text;

namespace Pumo.Platform;

/// <summary>
/// A stored text that is kept as UTF-8, so that a large one, written again and again, goes into the same buffer each time and
/// never becomes a string on its way to the disk.
/// </summary>
/// <param name="bytes">Room for as many bytes, to begin with.</param>
sealed class StoredText(int bytes)
{
    readonly ArrayBufferWriter<byte> bytes = new(Math.Max(bytes, 256));

    public ReadOnlySpan<byte> Utf8 => bytes.WrittenSpan;

    public bool IsEmpty => bytes.WrittenCount == 0;

    /// <summary>Empties the text, and gives the buffer to write it anew into.</summary>
    public IBufferWriter<byte> Rewrite()
    {
        bytes.ResetWrittenCount();
        return bytes;
    }

    public override string ToString() => Encoding.UTF8.GetString(Utf8);
}
