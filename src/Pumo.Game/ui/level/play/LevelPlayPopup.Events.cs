namespace Pumo.Game;

// What the events and offers show on the popup before a level, each in its place.
public sealed partial class LevelPlayPopup
{
    /// <summary>The bars and tags beside the board, in this order, for each event that the level takes part in.</summary>
    public static readonly IReadOnlyList<string> ShowSteps = ["ShowPuzzle", "ShowPlanes", "ShowCompass", "ShowShells", "ShowCandy"];

    /// <summary>What a boss level shows besides its title, in this order.</summary>
    public static readonly IReadOnlyList<string> BossSteps = ["ShowSticker", "KeepXmasBoard"];

    /// <summary>What waits for the map once the popup is closed without playing.</summary>
    public static readonly IReadOnlyList<string> HideSteps = ["ExplainHuntWhenFree"];

    [KeptAcrossGames]
    public static readonly IReadOnlyDictionary<string, Action<LevelPlayPopup>> Steps = LevelPopupStepAttribute.Of<LevelPlayPopup>();

    /// <summary>An event has a boss level keep the board's own colours.</summary>
    bool keepsBoard;

    /// <summary>The level's number in its map, from 1.</summary>
    int Number => arenaLevelIndex + 1;

    /// <summary>Hangs a tag beside the board for each event that the level takes part in.</summary>
    void ShowEvents() => LevelPopupStepAttribute.Run(this, Steps, ShowSteps);

    void ShowBoss()
    {
        keepsBoard = false;
        LevelPopupStepAttribute.Run(this, Steps, BossSteps);
        if (!keepsBoard)
        {
            Board.Paint(Tone.Purple, Tone.Red);
        }
    }
}
