using Ranking = Pumo.Game.myUser.RankingEvent;

namespace Pumo.Game;

public sealed partial class User
{
    /// <summary>
    /// Every value of the profile: its key in the saved text, in the order written, its field and its live value.
    /// </summary>
    internal void Visit(ProfilePass pass)
    {
        pass.Value("FBID", ref FBID, ref myUser.FBID);
        pass.Value("GoogleServiceID", ref GoogleServiceID, ref myUser.GoogleServiceID);
        pass.Value("Lives", ref Lives, ref myUser.Lives);
        pass.Value("ArenaLives", ref ArenaLives, ref myUser.ArenaLives);
        pass.Value("Gold", ref Gold, ref myUser.Gold);
        pass.Value("PurpleStars", ref PurpleStars, ref myUser.PurpleStars);
        pass.Numbers("Boosters", ref Boosters, ref myUser.Boosters);
        pass.Numbers("SuperBalls", ref SuperBalls, ref myUser.SuperBalls);
        pass.Date("LastSaveTime", ref LastSaveTime, ref myUser.LastSaveTime);
        pass.Date("Last5LivesTime", ref Last5LivesTime, ref myUser.Last5LivesTime);
        pass.Date("Last5ArenaLivesTime", ref Last5ArenaLivesTime, ref myUser.Last5ArenaLivesTime);
        pass.Map("LevelsScores", ref LevelsScores, ref myUser.LevelsScores);
        pass.Map("LevelChanged", ref LevelChanged, ref myUser.LevelChanged);
        pass.List("LevelPurpleStar", ref LevelPurpleStar, ref myUser.LevelPurpleStar);
        pass.Value("DailyPrizeCounter", ref DailyPrizeCounter, ref myUser.DailyPrizeCounter);
        pass.Date("DailyPrizeLastDate", ref DailyPrizeLastDate, ref myUser.DailyPrizeLastDate);
        pass.Value("RateItLastDate", ref RateItLastDate, ref myUser.RateItLastDate, StoredForms.Date);
        pass.Value("ListOfReceivedMessages", ref ListOfReceivedMessages, ref myUser.ListOfReceivedMessages, StoredForms.Inbox);
        pass.Switches("SoundMusicSettings", ref SoundMusicSettings, ref myUser.SoundSettings, ref myUser.MusicSettings);
        pass.Map("TutorialWatched", ref TutorialWatched, ref myUser.TutorialWatched);
        pass.Value("GoldPurchased", ref GoldPurchased, ref myUser.GoldPurchased);
        pass.Value("DaysPlayedRowCounter", ref DaysPlayedRowCounter, ref myUser.DaysPlayedRowCounter);
        pass.Date("DaysPlayedRowLastDate", ref DaysPlayedRowLastDate, ref myUser.DaysPlayedRowLastDate);
        pass.Date("GateStartDate", ref GateStartDate, ref myUser.GateStartDate);
        pass.List("GatesPassed", ref GatesPassed, ref myUser.GatesPassed);
        pass.Value("LastLevelFailCounter", ref LastLevelFailCounter, ref myUser.LastLevelFailCounter);
        pass.Value("LastArenaLevelFailCounter", ref LastArenaLevelFailCounter, ref myUser.LastArenaLevelFailCounter);
        pass.Value("LevelFailCounter", ref LevelFailCounter, ref myUser.LevelFailCounter);
        pass.Map("BannedFreindsSendLives", ref BannedFreindsSendLives, ref myUser.bannedFriendsSendLives);
        pass.Map("LevelFailPassHistory", ref LevelFailPassHistory, ref myUser.levelFailPassHistoryByLvl);
        pass.Date("InfinityLivesPlayTimeEnd", ref InfinityLivesPlayTimeEnd, ref myUser.InfinityLivesPlayTimeEnd);
        pass.Date("InfinityArenaLivesPlayTimeEnd", ref InfinityArenaLivesPlayTimeEnd, ref myUser.InfinityArenaLivesPlayTimeEnd);
        pass.Value("MyQuests", ref MyQuests, ref myUser.MyQuests, StoredForms.QuestList);
        pass.Value("QuestsVersion", ref QuestsVersion, ref myUser.QuestsVersion);
        pass.Value("ModelData", ref ModelData, ref myUser.userModel, StoredForms.Model);
        pass.Value("BeginnerInfinityLifesState", ref BeginnerInfinityLifesState, ref myUser.BeginnerInfinityLifesState);
        pass.Value("TreasureChests", ref TreasureChests, ref myUser.TreasureChests, StoredForms.Chests);
        pass.Value("InitialOfferShowCounter", ref InitialOfferShowCounter, ref myUser.InitialOfferShowCounter);
        pass.Value("InstalledVersion", ref InstalledVersion, ref myUser.InstalledVersion);
        pass.Date("InstallDate", ref InstallDate, ref myUser.InstallDate);
        pass.Value("InitialFirstTimeUnder6", ref InitialFirstTimeUnder6, ref myUser.InitialFirstTimeUnder6);
        pass.Map("QuestsOnHold", ref questsOnHold, ref myUser.questsOnHold);
        pass.Value("Arena", ref arena, ref myUser.arena, StoredForms.Arena);
        pass.Value("appTrackingAnswered", ref appTrackingAnswered, ref myUser.appTrackingAnswered);
        pass.Value("privacyPolicyAccepted", ref privacyPolicyAccepted, ref myUser.privacyPolicyAccepted);
        pass.Value("WheelOfFortune", ref wheelOfFortune, ref myUser.wheelOfFortune, StoredForms.Wheel);
        pass.Value("StarsCollected", ref starsCollected, ref myUser.starsCollected);
        pass.Value("PiggyProgress", ref piggyProgress, ref myUser.PiggyProgress);
        pass.Value("PiggyState", ref piggyState, ref myUser.PiggyState);
        pass.Date("PiggyTimer", ref piggyTimer, ref myUser.PiggyTimer);
        pass.Value("PiggyLevelActivated", ref piggyLevelActivated, ref myUser.PiggyLevelActivated);
        pass.Value("PumpkinCounter", ref pumpkinCounter, ref myUser.PumpkinCounter);
        pass.Date("PumpkinTimerStart", ref pumpkinTimerStart, ref myUser.PumpkinTimerStart);
        pass.Value("PumpkinAdWatched", ref pumpkinAdWatched, ref myUser.PumpkinAdWatched);
        pass.Value("LevelsPlayed", ref levelsPlayed, ref myUser.LevelsPlayed);
        pass.Date("NewDailyPrizeTimer", ref newDailyPrizeTimer, ref myUser.NewDailyPrizeTimer);
        pass.Value("NewDailyPrizeCounter", ref newDailyPrizeCounter, ref myUser.NewDailyPrizeCounter);
        pass.Date("PiggyApocalypse", ref piggyApocalypse, ref myUser.PiggyApocalypse);
        pass.Date("PuzzleEventStart", ref puzzleEventStart, ref myUser.PuzzleEventStart);
        pass.Value("PuzzleCounter", ref puzzleCounter, ref myUser.PuzzleCounter);
        pass.Value("PuzzlePresentsCollected", ref puzzlePresentsCollected, ref myUser.PuzzlePresentsCollected);
        pass.Value("LastPuzzleType", ref lastPuzzleType, ref myUser.LastPuzzleType);
        pass.Date("RankingEvent_DateStart", ref RankingEvent_DateStart, ref Ranking.DateStart);
        pass.Date("RankingEvent_DateEnd", ref RankingEvent_DateEnd, ref Ranking.DateEnd);
        pass.Date("RankingEvent_LastPlayTime", ref RankingEvent_LastPlayTime, ref Ranking.LastPlayTime);
        pass.Value("RankingEvent_LevelsCount", ref RankingEvent_LevelsCount, ref Ranking.LevelsCount);
        pass.Value("RankingEvent_LevelsPassed", ref RankingEvent_LevelsPassed, ref Ranking.LevelsPassed);
        pass.Value("RankingEvent_LevelsStarting", ref RankingEvent_LevelsStarting, ref Ranking.LevelStarting);
        pass.Value("RankingEvent_PlayerLeague", ref RankingEvent_PlayerLeague, ref Ranking.PlayerLeague);
        pass.Value("RankingEvent_PlayerScore", ref RankingEvent_PlayerScore, ref Ranking.PlayerScore);
        pass.Value("RankingEvent_QualificationRequirement",
            ref RankingEvent_QualificationRequirement, ref Ranking.QualificationRequirement);
        pass.Value("RankingEvent_ID", ref RankingEvent_ID, ref Ranking.ID);
        pass.Value("RankingEvent_Version", ref RankingEvent_Version, ref Ranking.Version);
        pass.Value("RankingEvent_LeaderboardPosition", ref RankingEvent_LeaderboardPosition, ref Ranking.LeaderboardPosition);
        pass.Value("RankingEvent_SubLeaderboardid", ref RankingEvent_SubLeaderboardid, ref Ranking.SubLeaderboardID);
        pass.Value("RankingEvent_Status", ref RankingEvent_Status, ref Ranking.Status);
        pass.Value("Wof_State", ref Wof_State, ref myUser.Wheel.State);
        pass.Date("Wof_LastSpinTime", ref Wof_LastSpinTime, ref myUser.Wheel.LastSpinTime);
        pass.Date("Wof_LastGoldSpinTime", ref Wof_LastGoldSpinTime, ref myUser.Wheel.LastGoldSpinTime);
        pass.Value("PiggyBoughtBefore", ref piggyWasBought, ref myUser.PiggyWasBought);
        pass.Value("PuzzleVersion", ref puzzleVersion, ref myUser.PuzzleVersion);
        pass.Value("CachedLeaderboard", ref RankingEvent_CachedLeaderboard, ref Ranking.CachedLeaderboard);
        pass.Value("QualificationRewardCollected",
            ref RankingEvent_QualificationRewardCollected, ref Ranking.QualificationRewardCollected);
        pass.Value("FernaPromoTimer", ref FernaPromoTimer, ref myUser.FernaPromoTimer);
        pass.Value("PackagePower", ref PackagePower, ref myUser.packagePower);
        pass.Value("SuperSalePower", ref SuperSalePower, ref myUser.superSalePower);
        pass.Value("SuperSalePowerEnd", ref SuperSalePowerEnd, ref myUser.SuperSalePowerEnd, StoredForms.Ticks);
        pass.Value("LastSessionStartLevel", ref LastSessionStartLevel, ref myUser.LastSessionStartLevel);
        pass.Value("RankingEventActive", ref RankingEventActive, ref Ranking.IsActive);
        pass.Value("FirstVideoPlayed", ref FirstVideoPlayed, ref myUser.FirstVideoPlayed);
        pass.Value("SecondVideoPlayed", ref SecondVideoPlayed, ref myUser.SecondVideoPlayed);
        pass.Value("LastDialogMap", ref LastDialogMap, ref myUser.LastDialogMap);
        pass.Value("LastDialogLevel", ref LastDialogLevel, ref myUser.LastDialogLevel);
        pass.Date("LastValueExpTime", ref LastValueExpTime, ref myUser.LastValueExpTime);
        pass.Value("Name", ref Name, ref myUser.Name);
        pass.Date("InAdsDate", ref InAdsDate, ref myUser.InAdsDate);
        pass.Value("InAdsSession", ref InAdsSession, ref myUser.InAdsSession);
        pass.Value("InAdsCounter", ref InAdsCounter, ref myUser.InAdsCounter);
        pass.Embedded("AroundTheWorld", ref AroundTheWorld, ref myUser.aroundTheWorldEvent);
        pass.Embedded("Scrapebook", ref Scrapebook, ref myUser.scrapebook);
        pass.Embedded("StickerOffer", ref StickerOffer, ref myUser.userStickerOffer);
        pass.Embedded("GamePass", ref GamePass, ref myUser.userGamePass);
        pass.Embedded("QuestForFortune", ref QuestForFortune, ref myUser.questForFortuneEvent);
        pass.Embedded("ThemedEvent", ref ThemedEvent, ref myUser.userThemedEvent);
        pass.Embedded("CalendarEventData", ref CalendarEventData, ref myUser.calendarEventData);
        pass.Embedded("PersonalCalendarData", ref PersonalCalendarData, ref myUser.personalCalendarData);
        pass.Embedded("BlackFridayOffer", ref blackFridayOffer, ref myUser.userBlackFridayOffer);
        pass.Embedded("UniqueGiftData", ref uniqueEventGiftData, ref myUser.userUniqueEventGiftData);
        pass.Embedded("CashbackData", ref CashbackData, ref myUser.userCashbackData);
        pass.Value("TotalGoldSpent", ref TotalGoldSpent, ref myUser.TotalGoldSpent);
        pass.Embedded("loggedFirstXGoldSpent", ref loggedFirstXGoldSpent, ref myUser.loggedFirstXGoldSpent);
        pass.Value("TotalBoostersUsed", ref TotalBoostersUsed, ref myUser.TotalBoostersUsed);
        pass.Value("TotalRewindsTaken", ref TotalRewindsTaken, ref myUser.TotalRewindsTaken);
        pass.Value("TotalLevelTries", ref TotalLevelTries, ref myUser.TotalLevelTries);
    }
}
