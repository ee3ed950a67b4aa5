namespace Pumo.Game;

/// <summary>Brings the game from a cold start to the title scene.</summary>
public partial class Loading : Component
{
    public static bool dataLoaded;

    public static bool CheckInternetConnectivity() => Device.IsOnline;
}
