/*
 * Asks the player to connect or to open the teams. The connect button checks the network, then the
 * social component, and only then starts the login and closes. OnClosePopup runs any close action,
 * hides the popup and lets the scene go on.
 */
namespace Pumo.Game;

/// <summary>Lives come from friends: the player is asked to connect first.</summary>
public sealed class JoinTeamOrFacebookPopup : Popup
{
    Node TeamsButton = null!, ConnectNowButton = null!;

    public void OnShow(JoinPopupType type)
    {
        PlayIn();
        // Only this type changes the buttons; others touch neither of them.
        if (type == JoinPopupType.OnlyInTeams)
            SetButtons();
    }

    /// <summary>Only the connect button: teams need no network.</summary>
    void SetButtons()
    {
        TeamsButton.Active = false;
        ConnectNowButton.Active = true;
    }

    public void FacebookConnectButtonAction()
    {
        // Both checks return before ClosePopup, so the popup stays open and the button can be
        // pressed again. Only the missing connection brings up a message.
        if (!Loading.CheckInternetConnectivity())
        {
            Popups.ShowInfoPopup(Language.Get("internet_issue"), Language.Get("no_internet_connection"), 50, false);
            return;
        }
        if (!SingletoneFacebook.fbInstance.IsFbInitialized())
            return;
        SingletoneFacebook.fbInstance.CallFBLoginAndroid(null);
        ClosePopup();
    }

    void OpenTeams()
    {
        // The exit starts before the teams popup is asked for.
        ClosePopup();
        Popups.ShowTeamsPopup(1);
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        // Optional: with no action set, closing goes straight on to the hiding.
        closeAction?.Invoke();
        Popups.HideJoinPopup();
        SceneBase.StartActions();
    }

    [Template("Popup/JoinTeamOrFacebookPopup")]
    static Node Build(JoinTeamOrFacebookPopup popup) =>
        Kit.Dialog(popup, "friends", new DialogLook { Ribbon = Tone.Blue },
            Kit.Row(Kit.Mascot(Mood.Happy, 190), Kit.Icon(Glyph.Friends, 110)),
            Kit.Paragraph("join_friends_text", lines: 3),
            Kit.Buttons(
                Kit.Secondary("teams", popup.OpenTeams, tone: Tone.Blue).Bind(out popup.TeamsButton),
                Kit.Primary("connect", popup.FacebookConnectButtonAction).Bind(out popup.ConnectNowButton)));

    [Sample("popup-join-friends")]
    static void Sample() => SingletonePopupMain.Instance.ShowJoinPopup(JoinPopupType.OnlyInTeams);
}
