namespace Pumo.Game;

/// <summary>What the server suggests to keep a player who is about to leave.</summary>
public partial class ChurnData
{
    public static ChurnData userChurnData = new();

    public static ChurnHourlyUserData userChurnHourlyData = new();

    public EasierLevels EasierLevels = new();

    /// <summary>The level from which this player sees interstitials, when the server has set one.</summary>
    [NotBuilt]
    public static int? InterstitialStartLevel => null;

    [NotBuilt]
    public static void PullChurnData() { }
}
