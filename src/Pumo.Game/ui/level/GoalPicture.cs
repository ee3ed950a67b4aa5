namespace Pumo.Game;

/// <summary>A heap of three marbles that stands for what a level asks. The one in front tells the story.</summary>
static class GoalPicture
{
    const float Marble = 58;

    /// <summary>Coats are drawn with room around the ball that wears them.</summary>
    const float Coat = Marble * 88 / 64;

    public static Node Stone() => Heap(Ball("stone"));

    public static Node Frozen() => Heap(Ball("stone").With(Kit.Icon("Balls/frozen1", Coat)));

    public static Node Gummy() => Heap(Ball("green").With(Kit.Icon("Balls/gummy", Coat)));

    public static Node OfLevelType(int levelType) => levelType switch
    {
        LevelTypes.Time => Heap(Kit.Icon("Icons/clock", Coat - 8)),
        LevelTypes.Moves => Heap(Kit.Icon("Icons/star", Coat - 8)),
        LevelTypes.Jelly => Gummy(),
        LevelTypes.Ingredients => Stone(),
        LevelTypes.Challenge => Heap(Kit.Icon("Icons/purple_star", Coat - 8)),
        _ => Heap(Ball("blue")),
    };

    static Node Ball(string kind) => Kit.Icon($"Balls/{kind}", Marble);

    static Node Heap(Node front) => new Node("Goal").Sized(2 * Marble, 2 * Marble).With(
        Kit.Halo(Marble, Color.Black.WithAlpha(0.3f)).Scaled(2.2f, 0.7f).At(3, -40),
        Ball("red").At(-27, 16),
        Ball("yellow").At(27, 16),
        front.Scaled(1.15f).At(0, -14));
}
