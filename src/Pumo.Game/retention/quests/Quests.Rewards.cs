/*
 * Hands a claimed quest's reward to the player's profile, choosing the kind of grant by the reward
 * string that the quest list sets. ClaimReward calls it before it resets the quest; a string
 * without a case grants nothing.
 */
namespace Pumo.Game;

// What a collected quest grants.
public partial class Quests
{
    static void GetReward(string reward, int rewardCount, int boosterType, string questID)
    {
        switch (reward)
        {
            case "gold":
                myUser.AddUserGold(rewardCount, "Quest_" + questID, SingletoneAnalytics.EnumEventGoldWhereSpent.Quest, "");
                break;
            case "boosters":
                myUser.AddUserBooster(boosterType, rewardCount, SingletoneAnalytics.EnumEventBoosterGet.Quest, "");
                break;
            case "super_balls":
                myUser.AddUserSuperBall(boosterType, rewardCount, SingletoneAnalytics.EnumEventBoosterGet.Quest, "");
                break;
            case "lives":
                // Each life goes out as a message of its own. The added seconds set the senders'
                // times apart: three lives carry offsets of 0, 1 and 2.
                for (var i = 0; i < rewardCount; i++)
                {
                    var sender = "PumoPumo" + DateText.From(Clock.Now.AddSeconds(i));
                    myUser.AddMessageToList(new Message("daily_life", sender, "", Language.Get("free_life_received")));
                }
                break;
            case "infinityLives":
                myUser.SetInfinityLivesPlay(rewardCount);
                break;
        }
    }
}
