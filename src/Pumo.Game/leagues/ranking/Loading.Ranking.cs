/*
 * Has the ranking event get its web save as a step of startup.
 */
namespace Pumo.Game;

public sealed partial class Loading
{
    [StartupStep]
    static void GetRankingEventSave() => myUser.RankingEvent.GetWebSave();
}
