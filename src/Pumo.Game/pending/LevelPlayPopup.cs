/*
 * Starts with no super ball buttons, so a loop over them does nothing and an index into them
 * throws.
 */
namespace Pumo.Game;

public partial class LevelPlayPopup : Component
{
    public Component[] superBallButtons = [];
    public void BtnSelectSuperBall(int number) { }
}
