namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
}
