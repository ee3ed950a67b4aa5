namespace Pumo.Game;

// The popup in which the player gives the name that friends and boards show.
public sealed partial class SingletonePopupMain
{
    public void ShowEnterNamePopup() => NewPopup.ShowPopup(PopupType.EnterName);
}
