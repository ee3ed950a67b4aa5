namespace Pumo.Game;

/// <summary>What a character's face shows.</summary>
enum Expression
{
    Happy,
    Cheer,
    Sad,
    Surprised,
    Thinking,
    Wink,
    Sleepy,
}
