/*
 * Gives the continue popup the event's text and colours on a themed level, unless it is already
 * described.
 */
namespace Pumo.Game;

public sealed partial class LevelContinuePopup
{
    [LevelPopupStep]
    void ShowCandy()
    {
        if (!described && PlayedLevel.IsThemed(MapLevel))
        {
            taskDescriptionTxt.Text = Language.Get("fright_night_rewind");
            Board.Paint(Tone.Pink, Tone.Purple);
            described = true;
        }
    }
}
