namespace Pumo.Game;

/// <summary>
/// The social network's page of the player's account: its id, which friends type to add the player, its sign-in code for
/// another computer, and a field to add a friend by id.
/// </summary>
public sealed partial class AddFriendSheet : Popup
{
    public const string Path = "Social/AddFriendSheet";

    public static void Show()
    {
        if (!SingletoneFacebook.fbInstance.IsFbLoggedIn())
            return;
        var node = SingletonePopupMain.Instance.rootEl.Add(Templates.Get(Path).Build().Filling());
        var sheet = node.Get<AddFriendSheet>()!;
        sheet.PlayIn();
        sheet.ownID.Text = $"#{myUser.FBID}";
        sheet.signInCode.Text = SingletoneFacebook.fbInstance.facebookData.Text("code");
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup() => Node.Destroy();

    void CopyID()
    {
        Device.Clipboard = myUser.FBID;
        Kit.Toast(Language.Get("shared_to_clipboard"));
    }

    /// <summary>A new sign-in code, shown at once: the old one signs nobody in any more.</summary>
    void NewCode()
    {
        Node.Interactable = false;
        Run(SingletoneDBWebService.Instance.WSSocialNewCode(code =>
        {
            Node.Interactable = true;
            if (code is null)
            {
                Kit.Toast(Language.Get("internet_issue"));
                return;
            }
            signInCode.Text = code;
            SingletoneFacebook.fbInstance.facebookData["code"] = code;
            Kit.Toast(Language.Get("add_friend_code_renewed"));
        }));
    }

    /// <summary>Every other computer that signed in to the account with its code can no longer act for it.</summary>
    void SignOutOthers()
    {
        Node.Interactable = false;
        Run(SingletoneDBWebService.Instance.WSSocialSignOutOthers(count =>
        {
            Node.Interactable = true;
            Kit.Toast(Language.Get(count is null ? "internet_issue" : "add_friend_signed_out"));
        }));
    }

    void Add()
    {
        var id = friendID.Text.Trim().TrimStart('#');
        if (id == "" || id == myUser.FBID)
        {
            Kit.Tooltip(friendID.Node, Language.Get("add_friend_id_needed"));
            return;
        }
        Node.Interactable = false;
        SingletoneFacebook.fbInstance.AddFriend(id, (name, waits) =>
        {
            Node.Interactable = true;
            if (name is null)
            {
                Kit.Tooltip(friendID.Node, Language.Get("add_friend_unknown"));
                return;
            }
            friendID.Text = "";
            Kit.Toast(Language.Get(waits ? "add_friend_requested" : "add_friend_done").Replace("[name]", name, StringComparison.Ordinal));
        });
    }
}
