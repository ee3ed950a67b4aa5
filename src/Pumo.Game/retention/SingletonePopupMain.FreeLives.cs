namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
    [NotBuilt]
    public void ShowUnlimitedLivesPopup() => Open(PopupType.UnlimitedLivesPopup);
}
