/*
 * Has an OnShow that returns at once, so showing changes nothing here.
 */
namespace Pumo.Game;

/// <summary>x</summary>
[NotBuilt]
public sealed partial class NewBoostersPopup
{
    public void OnShow() { }
}
