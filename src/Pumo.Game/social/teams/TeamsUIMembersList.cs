/*
 * Loads the player's team and lays out a row for each member. PopulateMembersContent shows the
 * placeholder, clears the old rows and starts the request; SetUserTeam receives the answer and
 * keeps the team for OpenAboutTeamPopup.
 */
namespace Pumo.Game;

/// <summary>The members of the player's team, the captain first.</summary>
public sealed class TeamsUIMembersList : TeamsUILoadingObject
{
    public Node memberListRoot = null!;
    public Label membersCount = null!;
    Team? currentTeam;

    public void PopulateMembersContent()
    {
        ShowLoadingObjects();
        ClearCurrentObjects();
        Run(TeamsController.Instance.GetUserTeam(SetUserTeam));
    }

    /// <summary>Without a team, the placeholder stays.</summary>
    public void SetUserTeam(Team? team)
    {
        if (team is null)
            return;
        HideLoadingObject();
        // Sorts a copy, which leaves the order of the team's own members alone. The order comes
        // from Member's own comparison.
        var members = team.Members.ToList();
        members.Sort();
        foreach (var member in members)
            memberListRoot.Add(TeamsUIMember.Row(member).Named("Member_" + member.Id));
        membersCount.Text = $"{team.MembersIDs.Count}/{GameSettings.teamsMaxMemberNumber}";
        currentTeam = team;
    }

    public void OpenAboutTeamPopup()
    {
        // Does nothing until a team has been loaded.
        if (currentTeam is { } team)
            SingletonePopupMain.Instance.ShowTeamInfoPopup(team, true);
    }

    public void ClearCurrentObjects()
    {
        // Walks a copy of the children, since destroying a row changes the collection being
        // walked.
        foreach (var row in memberListRoot.Children.ToList())
            row.Destroy();
    }
}
