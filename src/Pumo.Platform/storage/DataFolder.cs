namespace Pumo.Platform;

/// <summary>The folder of the saved game, locked against a second game for as long as this one runs.</summary>
public sealed class DataFolder : IDisposable
{
    // The operating system drops the lock with the process, so a killed game never blocks the next one.
    readonly FileStream lockFile;

    /// <exception cref="DataFolderException">The folder cannot be used, or another game is using it.</exception>
    public DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        var lockPath = System.IO.Path.Combine(Path, "lock");
        try
        {
            Directory.CreateDirectory(Path);
            lockFile = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            var message = IsSharingViolation(failure)
                ? $"Pumo Pumo is already running with the data folder {Path}."
                : $"The data folder {Path} cannot be used: {failure.Message}";
            throw new DataFolderException(message, failure);
        }
    }

    /// <summary>The operating system's usual place for a user's application data.</summary>
    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "PumoPumo");

    public string Path { get; }

    public void Dispose() => lockFile.Dispose();

    static bool IsSharingViolation(Exception failure)
    {
        const int linuxWouldBlock = 11, macWouldBlock = 35, windowsSharingViolation = unchecked((int)0x80070020);
        return failure.HResult is linuxWouldBlock or macWouldBlock or windowsSharingViolation;
    }
}
