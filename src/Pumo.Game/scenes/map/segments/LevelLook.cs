namespace Pumo.Game;

/// <summary>The look of a level button.</summary>
/// <param name="Points">The points of its rim; none for a round one.</param>
public sealed record LevelLook(string Name, Color Enamel, int Points = 0)
{
    public static readonly LevelLook Plain = new("plain", Paint.Teal.Shade(0.08f));
    public static readonly LevelLook Boss = new("boss", Paint.Red, 12);
    public static readonly LevelLook Milestone = new("milestone", Paint.Blue, 8);

    /// <summary>A level that is done in the themed event.</summary>
    public static readonly LevelLook Haunted = new("haunted", Paint.Purple);
    public static readonly LevelLook HauntedBoss = new("haunted_boss", Paint.Purple, 12);

    /// <summary>A golden level of the journey, whose planes count five times.</summary>
    public static readonly LevelLook Golden = new("golden", Paint.Gold.Shade(0.12f), 10);

    public static IEnumerable<LevelLook> All => [Plain, Boss, Milestone, Haunted, HauntedBoss, Golden];

    public string Picture => "level_" + Name;

    public string LockedPicture => Picture + "_locked";
}
