/*
 * Builds the labels of a team's details and fills them in two passes. Build must run first, as it
 * binds the labels and names the nodes that wait for loading. SetTeamPreloadingData then writes
 * what is known at once, and SetTeamUserData uncovers and writes the rest when the members have
 * arrived.
 */
namespace Pumo.Game;

/// <summary>What the team details show: first what a list of teams knows, then, once loaded, what its members add.</summary>
public sealed class TeamsUITeamInfo : TeamsUILoadingObject
{
    Label textTeamTitle = null!, textTeamMembers = null!, textTeamType = null!, textTeamScore = null!, textRequiredLevels = null!,
        textTeamWeeklyLives = null!, textTeamLastTimeActive = null!, textTeamDescription = null!;

    Node requiredLevels = null!;

    public Node Build()
    {
        var column = Kit.Column(
            Kit.Text("", 32, 440, colour: Kit.Gold).Bind(out textTeamTitle),
            Kit.Text("", 20, 440, 56).Bind(out textTeamDescription),
            Kit.Row(Fact("teams_type", out textTeamType), Fact("teams_required", out textRequiredLevels).Bind(out requiredLevels)),
            Kit.Row(Fact("teams_members", out textTeamMembers), Fact("teams_score", out textTeamScore)),
            Kit.Row(Fact("teams_weekly_lives", out textTeamWeeklyLives), Fact("teams_last_active", out textTeamLastTimeActive)),
            Kit.Note("loading", lines: 1).Bind(out Node loading));
        (loadingObjects, contentObjects) = ([loading], [textTeamDescription.Node, textTeamMembers.Node, textTeamScore.Node]);
        return column;
    }

    static Node Fact(string key, out Label value) => Kit.Slot(215, 62).With(
        Kit.Text(Language.Get(key), 15, 200, colour: Kit.Muted).At(0, 14),
        Kit.Text("", 21, 200).Bind(out value).At(0, -10));

    public void SetTeamPreloadingData(Team team)
    {
        textTeamType.Text = Team.TypeName(team.Type);
        textTeamTitle.Text = team.Name ?? "";
        textRequiredLevels.Text = $"{team.RequiredLevel}";
        // A team that asks for no levels says nothing of them, as the list of teams does.
        requiredLevels.Active = team.RequiredLevel > 0;
        textTeamWeeklyLives.Text = $"{team.GetSentLives()}";
        textTeamLastTimeActive.Text = team.GetLastTimeActivity();
    }

    public void SetTeamUserData(Team team)
    {
        HideLoadingObject();
        textTeamScore.Text = LeaderboardPopup.XPText(team.GetTeamScore());
        textTeamMembers.Text = $"{team.Members.Count}/{GameSettings.teamsMaxMemberNumber}";
        // Weekly lives and last activity are written a second time because the loaded members can
        // change both.
        textTeamWeeklyLives.Text = $"{team.GetSentLives()}";
        textTeamLastTimeActive.Text = team.GetLastTimeActivity();
        textTeamDescription.Text = team.Description ?? "";
    }
}
