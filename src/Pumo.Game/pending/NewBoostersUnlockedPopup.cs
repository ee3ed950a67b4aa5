/*
 * Has an OnShow that ignores its flag and does nothing.
 */
namespace Pumo.Game;

public sealed partial class NewBoostersUnlockedPopup : NewPopup
{
    public void OnShow(bool bomb) { }
}
