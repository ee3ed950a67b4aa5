namespace Pumo.Desktop;

/// <summary>What is left behind when the game dies of an exception.</summary>
public static class CrashLog
{
    /// <returns>A line that tells the player where the log is.</returns>
    public static string Write(string dataFolder, Exception exception)
    {
        var file = Path.Combine(dataFolder, "crash.log");
        try
        {
            Directory.CreateDirectory(dataFolder);
            var heading = $"{DateTime.UtcNow:u} Pumo Pumo {Device.AppVersion} on {Device.OperatingSystem}";
            File.AppendAllText(file, $"{heading}\n{exception}\n\n");
            return $"Pumo Pumo has crashed. The details are in {file}.";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return $"Pumo Pumo has crashed, and could not write {file}: {exception}";
        }
    }
}
