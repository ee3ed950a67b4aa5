/*
 * Has start-up set the active quests through setThreeActiveQuests; SetQuests turns an exception
 * from it into a logged warning, so that step lets the start go on.
 */
namespace Pumo.Game;

// The daily quests' part of the start-up.
public sealed partial class Loading
{
    [StartupStep]
    static void SetQuests()
    {
        try
        {
            Quests.Instance.setThreeActiveQuests();
        }
        catch (Exception failure)
        {
            PumoDebug.LogWarning("The game starts without quests: " + failure.Message);
        }
    }

    [StartupStep]
    static void ActivateQuests() => Quests.Instance.setThreeActiveQuests();
}
