namespace Pumo.Game;

public static partial class myUser
{
    public static partial class RankingEvent
    {
        /// <summary>A window that runs past the last level goes on this many levels before the end of the map.</summary>
        const int WindowWrap = 120;

        public static bool IsSkinActiveForLevel;

        [NotBuilt]
        public static bool IsVisibleInSidebar => false;

        public static bool IsLevelCompleted(int level) => (LevelsPassed >> GetEventLevelIndex(level) & 1) == 1;

        public static int GetEventLevelIndex(int level) => level - LevelStarting + (level < LevelStarting ? WindowWrap : 0);

        /// <param name="level">Counted from 0.</param>
        public static bool GetAreShellsActive(int level)
        {
            if (Status is not (RankingEventStatus.Qualification or RankingEventStatus.Rankings) || IsLevelCompleted(level))
                return false;
            var end = LevelStarting + GameSettings.rankingEventNumberOfLevels;
            return (level >= LevelStarting && level < Math.Min(end, LevelsCount))
                || (level >= LevelsCount - WindowWrap && level < end - WindowWrap);
        }

        [NotBuilt]
        public static void AddToScore(int score, int level) { }

        [NotBuilt]
        public static void UpdateStatus() { }

        [NotBuilt]
        public static void GetWebSave() { }

        [NotBuilt]
        public static bool ShowStateChangePopups() => false;

        [NotBuilt]
        public static bool ShouldShowPopup() => false;

        [NotBuilt]
        public static int GetFirstLevelWithShels() => -1;

        [NotBuilt]
        public static void ResetEvent() { }
    }
}
