/*
 * Reports a completed quest as a general event, preceded by a first-quest or second-quest event
 * when the user's state calls for one.
 */
namespace Pumo.Game;

// The daily quests.
public sealed partial class SingletoneAnalytics
{
    public void EvFbQuestCompleted(string questNumber)
    {
        // When both checks hold, only the first-quest event goes out; the general one follows in
        // either case.
        if (myUser.GetFirstQuestCompleted())
            EvQuestFirstComplete(questNumber);
        else if (myUser.GetSecondQuestCompleted())
            EvQuestSecondComplete(questNumber);

        Report(
            EnumFBEvents.QuestCompleted,
            p => p.ArenaFlagAndMode().Set("questNumber", questNumber).Set("level", LevelsPassed).GameMode(),
            toSocialAndMobile);
    }
}
