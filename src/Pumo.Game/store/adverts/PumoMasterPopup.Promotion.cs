namespace Pumo.Game;

// The finished player's way to our other game.
public sealed partial class PumoMasterPopup
{
    private partial Node MoreGamesButton() => Kit.Secondary("more_games", BtnPlay).ShownFor(PopupType.FernaAd);

    void BtnPlay()
    {
        SingletonePopupMain.Instance.ShowFernaAdPopup("DizuzeDuvuzu");
        PlayOut();
    }
}
