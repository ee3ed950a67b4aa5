namespace Pumo.Game;

// A candy level of the themed event won: the candies that it gathered, on the event's colours.
public sealed partial class LevelCompletePopup
{
    [ResultStep]
    void ShowCandy()
    {
        if (PlayedLevel.IsThemed(levelNumber))
        {
            tags.Add().Show(ThemedLook.Candy, $"x{PlayedLevel.Collected}");
            Board.Paint(Tone.Pink, Tone.Purple);
        }
    }
}
