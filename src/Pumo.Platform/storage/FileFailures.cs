namespace Pumo.Platform;

/// <summary>Tells the failures that a disk can cause from mistakes in the code.</summary>
static class FileFailures
{
    public static bool IsFileFailure(this Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Whether the disk, or the user's share of it, has no room left.</summary>
    public static bool IsDiskFull(this Exception failure)
    {
        const int noSpace = 28, linuxQuota = 122, macQuota = 69;
        const int windowsDiskFull = unchecked((int)0x80070070), windowsHandleDiskFull = unchecked((int)0x80070027);
        return failure is IOException
            && failure.HResult is noSpace or linuxQuota or macQuota or windowsDiskFull or windowsHandleDiskFull;
    }
}
