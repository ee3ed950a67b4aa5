/*
 * Opens and hides the popups of the teams feature. Each Show method opens its popup by type and
 * hands its arguments to OnShow, which is skipped when Open gives null. Those for creating,
 * viewing and leaving a team go through Online, while ShowTeamsPopup makes its own check because
 * it also needs the player's membership.
 */
namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
    static TeamsController Teams => TeamsController.Instance;

    /// <summary>Online, once the player's membership is known; until then the player hears that it is on its way.</summary>
    public void ShowTeamsPopup(int tabToActivate)
    {
        if (!Teams.CheckInternetConnection())
        {
            ShowInfoPopup(Language.Get("internet_issue"), Language.Get("no_internet_connection"), 50, false);
            return;
        }
        if (!Teams.IsInitialized)
        {
            // Starts the loading but doesn't open the popup when it ends; the player has to ask
            // again.
            Teams.LoadUserMember();
            ShowInfoPopup(Language.Get("teams"), Language.Get("slow_internet"), 50, false);
            return;
        }
        Open<TeamsPopup>(PopupType.Teams)?.OnShow(tabToActivate);
    }

    public void HideTeamsPopup() => HidePopup(PopupType.Teams);

    public void ShowCreteTeamPopup(Team? teamToEdit) =>
        Online(() => Open<TeamsCreateTeamPopup>(PopupType.TeamsCreateTeam)?.OnShow(teamToEdit));

    public void HideCreteTeamPopup() => HidePopup(PopupType.TeamsCreateTeam);

    public void ShowTeamInfoPopup(Team team, bool isMyTeam) =>
        Online(() => Open<TeamsTeamInfoPopup>(PopupType.TeamsTeamInfo)?.OnShow(team, isMyTeam));

    public void HideTeamInfoPopup() => HidePopup(PopupType.TeamsTeamInfo);

    public void ShowLeaveTeamPopup(Team team) => Online(() => Open<TeamsLeaveTeamPopup>(PopupType.TeamsLeaveTeam)?.OnShow(team));

    public void HideLeaveTeamPopup() => HidePopup(PopupType.TeamsLeaveTeam);

    /// <summary>
    /// Opens without the connection check that the others make.
    /// </summary>
    public void ShowTeamSharePopup(string iconID) => Open<TeamsSharePopup>(PopupType.TeamsShareTeam)?.OnShow(iconID);

    public void HideTeamSharePopup() => HidePopup(PopupType.TeamsShareTeam);

    void Online(Action open)
    {
        if (Teams.CheckInternetConnection())
            open();
        else
            ShowInfoPopup(Language.Get("internet_issue"), Language.Get("no_internet_connection"), 50, false);
    }
}
