namespace Pumo.Platform;

/// <summary>Tells the failures that a disk can cause from mistakes in the code.</summary>
static class FileFailures
{
    public static bool IsFileFailure(this Exception failure) => failure is IOException or UnauthorizedAccessException;
}
