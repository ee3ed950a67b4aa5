namespace Pumo.Game;

/// <summary>A level index, level file or path file that is missing or cannot be used.</summary>
public sealed class LevelFileException(string file, string? key, string problem)
    : Exception(key is null ? $"{file}: {problem}" : $"{file}, key \"{key}\": {problem}");
