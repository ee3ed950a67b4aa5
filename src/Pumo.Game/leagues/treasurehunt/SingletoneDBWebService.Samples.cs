namespace Pumo.Game;

// Sample answers for trying the treasure hunt without a server. The testing menu runs them, under the debug switch.
public sealed partial class SingletoneDBWebService
{
    public void GetQuestForFortuneTest()
    {
        PumoDebug.Log("Starting Debug QuestForFortune...");
        myUser.questForFortuneEvent = new QuestForFortune(
            20, 200, QuestForFortuneState.READY, new QuestForFortuneUserData(), promotionRequirement: 10, demotionRequirement: 26);
        GameSettings.questForFortuneLoadedFromDB = true;
        QuestForFortuneSyncLoading(finish: false);
    }
}
