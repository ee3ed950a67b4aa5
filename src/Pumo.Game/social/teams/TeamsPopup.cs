/*
 * Fills one tab with either the player's own team or the teams to join. OnShow reads IsUserInTeam
 * once, subscribes the matching page method and then activates the tab, so a change of team shows
 * only when the popup is shown again. Each page method switches the two pages over and starts its
 * list's loading. OnClosePopup takes the subscriptions back before the popup is hidden.
 */
namespace Pumo.Game;

/// <summary>
/// Teams, from 25 levels passed: the player's own team with its members, or the teams to join with a search by name, and
/// the friends who play beside them.
/// </summary>
public sealed partial class TeamsPopup : Popup
{
    public const int UnlockLevels = 25;
    const int TeamTab = 1;

    static TeamsController Teams => TeamsController.Instance;

    public void OnShow(int tabToActivate)
    {
        Run(ShowTeamIcon());
        Teams.LoadUserMember();
        PlayIn();
        // Without member data the comparison is null == true, so the coin stays hidden.
        coinOnCreateButton.Active = Teams.GetUserMemberData()?.CanRecieveGold == true;
        var inTeam = Teams.IsUserInTeam();
        tabGroup.SetTextOnButton(TeamTab, Language.Get(inTeam ? "teams_my_team" : "teams_join_team"));
        tabGroup.SubscribeShowContent(TeamTab, inTeam ? PopulateMembersContent : PopulateTeamsContent);
        friendsSection.SetRoots();
        // Comes after the subscription, so that the method which fills the tab is already in place
        // when the tab is activated.
        tabGroup.ActivateTab(tabToActivate);
        ChangeFacebookButton();
    }

    public void OpneCreateTeamPopup() => Popups.ShowCreteTeamPopup(null);

    public void PopulateMembersContent()
    {
        (joinPage.Active, myTeamPage.Active) = (false, true);
        // The page is switched on first: the list loads in a task, and a task ends when its node
        // goes out of sight.
        membersList.PopulateMembersContent();
    }

    public void PopulateTeamsContent()
    {
        (joinPage.Active, myTeamPage.Active) = (true, false);
        teamsContent.PopulateTeamsContent();
    }

    public void ChangeFacebookButton()
    {
        var loggedIn = SingletoneFacebook.fbInstance.IsFbLoggedIn();
        (login.Active, logout.Active) = (!loggedIn, loggedIn);
    }

    public void SetTeamIcon()
    {
        if (Teams.GetUserTeamData() is { } team)
            teamIcon.Add(TeamIcons.Icon(team.IconId, 110));
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        // OnShow does not record which of the two it subscribed, and the player may have joined or
        // left since, so both are taken back.
        tabGroup.UnsubscribeShowContent(TeamTab, PopulateMembersContent);
        tabGroup.UnsubscribeShowContent(TeamTab, PopulateTeamsContent);
        Popups.HideTeamsPopup();
    }

    Routine ShowTeamIcon()
    {
        yield return Wait.For(Teams.LoadUserTeamData());
        SetTeamIcon();
    }
}
