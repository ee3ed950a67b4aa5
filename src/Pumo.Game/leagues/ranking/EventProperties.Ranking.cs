/*
 * Adds the shell count, league and event version only for a regular-mode level with shells, while
 * the event is visible in the sidebar.
 */
namespace Pumo.Game;

sealed partial class EventProperties
{
    public partial EventProperties Shells(bool levelHasShells, int count) =>
        If(levelHasShells && myUser.IsRegularGameMode() && myUser.RankingEvent.IsVisibleInSidebar, p => p
            .Set("numberOfShells", count)
            .Text("leagueRank", myUser.RankingEvent.PlayerLeague)
            .Set("versionOfShellsEvent", myUser.RankingEvent.Version));
}
