namespace Pumo.Game;

/// <summary>One entry of a list of balls: a level's colours, the sequence of a path or the shooter's script.</summary>
/// <param name="ballName">The kind without its prefix, such as "red".</param>
/// <param name="image">The kind, such as "ball_red", with any suffix for ice, snow, gum or swapping.</param>
public record struct Balls(string ballName, string image)
{
    /// <summary>The ball carries an event collectible.</summary>
    public bool pumpkinBall { get; set; }

    /// <summary>That collectible is the special candy.</summary>
    public bool specialCandyBall { get; set; }
}
