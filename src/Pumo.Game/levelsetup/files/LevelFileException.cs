namespace Pumo.Game;

/// <summary>A level index, level file or path file that is missing or cannot be used.</summary>
public sealed class LevelFileException(string file, string? key, string problem) : Exception
{
    /// <summary>The file, and the key if the fault lies in one.</summary>
    public string Place => key is null ? file : $"{file}, key \"{key}\"";

    public override string Message => $"{Place}: {problem}";
}
