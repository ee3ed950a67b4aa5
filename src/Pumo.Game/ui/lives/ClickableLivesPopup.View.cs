/*
 * Lays out the lives board: the life display, the friends and inbox buttons, and a row with the
 * video and the refill. Everything is built visible, and SetButtons then decides what the player
 * sees.
 */
namespace Pumo.Game;

public sealed partial class ClickableLivesPopup
{
    /// <summary>
    /// Built with new_life_in and rewritten by SetButtons, which also knows the full state and the
    /// arena wording.
    /// </summary>
    Label caption = null!;
    Badge messageIndicator = null!;
    Node askFriendButton = null!;
    Node sendLivesButton = null!;
    /// <summary>
    /// Never visible together with getMoreLivesButton: this one needs a life left, that one needs
    /// none.
    /// </summary>
    Node watchVideoRoot = null!;
    Node getMoreLivesButton = null!;

    [Template("Popup/ClickableLives")]
    static Node Build(ClickableLivesPopup popup) =>
        Kit.Dialog(popup, "lives_title", new DialogLook { Width = 680 },
            Kit.Row(
                UserLivesUI.BuildLarge("new_life_in", out popup.caption),
                Kit.Well(290, 300).With(Kit.Column(
                    Kit.Labelled(Glyph.Heart, "send_lives", popup.SendLivesButtonAction).Bind(out popup.sendLivesButton),
                    Kit.Labelled(Glyph.Friends, "ask_friends", popup.AskFriendButtonAction).Bind(out popup.askFriendButton),
                    Kit.Labelled(Glyph.Mail, "inbox", popup.InboxBtnAction).With(Kit.Badge().Bind(out popup.messageIndicator))))),
            Kit.Buttons(
                Kit.Labelled(Glyph.Video, "clickable_lives_free_life_with_ad", popup.WatchVideo, 320, Tone.Green)
                    .Bind(out popup.watchVideoRoot),
                Kit.Primary("clickable_lives_get_more_lives", popup.GetMoreLives, 340).Bind(out popup.getMoreLivesButton)));
}
