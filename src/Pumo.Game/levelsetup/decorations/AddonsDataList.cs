namespace Pumo.Game;

/// <summary>The decorations of one path file on one background.</summary>
public sealed class AddonsDataList
{
    /// <summary>The number of the path file.</summary>
    public int ptId;

    /// <summary>The sheet: the folder of the art that holds the decorations' pictures.</summary>
    public string spNme = "";
    public List<LevelAddonData> adns = [];
}
