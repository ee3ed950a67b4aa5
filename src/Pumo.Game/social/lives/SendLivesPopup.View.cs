/*
 * Lays out the send-lives dialog and makes the row of each friend that FillList passes to AddRow.
 * One layout serves both sending lives and asking for them: OnShow changes the title and the
 * button's text through what is bound here. The switches report to ToggleStateChange and
 * CheckAllPumoFrinds, which keep the count that enables the send button.
 */
namespace Pumo.Game;

public sealed partial class SendLivesPopup
{
    const float RowWidth = 560, RowHeight = 88;

    Label buttonText = null!;
    ScrollView pumoFriendsRootList = null!;
    /// <summary>
    /// Both notes lie over the list and start hidden. FillList shows at most one of them, and only
    /// while there are no rows.
    /// </summary>
    Node noFriendsToSendLife = null!, noFriendsAtAll = null!;
    Button sendLivesButton = null!;
    Switch selectAll = null!;

    [Template("Popup/SendLives")]
    static Node Build(SendLivesPopup popup) =>
        Kit.Dialog(popup, "send_request", new DialogLook { Width = RowWidth + 140, Ribbon = Tone.Blue },
            Kit.Row(
                Kit.Caption("select_all", 24, 300),
                Kit.Switch("select_all", false, popup.CheckAllPumoFrinds).Bind(out popup.selectAll)),
            Kit.Layers(
                Kit.Well(RowWidth + 40, 330).With(Kit.List(RowWidth + 20, 316).Bind(out popup.pumoFriendsRootList)),
                Kit.Column(Kit.Icon(Glyph.Clock, 90), Kit.Note("no_friends_to_send_life", width: RowWidth - 80))
                    .Bind(out popup.noFriendsToSendLife).Hidden(),
                Kit.Column(Kit.Icon(Glyph.Friends, 90), Kit.Note("no_friends_at_all", width: RowWidth - 80))
                    .Bind(out popup.noFriendsAtAll).Hidden()),
            Kit.Buttons(Kit.Labelled(Glyph.Heart, "send_lives", popup.InviteCheckedPumoFriends, 280, Tone.Green)
                .Bind(out popup.sendLivesButton).Bind(out popup.buttonText)));

    /// <summary>
    /// Adds to filledPumoFriends and rows together, and both must keep the same order:
    /// InviteCheckedPumoFriends finds the switch of an id by its index. The stored id also stops
    /// the next pass of FillList from adding the friend again.
    /// </summary>
    void AddRow(FBUser friend)
    {
        filledPumoFriends.Add(friend.FBID);
        var row = Kit.Card(RowWidth, RowHeight).Named(friend.FBID).With(
            Kit.Portrait(friend.ProfilePictureSprite, 68).Anchored(Anchors.Left, 50),
            Kit.Writing(friend.FBName, 26, 290, 34).Bind(out Label name).At(-30, 0),
            Kit.Icon(Glyph.Heart, 40).Anchored(Anchors.Right, -160),
            Kit.Switch("tick", false, ToggleStateChange).Bind(out Switch tick).Anchored(Anchors.Right, -76));
        name.Align = Anchors.Left;
        rows.Add(tick);
        pumoFriendsRootList.Content.Add(row);
    }

    /// <summary>
    /// The account is stored and the friends are set before the popup opens, so the first pass of
    /// FillList already finds them.
    /// </summary>
    [Sample("popup-send-lives")]
    static void Sample()
    {
        SocialNetwork.Init();
        StoredSettings.SetString(SocialNetwork.AccountKey, "100001");
        myUser.ListFBUFrindsUsingApp =
        [
            .. ((string[])["Milo", "Nora", "Amara", "Otto"]).Select((name, i) =>
                new FBUser { FBID = $"10000{i + 2}", FBName = name, ProfilePictureSprite = SocialPictures.Portrait(i + 2) }),
        ];
        Popups.ShowSendLivesPopup(false, true, true, false);
    }

    /// <summary>
    /// Sets up no friends of its own; with none to list, a note takes the place of the rows.
    /// </summary>
    [Sample("popup-ask-lives-none")]
    static void EmptySample() => Popups.ShowSendLivesPopup(false, true, false, false);
}
