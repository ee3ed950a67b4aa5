namespace Pumo.Game;

/// <summary>Keeps buttons that would lead nowhere off the screen.</summary>
public static class Shortcuts
{
    /// <summary>Whether this build of the game has the popup.</summary>
    public static bool Exists(PopupType popup) => SingletonePopupMain.Instance.GetPopupPrefab(popup) is not null;

    public static Node ShownFor(this Node button, PopupType popup) => Exists(popup) ? button : button.Hidden();

    /// <summary>Hides a button that opens an address, unless this deployment has that address.</summary>
    public static Node ShownWith(this Node button, string address) => address == "" ? button.Hidden() : button;
}
