namespace Pumo.Game;

public static partial class MapPins
{
    /// <summary>A level of the themed event, with the season's candy.</summary>
    public static Node Candy() => Pin(CandyName, ThemedLook.Candy);
}
