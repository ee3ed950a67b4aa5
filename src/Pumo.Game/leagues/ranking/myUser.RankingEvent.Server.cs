namespace Pumo.Game;

// What the server's row of the ranking event fills.
public static partial class myUser
{
    public static partial class RankingEvent
    {
        /// <summary>Whether the row's version may be taken now. Its dates are in UTC.</summary>
        public static bool CheckEventActivation(JsonMap eventData, int eventVersion)
        {
            if (eventVersion < Version || !IsActive)
                return false;
            try
            {
                var (start, end, now) = (eventData.UtcDate("DateStart"), eventData.UtcDate("DateEnd"), Clock.UtcNow);
                QuestsSidebar.RankingAvailableButNotHighEnoughLevel = now > start && now < end;
            }
            catch (FormatException)
            {
                // Dates that cannot be read leave the sidebar as it was.
            }
            return myUser.LevelsPassed >= GameSettings.rankingEventUnlockLevel;
        }

        /// <summary>Both dates in UTC. A new version starts the player over, out of every group.</summary>
        public static void SetDataFromDB(DateTime dateStart, DateTime dateEnd, int qualificationReq, int version)
        {
            if (version != Version && !SingletoneDBWebService.IsFakeRankingEventActive)
                (Status, CachedLeaderboard, SubLeaderboardID) = (RankingEventStatus.Unavailable, "", "");
            (DateStart, DateEnd) = (dateStart, dateEnd);
            (QualificationRequirement, Version) = ((ushort)qualificationReq, (ushort)version);
            SaveLoadData.SaveUserDataInstance("RankingEvent data save");
        }
    }
}
