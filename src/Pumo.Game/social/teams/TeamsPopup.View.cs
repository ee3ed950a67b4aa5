/*
 * Lays out the teams popup as two tabs, one for friends and one for teams. Each page is built with
 * its own section component, which receives the nodes it has to fill, handles the page's buttons
 * and is attached to the page at the end. The popup keeps references to the sections and to the
 * nodes that change with the player's state. Where two views share a space, both are built at
 * once, so switching means showing one and hiding the other.
 */
namespace Pumo.Game;

public sealed partial class TeamsPopup
{
    /// <summary>
    /// The wells are 20 narrower than the page and the lists another 20, so the join list measures
    /// 640 by 316 inside a well of 660 by 330.
    /// </summary>
    const float Width = 680, PageHeight = 470, ListHeight = 330;

    TabGroup tabGroup = null!;
    TeamsUITeamsList teamsContent = null!;
    TeamsUIMembersList membersList = null!;
    TeamsUIFriendsSection friendsSection = null!;
    Node coinOnCreateButton = null!, teamIcon = null!, login = null!, logout = null!, joinPage = null!, myTeamPage = null!;
    /// <summary>
    /// Internal, unlike the other nodes, so that classes outside the popup can reach it.
    /// </summary>
    internal Node noTeams = null!;

    [Template("Popup/Teams")]
    static Node Build(TeamsPopup popup) =>
        Kit.Dialog(popup, "teams", new DialogLook { Width = Width + 100, Ribbon = Tone.Purple },
            Kit.Tabs(Width, ("friends", FriendsPage(popup)), ("teams_join_team", TeamPage(popup))).Bind(out popup.tabGroup));

    /// <summary>
    /// Both views take the same space; the join page is the one visible until the player's own team
    /// is to be shown.
    /// </summary>
    static Node TeamPage(TeamsPopup popup) => Kit.Space(Width, PageHeight).With(
        JoinPage(popup).Bind(out popup.joinPage),
        MyTeamPage(popup).Bind(out popup.myTeamPage).Hidden());

    static Node JoinPage(TeamsPopup popup)
    {
        // Made before the page, because the search field binds into it and the search button calls
        // it.
        var list = new TeamsUITeamsList { popup = popup };
        var page = Kit.Column(
            Kit.Row(
                Kit.Field("teams_search", 380, maxLength: 24).Bind(out list.searchInput),
                Kit.Round(Glyph.Search, list.PopulateTeamsBySearch, 62, Tone.Blue)),
            Kit.Layers(
                Kit.Well(Width - 20, ListHeight).With(Kit.List(Width - 40, ListHeight - 14).Bind(out ScrollView teams)),
                Kit.Note("loading", lines: 1).Bind(out Node loading),
                Kit.Note("teams_none", width: Width - 160).Bind(out popup.noTeams).Hidden()),
            CreateButton(popup.OpneCreateTeamPopup, out popup.coinOnCreateButton));
        (list.teamListRoot, list.loadingObjects, list.contentObjects) = (teams.Content, [loading], [teams.Node]);
        // By now the scroll view and the loading note exist. The list component gets them as
        // separate groups, so it can swap the note for the content.
        popup.teamsContent = list;
        return page.Having(list);
    }

    /// <summary>The button that makes a team, with the gold that the first team brings inside it, beside the words.</summary>
    internal static Node CreateButton(Action click, out Node gold, float height = 74, float captionSize = 24)
    {
        // The caption gets width - 204 = 196 and sits left of the middle, leaving the right side
        // to the gold well, 100 wide.
        const float width = 400;
        var button = Kit.Pressable("teams_create", click, Kit.Enamel(width, height, Tone.Green).With(
            Kit.Icon(Glyph.Plus, 44).Anchored(Anchors.Left, 42, 1),
            Kit.Caption("teams_create", captionSize, width - 204).At(-28, 2),
            Kit.Well(100, 48).Anchored(Anchors.Right, -64, 2).Bind(out var well).With(
                Kit.Icon(RewardLook.IconOf(RewardType.Gold), 40).At(-25, 0),
                Kit.Text(RewardLook.AmountOf(RewardType.Gold, TeamsCreateTeamPopup.CreationGold), 24, 52).At(20, 0))));
        // Handed out so that the caller can hide the gold alone while the button stays; the create
        // form does so when there is none to earn.
        gold = well;
        return button;
    }

    /// <summary>
    /// The same pattern as JoinPage. The well is 40 lower, 290 instead of 330, beneath a row that
    /// holds the 110 high team icon.
    /// </summary>
    static Node MyTeamPage(TeamsPopup popup)
    {
        // Needs no reference to the popup, unlike the lists of the other two pages.
        var list = new TeamsUIMembersList();
        var page = Kit.Column(
            Kit.Row(
                new Node("TeamIcon").Sized(110, 110).Bind(out popup.teamIcon),
                Kit.Column(Kit.Caption("teams_members", 22, 200), Kit.Text("", 30, 200, colour: Kit.Gold).Bind(out list.membersCount))),
            Kit.Layers(
                Kit.Well(Width - 20, ListHeight - 40).With(Kit.List(Width - 40, ListHeight - 54).Bind(out ScrollView members)),
                Kit.Note("loading", lines: 1).Bind(out Node loading)),
            Kit.Labelled(Glyph.Info, "teams_about", list.OpenAboutTeamPopup, 300, Tone.Blue));
        (list.memberListRoot, list.loadingObjects, list.contentObjects) = (members.Content, [loading], [members.Node]);
        popup.membersList = list;
        return page.Having(list);
    }

    /// <summary>
    /// Builds the invitation to connect and the friends list as two roots in one space. Neither is
    /// hidden here, so the section must choose between connectRoot and friendsRoot.
    /// </summary>
    static Node FriendsPage(TeamsPopup popup)
    {
        var section = new TeamsUIFriendsSection { teamsPopup = popup };
        var page = Kit.Space(Width, PageHeight).With(
            Kit.Column(
                Kit.Mascot(Mood.Wink, 190),
                Kit.Paragraph("teams_connect_text", lines: 2, width: Width - 120),
                Kit.Primary("connect", section.ConnectToFB).Bind(out popup.login)).Bind(out section.connectRoot),
            Kit.Column(
                Kit.Well(Width - 20, ListHeight).With(Kit.List(Width - 40, ListHeight - 14).Bind(out ScrollView friends)),
                Kit.Row(
                    Kit.Labelled(Glyph.Heart, "send_lives", section.SendLives, 210, Tone.Green),
                    Kit.Labelled(Glyph.Mail, "inbox", section.AcceptLives, 190, Tone.Blue),
                    Kit.Labelled(Glyph.Plus, "add_friend", section.AddFriend, 210, Tone.Blue)),
                Kit.Small("log_out", section.DisconnectFromFB, 160, Tone.Red).Bind(out popup.logout)).Bind(out section.friendsRoot));
        // The section fills the scroll view's content node, not the scroll view itself.
        section.friendsRootList = friends.Content;
        popup.friendsSection = section;
        return page.Having(section);
    }

    [Sample("popup-teams-join")]
    static Routine JoinSample()
    {
        MapSamples.Advance(60);
        // Waited for, so that the teams exist before the popup opens.
        yield return Wait.For(TeamsSamples.MakeTeams());
        Popups.ShowTeamsPopup(1);
    }

    [Sample("popup-teams-mine")]
    static Routine MineSample()
    {
        MapSamples.Advance(60);
        // Differs from the join sample only here: the player is put into a team, so the popup has
        // a team of their own to show.
        yield return Wait.For(TeamsSamples.JoinOne());
        Popups.ShowTeamsPopup(1);
    }
}
