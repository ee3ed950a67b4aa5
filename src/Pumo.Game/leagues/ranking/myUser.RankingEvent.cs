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

        /// <summary>The league's change at the end, as the server announces it: above 0 up, below 0 down.</summary>
        public static int RankingChanges;

        /// <summary>The server's word that the final reward was collected.</summary>
        public static bool RewardCollected = true;

        /// <summary>The group, best first; none until it is first read.</summary>
        public static List<LeaderboardEntry>? listOfPLayers;

        /// <summary>The own row's new index minus its old one at the last sort: below 0 it climbed.</summary>
        public static int LeaderboardPositionChange;

        /// <summary>Set on qualifying: the first board lets the own row rise from the bottom, then explains the leagues.</summary>
        public static bool FirstTimeEnteringLeaderboard;

        public static bool ShouldRefreshLeaderboard = true;

        /// <summary>Local time.</summary>
        public static DateTime NextLeaderboardRefresh = DateTime.MaxValue;

        /// <summary>No state sync is in flight.</summary>
        public static bool ResponseReceived = true;

        /// <summary>Local time of the last sync-failed popup; the first failure of a run may raise one at once.</summary>
        public static DateTime SyncFailPopupTimeout = DateTime.MinValue;

        // The popups owed to the player, for the run.
        public static bool ShowEventStartPopup, ShowQualifiedPopup, ShowLeaderboardPopup, ShowClaimRewardPopup, ShowSyncFailedPopup,
            ShowCalculatingResultsPopup;

        public static UnderTheSeaRewards underTheSeaRewards = new();
    }
}
