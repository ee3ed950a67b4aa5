/*
 * Lists teams, either all that GetTeams gives or those that match a search. Both ways show the
 * placeholder, clear the old rows and run a request that ends in SetTeams, which adds the rows and
 * shows the popup's noTeams node when there are none.
 */
namespace Pumo.Game;

/// <summary>The teams that the player may join, or those whose name holds the search.</summary>
public sealed class TeamsUITeamsList : TeamsUILoadingObject
{
    public Node teamListRoot = null!;
    public TextInput searchInput = null!;
    public TeamsPopup popup = null!;

    public void PopulateTeamsContent()
    {
        ShowLoadingObjects();
        ClearCurrentObjects();
        Run(TeamsController.Instance.GetTeams(SetTeams));
    }

    public void PopulateTeamsBySearch()
    {
        // A search of nothing but spaces counts as no search and brings the full list back.
        if (searchInput.Text.Trim() == "")
        {
            PopulateTeamsContent();
            return;
        }
        // Must be set before SearchTeams runs, as that call is given only the callback. " puma "
        // is searched as "puma".
        TeamsController.Instance.searchString = searchInput.Text.Trim();
        ShowLoadingObjects();
        ClearCurrentObjects();
        Run(TeamsController.Instance.SearchTeams(SetTeams));
    }

    public void SetTeams(List<Team> teams)
    {
        HideLoadingObject();
        foreach (var team in teams)
            teamListRoot.Add(TeamsUITeam.Row(team).Named("Team_" + team.Id));
        popup.noTeams.Active = teams.Count == 0;
    }

    public void ClearCurrentObjects()
    {
        foreach (var row in teamListRoot.Children.ToList())
            row.Destroy();
    }
}
