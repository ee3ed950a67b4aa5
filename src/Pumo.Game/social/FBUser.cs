namespace Pumo.Game;

/// <summary>A friend, real or invented. Scores are keyed by level number, from 1.</summary>
public sealed partial class FBUser
{
    public string FBID = "";
    public string FBName = "";

    public Art? ProfilePictureSprite;

    public Dictionary<int, int> LevelsScores = [];
    public Dictionary<int, int> ArenaScores = [];
    public int ArenaPumpkins;

    /// <summary>What the arena's board is ranked by.</summary>
    public int ArenaTotalScore;
}
