namespace Pumo.Game;

public static partial class myUser
{
    public static partial class RankingEvent
    {
        /// <summary>A window that runs past the last level goes on this many levels before the end of the map.</summary>
        const int WindowWrap = 120;

        /// <summary>The rows of a group.</summary>
        public const int BoardSize = 50;

        /// <summary>The server ranks a group this long after the end, and the board still shows until then.</summary>
        static readonly TimeSpan CalculationTime = TimeSpan.FromHours(1);

        /// <summary>When the group is ranked. Out of every event the end is the largest date, and so is this.</summary>
        public static DateTime RankedAt => DateEnd > DateTime.MaxValue - CalculationTime ? DateTime.MaxValue : DateEnd.Add(CalculationTime);

        /// <summary>The final reward may be claimed this long after the end.</summary>
        static readonly TimeSpan ClaimTime = TimeSpan.FromDays(5);

        static readonly TimeSpan RefreshPause = TimeSpan.FromMinutes(5);

        public static bool IsSkinActiveForLevel;

        /// <summary>The picture on the map's levels that carry the event's collectable: the sea look's shell is the map's own.</summary>
        public static string MapPin => RankingLook.Current == RankingLook.Sea ? "Props/shell" : RankingLook.Current.Collectable;

        /// <summary>The level's call to gather what the season's look of the event collects.</summary>
        public static string CollectCall => Language.Get(RankingLook.Current.CollectCall);

        public static bool IsVisibleInSidebar => Status != RankingEventStatus.Unavailable;

        /// <summary>The time left that every countdown of the event shows: to the end, then to the ranking of the group.</summary>
        public static TimeSpan SidebarTimer => Status == RankingEventStatus.CalculatingRankings
            ? Clock.UtcNow < RankedAt ? RankedAt - Clock.UtcNow : TimeSpan.FromMinutes(30)
            : DateEnd - Clock.UtcNow;

        public static bool IsLevelCompleted(int level) => (LevelsPassed >> (GetEventLevelIndex(level) & 63) & 1) == 1;

        public static int GetEventLevelIndex(int level) => level - LevelStarting + (level < LevelStarting ? WindowWrap : 0);

        /// <param name="level">Counted from 0.</param>
        public static bool GetAreShellsActive(int level)
        {
            if (Status is not (RankingEventStatus.Qualification or RankingEventStatus.Rankings) || IsLevelCompleted(level))
                return false;
            var end = LevelStarting + GameSettings.rankingEventNumberOfLevels;
            return (level >= LevelStarting && level < Math.Min(end, LevelsCount))
                || (LevelsCount - LevelStarting < GameSettings.rankingEventNumberOfLevels
                    && level >= LevelsCount - WindowWrap && level < end - WindowWrap);
        }

        /// <summary>Out of every event; the id, the window and the league's history stay.</summary>
        public static void ResetEvent()
        {
            (CachedLeaderboard, RewardCollected, PlayerLeague, PlayerScore, RankingChanges) = ("", true, RankingLeague.Wooden, 0, 0);
            (Status, DateStart, DateEnd, NextLeaderboardRefresh) =
                (RankingEventStatus.Unavailable, DateTime.MaxValue, DateTime.MaxValue, DateTime.MaxValue);
            (SubLeaderboardID, FirstTimeEnteringLeaderboard) = ("", false);
            ShowEventStartPopup = ShowQualifiedPopup = ShowLeaderboardPopup = ShowClaimRewardPopup = ShowSyncFailedPopup =
                ShowCalculatingResultsPopup = false;
            underTheSeaRewards = new();
            (ShouldRefreshLeaderboard, ResponseReceived, LeaderboardPositionChange, QualificationRewardCollected) = (true, true, 0, true);
        }

        /// <summary>Right after the profile is loaded: the group from its saved text, and a score sync.</summary>
        public static void GetWebSave()
        {
            listOfPLayers ??= LeaderboardEntry.DeserializeLeaderboard(CachedLeaderboard);
            if (IsActive)
                AddToScore(0, -1);
            else
                ResetEvent();
        }

        /// <summary>The clock step: opens a window, ends a phase, or asks the server to move the event on.</summary>
        public static void UpdateStatus()
        {
            var now = Clock.UtcNow;
            switch (Status)
            {
                case RankingEventStatus.Unavailable when now > DateStart && now < DateEnd:
                    LevelsCount = (ushort)MetaData.GetNumberOfAllLevels();
                    (QualificationRewardCollected, PlayerScore, LevelsPassed) = (true, 0, 0);
                    int passed = myUser.LevelsPassed;
                    LevelStarting = (ushort)(passed == LevelsCount ? Math.Max(0, passed - WindowWrap) : passed);
                    Sync();
                    break;
                case RankingEventStatus.Qualification:
                    if (now > DateEnd)
                        Status = RankingEventStatus.Unavailable;
                    if (PlayerScore >= QualificationRequirement)
                        Sync();
                    break;
                case RankingEventStatus.Rankings when now > DateEnd:
                    (Status, ShowCalculatingResultsPopup) = (RankingEventStatus.CalculatingRankings, true);
                    SingletoneAnalytics.Instance.UnderTheSeaWaitingRewareds();
                    break;
                case RankingEventStatus.CalculatingRankings when now > RankedAt:
                    Sync();
                    break;
            }
        }

        static void Sync()
        {
            if (!ResponseReceived)
                return;
            ResponseReceived = false;
            SingletoneDBWebService.Instance.RESyncState(OnFailedSync);
        }

        /// <summary>
        /// Applies the server's state of the player. The whole row is read first: one that lacks a column or holds a value of
        /// the wrong kind changes nothing.
        /// </summary>
        public static void UpdateSave(JsonMap row)
        {
            var answer = RankingAnswer.Read(row);
            if (answer.Version < Version)
                return;
            (ID, PlayerLeague) = (answer.ID, answer.League);
            if (answer.Score > PlayerScore)
                (PlayerScore, LevelsPassed) = (answer.Score, answer.PassedLevels);
            (LevelsCount, LevelStarting, Version, RankingChanges) = (answer.MaxLevel, answer.StartingLevel, answer.Version, answer.Changes);
            (SubLeaderboardID, LeaderboardPosition, RewardCollected) = (answer.SubLeaderboardID, answer.Position, answer.RewardCollected);
            if (answer.State != Status)
                Enter(answer.State, answer.Calculated);
            else
                CheckClaim(answer.Calculated);
            if (answer.SecondsUntilEnd is { } seconds)
                DateEnd = Clock.UtcNow.AddSeconds(seconds);
            ResponseReceived = true;
            SaveLoadData.SaveUserDataInstance("Save after ranked event update", true);
        }

        static void Enter(RankingEventStatus state, bool calculated)
        {
            switch (state)
            {
                case RankingEventStatus.Unavailable:
                    CheckClaim(calculated);
                    break;
                case RankingEventStatus.Qualification:
                    ShowEventStartPopup = true;
                    SingletoneAnalytics.Instance.UnderTheSeaStarted();
                    break;
                case RankingEventStatus.Rankings:
                    if (Status == RankingEventStatus.Qualification)
                        QualificationRewardCollected = false;
                    (ShowQualifiedPopup, FirstTimeEnteringLeaderboard) = (true, true);
                    SingletoneAnalytics.Instance.UnderTheSeaQualified();
                    break;
                case RankingEventStatus.CalculatingRankings:
                    SingletoneAnalytics.Instance.UnderTheSeaWaitingRewareds();
                    break;
            }
            Status = state;
        }

        static void CheckClaim(bool calculated)
        {
            if (!calculated || RewardCollected || Clock.UtcNow >= DateEnd + ClaimTime || ShowClaimRewardPopup)
                return;
            ShowClaimRewardPopup = true;
            Map.ShowRankingPopupsWhenFree();
        }

        /// <summary>Offline or unanswered: the player hears of it at most once every few minutes, and never between events.</summary>
        public static void OnFailedSync()
        {
            var now = Clock.Now;
            if (Status != RankingEventStatus.Unavailable && SyncFailPopupTimeout.AddMinutes(GameSettings.rankingEventTimeoutInMinutes) <= now)
                (ShowSyncFailedPopup, SyncFailPopupTimeout) = (true, now);
            ResponseReceived = true;
        }

        /// <param name="level">Counted from 0; -1 for none.</param>
        public static void AddToScore(int score, int level)
        {
            PlayerScore += score;
            if (level != -1)
                LevelsPassed |= 1UL << (GetEventLevelIndex(level) & 63);
            ShouldRefreshLeaderboard = true;
            if (score > 0 && Status == RankingEventStatus.Rankings && listOfPLayers is { Count: > 0 } players)
            {
                int mine = players.FindIndex(row => row.id == ID);
                if (mine >= 0)
                    players[mine].score = PlayerScore;
                SortLeaderboardPlayers(mine);
                if (LeaderboardPositionChange < 0)
                    ShowLeaderboardPopup = true;
            }
            SingletoneDBWebService.Instance.RESyncScore(OnFailedSync);
        }

        /// <param name="oldIndex">The own row's index before, or -1.</param>
        public static void SortLeaderboardPlayers(int oldIndex)
        {
            if (listOfPLayers is null)
                return;
            listOfPLayers = [.. listOfPLayers.OrderByDescending(row => row.score)];
            int now = Math.Max(0, listOfPLayers.FindIndex(row => row.id == ID));
            LeaderboardPositionChange = oldIndex != -1 ? now - oldIndex : FirstTimeEnteringLeaderboard ? now - (BoardSize - 1) : 0;
            CachedLeaderboard = LeaderboardEntry.SerializeLeaderboard(listOfPLayers);
            SaveLoadData.SaveUserDataInstance("UnderTheSea leaderboard save");
        }

        /// <summary>The event's section stands on the map: from its start until its group is ranked.</summary>
        public static bool IsShownOnMap => IsVisibleInSidebar && Clock.UtcNow < RankedAt;

        public static bool ShouldShowPopup() => ShowEventStartPopup || ShowQualifiedPopup || ShowLeaderboardPopup
            || ShowClaimRewardPopup || ShowSyncFailedPopup || ShowCalculatingResultsPopup || IsResultOwed;

        /// <summary>Opens the first popup owed to the player, and says whether it did.</summary>
        public static bool ShowStateChangePopups()
        {
            bool opened = OpenOwed();
            if (opened)
                SceneBase.showLevelRetryPopupOnMap = false;
            return opened;
        }

        static bool OpenOwed()
        {
            if (IsResultOwed)
            {
                ShowOwedResult();
                return true;
            }
            if (ShowClaimRewardPopup)
            {
                (ShowClaimRewardPopup, ShowQualifiedPopup, ShowCalculatingResultsPopup) = (false, false, false);
                ClaimReward();
                return true;
            }
            if (ShowCalculatingResultsPopup)
            {
                ShowCalculatingResultsPopup = false;
                NewPopup.ShowPopup(PopupType.RankingEventNotice, [0]);
                return true;
            }
            if (!QualificationRewardCollected && Status is RankingEventStatus.Qualification or RankingEventStatus.Rankings
                && PlayerScore >= QualificationRequirement)
            {
                NewPopup.ShowPopup(PopupType.RankingEventStart);
                return true;
            }
            if (ShowQualifiedPopup)
            {
                NewPopup.ShowPopup(PopupType.RankingEventQualify);
                return true;
            }
            if (ShowLeaderboardPopup)
            {
                ShowLeaderboardPopup = false;
                SingletonePopupMain.Instance.ShowRankingEventLeaderboardPopup();
                return true;
            }
            if (ShowEventStartPopup && IsShownOnMap)
            {
                ShowEventStartPopup = false;
                NewPopup.ShowPopup(PopupType.RankingEventStart);
                return true;
            }
            if (ShowSyncFailedPopup)
            {
                ShowSyncFailedPopup = false;
                NewPopup.ShowPopup(PopupType.InternetIssue);
                return true;
            }
            return false;
        }

        /// <summary>The next level of the window that still has its shells: ahead of the player first, then behind.</summary>
        public static int GetFirstLevelWithShels()
        {
            if (!IsVisibleInSidebar)
                return -1;
            int next = myUser.LevelsPassed;
            if (GetAreShellsActive(next))
                return next;
            for (int level = 0; level < next; level++)
            {
                if (GetAreShellsActive(level))
                    return level;
            }
            return -1;
        }

        public static void ShowNextLevelPopup()
        {
            if (GetUserLives() <= 0)
                SingletonePopupMain.Instance.ShowMoreLivesPopup("UTS Level Play");
            else if (GetFirstLevelWithShels() is >= 0 and var level)
                SingletonePopupMain.Instance.ShowLevelPlayPopup(level, "RankingEvent sidebar");
        }
    }
}
