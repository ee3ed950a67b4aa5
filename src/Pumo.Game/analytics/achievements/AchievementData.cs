namespace Pumo.Game;

/// <summary>One achievement, as the game services know it.</summary>
/// <param name="hidden">Its goal stays a secret until it is revealed.</param>
public sealed record AchievementData(string id, double steps, bool hidden)
{
    /// <summary>The text key of its name.</summary>
    public required string NameKey { get; init; }

    /// <summary>The text key of its goal, in which "[n]" stands for the steps.</summary>
    public required string GoalKey { get; init; }

    public required string Picture { get; init; }
}
