/*
 * Holds one static flag, false until some code sets it.
 */
namespace Pumo.Game;

public sealed partial class CopySelectedText
{
    public static bool IgnoreInfoPopupUnpause;
}
