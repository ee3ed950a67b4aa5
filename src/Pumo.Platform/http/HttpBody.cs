using System.Buffers;

namespace Pumo.Platform;

/// <summary>
/// A request's body: none, an array of the caller's, or a copy in a buffer lent by the shared pool. The transfer that it is
/// posted with gives a lent buffer back once the body has been read: at once, when it copies it for a transport that may keep
/// the call, or once a transport that answers in this process has answered.
/// </summary>
public readonly struct HttpBody
{
    readonly byte[]? bytes;
    readonly int length;
    readonly bool isLent;

    HttpBody(byte[]? bytes, int length, bool isLent) => (this.bytes, this.length, this.isLent) = (bytes, length, isLent);

    /// <summary>A copy of the bytes, in a buffer lent for it, so that the caller may write over its own at once.</summary>
    /// <remarks>A body that is never posted is left to the garbage collector, as any array is.</remarks>
    public static HttpBody Lent(ReadOnlySpan<byte> bytes)
    {
        var buffer = ArrayPool<byte>.Shared.Rent(bytes.Length);
        bytes.CopyTo(buffer);
        return new(buffer, bytes.Length, isLent: true);
    }

    /// <summary>A null array is no body at all, as a GET has.</summary>
    public static implicit operator HttpBody(byte[]? bytes) => new(bytes, bytes?.Length ?? 0, isLent: false);

    public bool IsNone => bytes is null;

    /// <summary>The bytes, to be read only until the body is posted.</summary>
    public ReadOnlySpan<byte> Span => bytes.AsSpan(0, length);

    internal ReadOnlyMemory<byte> Memory => bytes.AsMemory(0, length);

    /// <summary>The bytes in an array of their own, for a call that may outlive the body; none for a call without one.</summary>
    internal byte[]? ToArray() => isLent ? Span.ToArray() : bytes;

    internal void GiveBack()
    {
        if (isLent)
            ArrayPool<byte>.Shared.Return(bytes!);
    }
}
