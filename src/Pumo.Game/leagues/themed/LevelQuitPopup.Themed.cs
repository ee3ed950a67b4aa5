/*
 * Gives the quit popup the event's colours and its own warning text when the map level is themed.
 */
namespace Pumo.Game;

public sealed partial class LevelQuitPopup
{
    [LevelPopupStep]
    void ShowCandy()
    {
        if (PlayedLevel.IsThemed(MapLevel))
        {
            Board.Paint(Tone.Pink, Tone.Purple);
            desc.Text = Language.Get("fright_night_level_quit");
        }
    }
}
