/*
 * Paints the lost level's board in the event's colours; currentLevel counts from zero, so the
 * level's number is one higher.
 */
namespace Pumo.Game;

public sealed partial class LevelFailPopup
{
    [LevelPopupStep]
    void PaintCandy()
    {
        if (PlayedLevel.IsThemed(MetaData.currentLevel + 1))
        {
            Board.Paint(Tone.Pink, Tone.Purple);
            painted = true;
        }
    }
}
