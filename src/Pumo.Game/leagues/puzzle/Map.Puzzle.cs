namespace Pumo.Game;

// The puzzle's way in from the map's sidebar.
public partial class Map
{
    public void GoToPuzzle() => Popups.ShowPuzzlePopup();
}
