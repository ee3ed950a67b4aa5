namespace Pumo.Game;

/// <summary>A friend, real or invented. Scores are keyed by level number, from 1.</summary>
public sealed partial class FBUser
{
    public string FBID = "";
    public string FBName = "";

    /// <summary>Where the picture comes from; empty for a made-up friend.</summary>
    public string imageUrl = "";

    public bool isImageLoaded = true;

    public Art? ProfilePictureSprite;

    public Dictionary<int, int> LevelsScores = [];
    public Dictionary<int, int> ArenaScores = [];
    public int ArenaPumpkins;

    /// <summary>What the arena's board is ranked by.</summary>
    public int ArenaTotalScore;

    public FBUser()
    {
    }

    /// <param name="ArenaScores">Its entry 1000, when it has one, is the friend's pumpkins, and is taken out.</param>
    public FBUser(string fbid, string FBName, string imageUrl, Art? ProfilePictureSprite,
        Dictionary<int, int> LevelsScores, Dictionary<int, int> ArenaScores, int ArenaTotalScore)
    {
        const int PumpkinsKey = 1000;
        (FBID, this.FBName, this.imageUrl, this.ProfilePictureSprite) = (fbid, FBName, imageUrl, ProfilePictureSprite);
        (this.LevelsScores, this.ArenaScores, this.ArenaTotalScore) = (LevelsScores, ArenaScores, ArenaTotalScore);
        if (ArenaScores.Remove(PumpkinsKey, out var pumpkins))
            ArenaPumpkins = pumpkins;
    }

    /// <summary>Made up by the game, or by the service's cast: nobody to send lives to.</summary>
    public bool IsMadeUp => FBID.Contains("Fake", StringComparison.Ordinal);
}
