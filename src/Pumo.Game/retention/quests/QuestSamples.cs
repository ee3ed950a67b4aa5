namespace Pumo.Game;

/// <summary>Believable quests for the gallery: one under way, one finished, one on hold.</summary>
static class QuestSamples
{
    public static void Prepare(bool withHold = true)
    {
        MapSamples.Advance(24);
        myUser.MyQuests = Quests.setDefaultQuests();
        myUser.questsOnHold = [];
        var quests = myUser.MyQuests;
        (quests[0].ballType, quests[0].completedCount) = ("ball_red", 64);
        (quests[5].completedCount, quests[5].completed) = (5, true);
        quests[9].completedCount = 2;
        if (!withHold)
            return;
        quests[9].isActive = false;
        quests[33].isActive = true;
        myUser.questsOnHold[33] = DateText.From(Clock.Now.AddMinutes(187).AddSeconds(12));
    }

    [Sample("quest-rows")]
    static void Rows()
    {
        Prepare(withHold: true);
        var full = new QuestHandler(450);
        var quick = new QuestHandler();
        SingletonePopupMain.Instance.rootEl.Add(Kit.Board(1100, 560).With(
            Kit.Row(full.Node, Kit.Column(quick.Node, Kit.Space(490, 240)))));
        full.FillQuest(0);
        quick.FillQuest(1);
    }
}
