namespace Pumo.Game;

/// <summary>The promotion of our other game.</summary>
[NotBuilt]
public partial class FernaAdPopup
{
    public static string Where = "";
}
