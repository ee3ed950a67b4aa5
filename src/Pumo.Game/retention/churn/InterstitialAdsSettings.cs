namespace Pumo.Game;

/// <summary>Holds interstitial adverts back until a later level for a player who may be about to leave. Once on, it stays.</summary>
public sealed class InterstitialAdsSettings : IChurnAction
{
    public bool IsActivated { get; set; }
    public int StartLevel { get; set; }
    public DateTime DateOfActivation { get; set; } = DateTime.MinValue;

    public bool HaveData() => StartLevel != 0;

    public bool IsActionActivated() => IsActivated;

    /// <summary>Refuses a start level that the player has already reached.</summary>
    public bool SetData(InterstitialAdsSettings newData)
    {
        if (myUser.LevelsScores.Count >= newData.StartLevel)
            return false;
        (IsActivated, StartLevel, DateOfActivation) = (true, newData.StartLevel, Clock.Now);
        return true;
    }
}
