namespace Pumo.Game;

/// <summary>Calls into the daily quests that must never cost the player a result or a paid rewind.</summary>
static class QuestProgress
{
    public static void Report(string input) => Try(() => Quests.CheckQuests(input, 0));

    /// <summary>Returns false if the quests failed.</summary>
    public static bool Try(Action call)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception error)
        {
            PumoDebug.LogWarning(error);
            return false;
        }
    }
}
