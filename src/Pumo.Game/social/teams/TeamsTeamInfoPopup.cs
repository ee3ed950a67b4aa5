/*
 * Shows a team in two steps: OnShow fills in what the given team already holds and starts
 * GetTeamUsers, whose callback SetTeamUsers swaps in the loaded team and fills in the rest. The
 * buttons act on the team field, so after loading they work with the fuller team. Joining runs
 * from BtnJoinCall through the controller to OnTeamJoin, which reopens the teams popup on success.
 * Build must have bound the nodes before OnShow uses them.
 */
namespace Pumo.Game;

/// <summary>A team's details, with the buttons that fit: join another team, or share, leave and, for its captain, edit one's own.</summary>
public sealed class TeamsTeamInfoPopup : Popup
{
    Team team = null!;
    bool isMyTeam;
    TeamsUITeamInfo teamInfoData = null!;
    Node teamIcon = null!, joinButton = null!, shareOnFBButton = null!, leaveTeamButton = null!, editTeamButton = null!;

    static TeamsController Teams => TeamsController.Instance;

    public void OnShow(Team team, bool isMyTeam)
    {
        PlayIn();
        (this.team, this.isMyTeam) = (team, isMyTeam);
        teamInfoData.SetTeamPreloadingData(team);
        // Started after the first details are set, so that the loaded values replace them and not
        // the other way round.
        Run(Teams.GetTeamUsers(team, SetTeamUsers));
        joinButton.Active = !isMyTeam;
        shareOnFBButton.Active = isMyTeam && SingletoneFacebook.fbInstance.IsFbLoggedIn();
        leaveTeamButton.Active = isMyTeam;
        // Editing needs both the player's own team and a captain's member data; while that data is
        // null the button stays hidden.
        editTeamButton.Active = isMyTeam && Teams.GetUserMemberData()?.IsCaptain == true;
        teamIcon.Add(TeamIcons.Icon(team.IconId, 130));
    }

    public void BtnJoinCall()
    {
        // Passed levels are counted by their scores. With a required level of 25, a count of 24 is
        // refused here without a call to the controller, and 25 goes on.
        if (myUser.LevelsScores.Count < team.RequiredLevel)
        {
            Popups.ShowInfoPopup(Language.Get("teams"), Language.Get("teams_level_required"), 50, false);
            return;
        }
        Popups.ShowLoadingPopup(false);
        Run(Teams.JoinTeam(team, OnTeamJoin));
    }

    public void OnTeamJoin(bool isSuccesCall)
    {
        // Comes before the result is looked at, because the loading popup from BtnJoinCall must go
        // after a failure too.
        Popups.HideLoadingPopup();
        if (!isSuccesCall)
        {
            Kit.Toast(Language.Get(team.Type == TeamType.Closed ? "teams_closed_refused" : "teams_failed"));
            return;
        }
        // The teams popup chooses its page only in OnShow, so it is hidden and shown again to
        // change from the teams to join to the player's new team.
        Popups.HideTeamsPopup();
        Popups.HideTeamInfoPopup();
        Popups.ShowTeamsPopup(1);
    }

    public void BtnEditTeam() => Popups.ShowCreteTeamPopup(team);

    public void BtnLeaveTeam() => Popups.ShowLeaveTeamPopup(team);

    public void BtnShareTeamOnFB() => Popups.ShowTeamSharePopup($"{team.IconId}");

    void SetTeamUsers(Team loaded)
    {
        // Share, edit and leave read this field when pressed, so from here on they pass the loaded
        // team.
        team = loaded;
        teamInfoData.SetTeamUserData(loaded);
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup() => Popups.HideTeamInfoPopup();

    [Template("Popup/TeamsTeamInfo")]
    static Node Build(TeamsTeamInfoPopup popup)
    {
        // Made before the dialog because its nodes go into the row; the same object is then
        // attached to the dialog and kept in teamInfoData, so OnShow writes to the labels on
        // screen.
        var info = new TeamsUITeamInfo();
        return Kit.Dialog(popup, "teams_about", new DialogLook { Width = 720, Ribbon = Tone.Purple },
            Kit.Row(
                new Node("TeamIcon").Sized(140, 140).Bind(out popup.teamIcon),
                info.Build()),
            Kit.Buttons(
                Kit.Primary("teams_join", popup.BtnJoinCall).Bind(out popup.joinButton),
                Kit.Labelled(Glyph.Share, "share", popup.BtnShareTeamOnFB, 180, Tone.Blue).Bind(out popup.shareOnFBButton),
                Kit.Labelled(Glyph.Edit, "edit", popup.BtnEditTeam, 170, Tone.Blue).Bind(out popup.editTeamButton),
                Kit.Labelled(Glyph.Exit, "teams_leave", popup.BtnLeaveTeam, 180, Tone.Red).Bind(out popup.leaveTeamButton)))
            .Having(popup.teamInfoData = info);
    }

    [Sample("popup-teams-info")]
    static Routine Sample()
    {
        MapSamples.Advance(60);
        // The teams must exist before GetTeams is asked, since the callback takes the first of
        // them.
        yield return Wait.For(TeamsSamples.MakeTeams());
        yield return Wait.For(Teams.GetTeams(teams => Popups.ShowTeamInfoPopup(teams[0], false)));
    }

    /// <summary>A team that anyone may join says nothing of levels.</summary>
    [Sample("popup-teams-info-open")]
    static Routine OpenSample()
    {
        MapSamples.Advance(60);
        yield return Wait.For(TeamsSamples.MakeTeams());
        yield return Wait.For(Teams.GetTeams(teams => Popups.ShowTeamInfoPopup(teams.First(team => team.RequiredLevel == 0), false)));
    }
}
