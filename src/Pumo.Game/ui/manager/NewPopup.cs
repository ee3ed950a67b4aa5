namespace Pumo.Game;

/// <summary>A popup that is opened by its type with a list of parameters, and needs no operation of its own.</summary>
public class NewPopup : Popup
{
    public PopupType type;
    public object[] parameters = [];

    /// <summary>Opening a type that is open shows it again, with its old parameters unless new ones are given.</summary>
    public static void ShowPopup(PopupType type, object[]? param = null)
    {
        if (SingletonePopupMain.Instance.Open<NewPopup>(type) is not { } popup)
        {
            return;
        }

        popup.type = type;
        popup.parameters = param ?? popup.parameters;
        popup.Show();
    }

    public static void HidePopup(PopupType type) => SingletonePopupMain.Instance.HidePopup(type);

    public override void ClosePopup() => Hide();

    public override void OnClosePopup() => AfterHideAnimationEnds();

    public virtual void Show()
    {
        canBeClosed = true;
        PlayIn();
    }

    public virtual void Hide() => PlayOut();

    public virtual void AfterHideAnimationEnds() => HidePopup(type);
}
