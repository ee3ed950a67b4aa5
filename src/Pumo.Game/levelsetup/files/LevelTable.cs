namespace Pumo.Game;

/// <summary>
/// The level files by level index. A built-in file is read when its level is first asked for, which keeps start-up quick
/// and lets one bad file spoil only its own level.
/// </summary>
public sealed class LevelTable(int length)
{
    readonly Level?[] levels = new Level?[length];

    public int Length => levels.Length;

    public Level this[int index]
    {
        get => levels[index] ??= MetaData.DeserializeLevelsFromJSON(index, null);
        set => levels[index] = value;
    }
}
