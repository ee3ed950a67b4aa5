namespace Pumo.Game;

/// <summary>For a copy button: puts the text of the label that it hangs from on the clipboard, and says so.</summary>
public sealed class CopySelectedText : Component
{
    /// <summary>Keeps the confirmation from ending a pause when it closes.</summary>
    public static bool IgnoreInfoPopupUnpause;

    /// <summary>The key of the confirmation's title; empty for the player's id.</summary>
    public string titleLocalizationKey = "";

    public void CopyToClipboardBtnClicked()
    {
        Device.Clipboard = Node.Parent!.GetInChildren<Label>()!.Text;
        IgnoreInfoPopupUnpause = true;
        bool isUserId = titleLocalizationKey.Length == 0;
        string title = Language.Get(isUserId ? "user_id" : titleLocalizationKey);
        string lead = isUserId ? title : Device.Clipboard;
        SingletonePopupMain.Instance.ShowInfoPopup(title, $"{lead} {Language.Get("copied_to_clipboard")}", 50, false);
        SingletonePopupMain.Instance.publicGetPopupObject(PopupType.Info)?.Get<InfoPopup>()?.BringsGoodNews();
    }
}
