namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
    public void ShowMoreLivesPopup(string openedFrom)
    {
        if (Open<MoreLivesPopup>(PopupType.MoreLives) is { } popup)
        {
            popup.OnShow(openedFrom);
            AddGoldStockToPopup(popup.Node);
        }
    }

    public void HideMoreLivesPopup() => HidePopup(PopupType.MoreLives);

    /// <summary>Shows the player's gold in the corner of a popup that asks for some.</summary>
    public void AddGoldStockToPopup(Node popup)
    {
        if (popup.GetInChildren<UserGoldUI>() is null)
        {
            var holder = popup.Get<PopupStage>()?.Content ?? popup;
            holder.Add(UserGoldUI.Build("GoldStock").Docked(Anchors.TopRight, -24, -20));
        }
    }
}
