/*
 * Lays out the invite popup and supplies sample scenes of it. Build makes all the rows once and
 * binds the controls to fields, which are null until then, so it has to run before OnShow. From
 * there the popup's other methods only refill, show or hide what was built: Show fills the rows,
 * while FillList and SlowConnection switch between the loading, failed and empty notes that lie
 * over the list.
 */
namespace Pumo.Game;

public sealed partial class InviteFriendPopup
{
    const float RowWidth = 560, RowHeight = 84, ListHeight = 340;

    /// <summary>
    /// In the order of the list on screen: Show puts friend i into row i, so a friend beyond the
    /// last row would not appear.
    /// </summary>
    readonly List<FBFriendBox> rows = [];
    ScrollView friendsList = null!;
    TextInput searchInput = null!;
    Switch selectAllButton = null!;
    Button inviteButton = null!;
    Node noFriends = null!, loading = null!, loadingAnim = null!, loadingFailed = null!;

    [Template("Popup/InviteFriend")]
    static Node Build(InviteFriendPopup popup)
    {
        // The widths nest: rows of 560 in a list of 580, a well of 600 and a dialog of 700. Change
        // RowWidth and they all follow.
        var dialog = Kit.Dialog(popup, "invite_friends_title", new DialogLook { Width = RowWidth + 140, Ribbon = Tone.Green },
            Kit.Row(
                Kit.Icon(Glyph.Search, 40),
                Kit.Field("invite_friends_search", 290, maxLength: 24).Bind(out popup.searchInput),
                Kit.Caption("select_all", 24, 150),
                Kit.Switch("select_all", true, popup.btnCheckAllFriends).Bind(out popup.selectAllButton)),
            Kit.Layers(
                Kit.Well(RowWidth + 40, ListHeight).With(
                    Kit.List(RowWidth + 20, ListHeight - 14, Enumerable.Range(0, MostShown).Select(_ => popup.Row()))
                        .Bind(out popup.friendsList)),
                Kit.Column(Kit.Icon(Glyph.Mail, 90), Kit.Note("invite_friends_none", width: RowWidth - 80))
                    .Bind(out popup.noFriends).Hidden(),
                Kit.Column(
                    Kit.Layers(Kit.Mascot(Mood.Thinking, 150), Kit.Icon(Glyph.Retry, 50).Spinning().At(90, 50)
                        .Bind(out popup.loadingAnim)),
                    Kit.Note("loading", lines: 1, width: RowWidth - 80)).Bind(out popup.loading).Hidden(),
                Kit.Column(Kit.Icon(Glyph.Alert, 90), Kit.Note("slow_internet", width: RowWidth - 80))
                    .Bind(out popup.loadingFailed).Hidden()),
            Kit.Buttons(Kit.Labelled(Glyph.Mail, "invite", popup.btnInviteFriends, 280, Tone.Green).Bind(out popup.inviteButton)));
        // Subscribed only here because Bind sets searchInput while the dialog is being built.
        popup.searchInput.Changed += _ => popup.btnOnKeySearch();
        return dialog;
    }

    Node Row()
    {
        var box = new FBFriendBox();
        var row = Kit.Card(RowWidth, RowHeight).With(
            Kit.Portrait(null, 66).Bind(out box.picture).Anchored(Anchors.Left, 50),
            Kit.Writing("", 26, 300, 34).Bind(out box.nameText).At(-20, 0),
            Kit.Switch("tick", true, ToggleStateChange).Bind(out box.tick).Anchored(Anchors.Right, -76));
        box.nameText.Align = Anchors.Left;
        rows.Add(box);
        // Hidden until Show has a person for it, so a short list leaves no blank cards.
        return row.Having(box).Hidden();
    }

    /// <summary>Sixty people to invite, more than are shown; their pictures come one a frame.</summary>
    [Sample("popup-invite-friends")]
    static void Sample()
    {
        SocialNetwork.Init();
        StoredSettings.SetString(SocialNetwork.AccountKey, "100001");
        string[] names = ["Ada", "Bruno", "Celia", "Dario", "Elsa", "Farid", "Greta", "Hugo", "Ines", "Jonas", "Kira", "Leon"];
        // Twelve names times five initials give just 60 different people: i = 59 becomes "Leon R."
        // with id 20059 and avatar:11. More people would need more initials, or the index runs
        // past the string.
        SingletoneFacebook.fbInstance.LoadFacebookInvitableFriendsData([.. Enumerable.Range(0, 60).Select(i => new JsonMap
        {
            ["id"] = $"20{i:000}",
            ["first_name"] = $"{names[i % names.Length]} {"BDKMR"[i / names.Length]}.",
            ["picture"] = new JsonMap { ["data"] = new JsonMap { ["url"] = $"avatar:{i % SocialPictures.Portraits}" } },
        })]);
        // Set before the popup opens, since FillList reads it once on showing and would otherwise
        // start the loading note.
        SingletoneFacebook.fbInstance.invitableFriendsLoaded = true;
        Popups.ShowInviteFriendPopup();
    }

    /// <summary>
    /// The flag is set but nobody is loaded, so FillList counts zero people and shows the empty
    /// note instead of the loading one.
    /// </summary>
    [Sample("popup-invite-friends-none")]
    static void EmptySample()
    {
        SingletoneFacebook.fbInstance.invitableFriendsLoaded = true;
        Popups.ShowInviteFriendPopup();
    }

    /// <summary>The people to invite have not come, and the connection is slow.</summary>
    [Sample("popup-invite-friends-slow", Settle = 6)]
    static void SlowSample() => Popups.ShowInviteFriendPopup();
}
