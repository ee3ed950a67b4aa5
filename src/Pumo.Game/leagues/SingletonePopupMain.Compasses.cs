/*
 * Takes the calls for the fortune quest's popups, of which the event's end is the one that opens a
 * popup, picked by PopupType.
 */
namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
    [NotBuilt]
    public void ShowQuestForFortuneCompasses(bool shouldPauseGame) { }

    [NotBuilt]
    public void ShowQuestForFortuneReward(int rewardNum) { }

    [NotBuilt]
    public void ShowQuestForFortuneTreasureHunt() { }

    [NotBuilt]
    public void ShowQuestForFortuneEventEnd(int promotion, QuestForFortuneLeague previousLeague) =>
        Open(PopupType.QuestForFortuneEventEnd);
}
