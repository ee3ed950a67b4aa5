namespace Pumo.Game;

/// <summary>A row of the world's leaderboard.</summary>
public readonly record struct LeaderboardPlayer(int rank, int maxLevel, int XP, string FBID, Art? FBSprite, string FBName);
