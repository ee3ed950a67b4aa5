namespace Pumo.Game;

// The ranking event's rewards and its group on the board.
public static partial class myUser
{
    public static partial class RankingEvent
    {
        /// <summary>Places whose share of the group from the top (1 first, 0 last) lies beyond these bounds go down or up.</summary>
        static readonly (double Down, double Up)[] Zones =
        [
            (double.NegativeInfinity, 0.6), (0.2, 0.5), (0.3, 0.6), (0.5, 0.7), (0.4, double.PositiveInfinity),
        ];

        public static DailyReward GetRewardList() => underTheSeaRewards.For(PlayerLeague, LeaderboardPosition);

        /// <summary>-1 where the place goes down a league at the end, 1 where it goes up, 0 where it stays.</summary>
        public static int PlayerRank(int place)
        {
            int count = listOfPLayers?.Count ?? 0;
            if (count < 2 || (int)PlayerLeague is < 0 or > 4)
                return 0;
            double x = (double)(count - place) / (count - 1);
            var (down, up) = Zones[(int)PlayerLeague];
            return x < down ? -1 : x > up ? 1 : 0;
        }

        /// <summary>Opens the board, fetching the group when it is due for a refresh.</summary>
        public static void ShowLeaderboard()
        {
            var popups = SingletonePopupMain.Instance;
            popups.ShowLoadingPopup(false);
            if (NextLeaderboardRefresh < Clock.Now && RankedAt > Clock.UtcNow)
                ShouldRefreshLeaderboard = true;
            if (!ShouldRefreshLeaderboard && listOfPLayers is { Count: > 0 })
                BoardFetched();
            else
                SingletoneDBWebService.Instance.REGetSubLeaderboard(BoardFetched, BoardMissing);
        }

        static void BoardFetched()
        {
            SingletonePopupMain.Instance.HideLoadingPopup();
            SingletonePopupMain.Instance.ShowRankingEventLeaderboardPopup();
            (ShouldRefreshLeaderboard, NextLeaderboardRefresh) = (false, Clock.Now + RefreshPause);
        }

        /// <summary>The last known group, with the player's own score, under a word that the internet failed.</summary>
        static void BoardMissing()
        {
            SingletonePopupMain.Instance.HideLoadingPopup();
            ShowKnownBoard();
            NewPopup.ShowPopup(PopupType.InternetIssue);
        }

        static void ShowKnownBoard()
        {
            if (listOfPLayers is not { Count: > 0 } players)
                return;
            int mine = players.FindIndex(row => row.id == ID);
            if (mine >= 0)
                players[mine].score = PlayerScore;
            SortLeaderboardPlayers(mine);
            SingletonePopupMain.Instance.ShowRankingEventLeaderboardPopup();
        }

        /// <summary>
        /// Claims the final reward. The server agrees once; the reward is granted then, before the group is fetched, so a
        /// failed fetch loses nothing and a second agreement cannot come.
        /// </summary>
        public static void ClaimReward()
        {
            SingletonePopupMain.Instance.ShowLoadingPopup(false);
            SingletoneDBWebService.Instance.REClaimReward(GrantFinalReward, BoardFetched, () =>
            {
                SingletonePopupMain.Instance.HideLoadingPopup();
                if (RewardGranted)
                    ShowKnownBoard();
            });
        }

        /// <summary>The final reward has been granted in this run; the board still offers its popup until it is collected.</summary>
        public static bool RewardGranted;

        /// <summary>The service agrees again until it has the save that holds the prize: the saved game knows it has it.</summary>
        static void GrantFinalReward()
        {
            RewardGranted = true;
            if (!HeldClaims.Holds(HeldClaims.Ranking, $"{Version}"))
                LeagueRewards.Grant(GetRewardList(), SingletoneAnalytics.EnumEventBoosterGet.UnderTheSea);
            HeldClaims.Hold(HeldClaims.Ranking, $"{Version}");
            StoredSettings.SetInt(ResultOwedKey, Version);
            StoredSettings.SetInt(ResultChangeKey, RankingChanges);
            SaveLoadData.SaveUserDataInstance("UnderTheSea");
        }

        // Once the server has agreed to the claim it reports the reward as collected, so a game quit before the prize and the
        // change of league were shown would never show them. The device keeps the race's version and its change until then.
        const string ResultOwedKey = "RankingEventResultOwed", ResultChangeKey = "RankingEventResultChange";

        /// <summary>The prize of this version was granted in an earlier run, and its popup and the change of league not shown.</summary>
        public static bool IsResultOwed => Version != 0 && StoredSettings.GetInt(ResultOwedKey) == Version && !RewardGranted;

        /// <summary>Shows the prize that was granted and then the change of league, as the claim would have.</summary>
        static void ShowOwedResult()
        {
            (RewardGranted, RankingChanges) = (true, StoredSettings.GetInt(ResultChangeKey));
            SingletonePopupMain.Instance.ShowRankingEventClaimRewards();
        }

        /// <summary>The change of league has been shown: nothing of the race is owed any more.</summary>
        public static void ResultShown()
        {
            if (!StoredSettings.HasKey(ResultOwedKey))
                return;
            StoredSettings.DeleteKey(ResultOwedKey);
            StoredSettings.DeleteKey(ResultChangeKey);
            StoredSettings.Save();
        }
    }
}
