/*
 * Gives the popup class an around-the-world instruction call whose empty body opens nothing.
 */
namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
    [NotBuilt]
    public void ShowAroundTheWorldInstruction() { }
}
