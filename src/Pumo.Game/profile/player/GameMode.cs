namespace Pumo.Game;

/// <summary>Where the level in play comes from. Everything between the regular map and the journey is an arena.</summary>
public enum GameMode
{
    Regular,
    HalloweenArena,
    ChristmasArena,
    EasterArena,
    MarbleArena,
    MarbleChallenge,
    ValentinesChallenge,
    AroundTheWorld,
}
