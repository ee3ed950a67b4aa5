namespace Pumo.Game;

public static partial class myUser
{
    public static partial class RankingEvent
    {
        public static bool IsSkinActiveForLevel;

        [NotBuilt]
        public static bool IsVisibleInSidebar => false;

        [NotBuilt]
        public static bool IsLevelCompleted(int level) => false;

        [NotBuilt]
        public static int GetEventLevelIndex(int level) => 0;

        [NotBuilt]
        public static bool GetAreShellsActive(int level) => false;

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
