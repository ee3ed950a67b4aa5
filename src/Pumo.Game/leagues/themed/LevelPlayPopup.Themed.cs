namespace Pumo.Game;

public sealed partial class LevelPlayPopup
{
    public void ShowHalloweenHowTo()
    {
        ClosePopup();
        Popups.ShowThemedEventExplanation();
    }

    /// <summary>The candy gathered so far, whose tag opens the event's rules.</summary>
    [LevelPopupStep]
    void ShowCandy()
    {
        if (PlayedLevel.IsThemed(Number))
        {
            tags.Add(ShowHalloweenHowTo).Show(ThemedLook.Candy, $"{myUser.userThemedEvent.UserData.CandyCollected}");
            Board.Paint(Tone.Pink, Tone.Purple);
        }
    }

    /// <summary>A boss level of a winter run keeps the board's colours.</summary>
    [LevelPopupStep]
    void KeepXmasBoard() => keepsBoard |= myUser.userThemedEvent.IsLevelEligible(numberOfLevel + 1) && ThemedLook.IsXmas;
}
