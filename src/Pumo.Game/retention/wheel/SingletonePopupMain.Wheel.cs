namespace Pumo.Game;

// The wheel of fortune's popup, as the map and the level's end open it.
public sealed partial class SingletonePopupMain
{
    /// <summary>The wheel; <paramref name="automatic"/> when the game opens it by itself rather than the player.</summary>
    public void ShowWheelOfFortune(bool automatic)
    {
        WheelOfFortunePopup.AutoOpen = automatic;
        NewPopup.ShowPopup(PopupType.WheelOfFortune, null);
    }
}
