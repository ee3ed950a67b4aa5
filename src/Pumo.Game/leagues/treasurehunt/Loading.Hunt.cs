namespace Pumo.Game;

public sealed partial class Loading
{
    /// <summary>The web build's profile may hold a hunt in a state that no version stored: it starts afresh.</summary>
    [StartupStep]
    static void RepairQuestForFortune()
    {
        const int HighestStoredState = 4;
        if (myUser.questForFortuneEvent is { } hunt && (int)hunt.State is >= 0 and <= HighestStoredState)
            return;

        myUser.questForFortuneEvent = new QuestForFortune();
        myUser.questForFortuneEvent.ResetEventData();
    }
}
