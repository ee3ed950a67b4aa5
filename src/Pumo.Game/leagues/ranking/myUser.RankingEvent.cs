namespace Pumo.Game;

public enum RankingEventStatus
{
    Unavailable,
    Qualification,
    Rankings,
    CalculatingRankings,
}

public enum RankingLeague
{
    Wooden,
    Bronze,
    Silver,
    Gold,
    Platinum,
}

public static partial class myUser
{
    /// <summary>The ranking event: shells collected on a window of levels first qualify the player, then rank them.</summary>
    public static partial class RankingEvent
    {
        public static bool IsActive;
        public static RankingEventStatus Status;
        public static ushort Version;

        // In UTC.
        public static DateTime DateStart;
        public static DateTime DateEnd;

        public static DateTime LastPlayTime;
        public static ushort QualificationRequirement;
        public static bool QualificationRewardCollected;

        /// <summary>The index of the window's first level.</summary>
        public static ushort LevelStarting;

        public static ushort LevelsCount;

        /// <summary>A bit for each level of the window.</summary>
        public static ulong LevelsPassed;

        public static int PlayerScore;
        public static int CurrentLevelScore;
        public static RankingLeague PlayerLeague;
        public static int ID;
        public static string SubLeaderboardID = "";
        public static ushort LeaderboardPosition;
        public static string CachedLeaderboard = "";
    }
}
