namespace Pumo.Game;

/// <summary>
/// The social network's own sheet, over every popup: the accounts that this device may use, a new account by name, or the
/// sign-in code that another device shows. It ends with the account signed in to, or with none when the player cancels.
/// </summary>
public sealed partial class SignInSheet : Popup
{
    public const string Path = "Social/SignInSheet";

    Action<string?> ended = _ => { };
    bool hasEnded;

    static SingletoneDBWebService Service => SingletoneDBWebService.Instance;

    public static void Show(Action<string?> ended)
    {
        var node = SingletonePopupMain.Instance.rootEl.Add(Templates.Get(Path).Build().Filling());
        var sheet = node.Get<SignInSheet>()!;
        sheet.ended = ended;
        sheet.PlayIn();
        sheet.LoadAccounts();
    }

    public void Pick(string account) => End(account);

    public void Cancel() => End(null);

    public override void ClosePopup() => Cancel();

    public override void OnClosePopup() => Node.Destroy();

    void LoadAccounts()
    {
        ShowAccounts([], loading: true);
        Run(Service.WSSocialAccounts(accounts => ShowAccounts(accounts ?? [], loading: false)));
    }

    void CreateAccount()
    {
        var name = newName.Text.Trim();
        if (name == "")
        {
            Kit.Tooltip(newName.Node, Language.Get("sign_in_name_needed"));
            return;
        }
        Busy(Service.WSSocialCreateAccount(name, account => Answered(account, newName.Node, "sign_in_failed")));
    }

    void UseCode()
    {
        var code = signInCode.Text.Trim();
        if (code == "")
        {
            Kit.Tooltip(signInCode.Node, Language.Get("sign_in_code_needed"));
            return;
        }
        Busy(Service.WSSocialSignIn(code, account => Answered(account, signInCode.Node, "sign_in_wrong_code")));
    }

    void Busy(Routine call)
    {
        Node.Interactable = false;
        Run(call);
    }

    void Answered(string? account, Node field, string refusal)
    {
        Node.Interactable = true;
        if (account is null)
            Kit.Tooltip(field, Language.Get(refusal));
        else
            End(account);
    }

    /// <summary>Once, however the sheet goes.</summary>
    void End(string? account)
    {
        if (hasEnded)
            return;
        hasEnded = true;
        PlayOut();
        ended(account);
    }
}
