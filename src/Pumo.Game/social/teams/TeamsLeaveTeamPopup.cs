/*
 * Sends the player's wish to leave a team through TeamsController and shows the outcome. OnShow
 * must come first, since it stores the team that LeaveTeam sends. The answer arrives in
 * OnTeamLeave, which removes the loading popup whether or not it succeeded.
 */
namespace Pumo.Game;

/// <summary>Asks before the player leaves the team.</summary>
public sealed class TeamsLeaveTeamPopup : Popup
{
    Team team = null!;

    public void OnShow(Team team)
    {
        PlayIn();
        this.team = team;
    }

    public void LeaveTeam()
    {
        Popups.ShowLoadingPopup(false);
        Run(TeamsController.Instance.LeaveTeam(team, OnTeamLeave));
    }

    public void OnTeamLeave(bool isSuccess)
    {
        Popups.HideLoadingPopup();
        if (!isSuccess)
        {
            // The question stays open, so the player can try again or stay.
            Kit.Toast(Language.Get("teams_failed"));
            return;
        }
        // The team info and teams popups still show the team just left, so they are hidden before
        // the teams popup opens anew.
        Popups.HideLeaveTeamPopup();
        Popups.HideTeamInfoPopup();
        Popups.HideTeamsPopup();
        Popups.ShowTeamsPopup(1);
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup() => Popups.HideLeaveTeamPopup();

    [Template("Popup/TeamsLeaveTeam")]
    static Node Build(TeamsLeaveTeamPopup popup) =>
        Kit.Dialog(popup, "teams_leave", new DialogLook { Ribbon = Tone.Purple },
            Kit.Mascot(Mood.Sad, 190),
            Kit.Paragraph("teams_leave_question", lines: 2),
            Kit.Buttons(Kit.Secondary("teams_leave", popup.LeaveTeam, tone: Tone.Red), Kit.Primary("stay", popup.ClosePopup)));

    [Sample("popup-teams-leave")]
    static void Sample() => Popups.ShowLeaveTeamPopup(new Team { Id = "T000001", Name = "Puma Pals" });
}
