namespace Pumo.Game;

public partial class MetaData
{
    public static int GetNumberOfAllLevels() => 2180;
}
