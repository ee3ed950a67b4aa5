/*
 * Holds fixed blueprints by level number, which the planner takes in place of a dealt plan
 * wherever a number has one. Levels 1 to 30 are all here and set their own speed; the later
 * entries leave it unset. The planner also looks one level ahead into this table, so that a dealt
 * level does not share its type or path with the fixed level after it. Adding, removing or
 * changing an entry can therefore alter dealt levels around it, as they all draw on one run of
 * chance.
 */
using static Pumo.Game.LevelTypes;
using static Pumo.Tools.Elements;

namespace Pumo.Tools;

/// <summary>The first thirty levels, those with a tutorial, and those that bring in an element without one.</summary>
static class HandMade
{
    /// <summary>
    /// The unnamed values are number, type, path, length and palette, then elements. Length follows
    /// the type: 60 means seconds at level 3, but balls on each of two paths at level 36. A target
    /// makes the builder look for the roll-in nearest to the filled share that leaves that ball in
    /// clear line, and throw if there is none, so recheck it after changing a path or target.
    /// Staging replaces the built arrays by ball index, as at level 8, where the iced ball 8 is
    /// also the target. A repeated number makes the dictionary throw.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, Blueprint> Levels = new Blueprint[]
    {
        new(1, Regular, 1, 105, "rgb") { Speed = 9, Target = 1, FirstBall = "red", Filled = 0.5f },
        new(2, Regular, 2, 135, "rby") { Speed = 10 },
        new(3, LevelTypes.Time, 3, 60, "gyp") { Speed = 11 },
        new(4, LevelTypes.Ingredients, 4, 100, "rgby", Stones)
        {
            Speed = 10, Target = 1, FirstBall = "blue", Staging = level => level with { stoneBallsInLevel = [2, 34, 62, 92] },
        },
        new(5, Moves, 5, 55, "rbyp") { Speed = 11 },
        new(6, Challenge, 6, 115, "rgby") { Speed = 9 },
        new(7, Regular, 7, 125, "gbpo", Flowers) { Speed = 11 },
        new(8, Regular, 21, 90, "rgby", Frozen | Flowers)
        {
            Speed = 10, Target = 8, FirstBall = "blue",
            Staging = level => level with { frozenBallsInLevel = [new(8, 0), new(24, 0), new(41, 0), new(57, 0), new(72, 1)] },
        },
        new(9, LevelTypes.Ingredients, 10, 100, "rbyp", Stones | FrozenStones) { Speed = 11 },
        new(10, Regular, 9, 130, "rgbo", Frozen | Flowers) { Speed = 13, Runs = Blueprint.MixedRuns },
        new(11, Regular, 11, 135, "gyp", Flowers) { Speed = 12 },
        new(12, LevelTypes.Time, 12, 75, "rgby", Flowers) { Speed = 12 },
        new(13, Regular, 13, 110, "rbyp", Flowers) { Speed = 13, Target = 1, FirstBall = "yellow", Filled = 0.55f },
        new(14, Challenge, 14, 110, "gbyo", Frozen | Flowers) { Speed = 12 },
        new(15, Jelly, 16, 90, "rgbp", Gummy) { Speed = 11 },
        new(16, Moves, 15, 55, "rgyp", Flowers) { Speed = 12 },
        new(17, LevelTypes.Ingredients, 17, 110, "gbyo", Stones | Frozen) { Speed = 12 },
        new(18, Regular, 18, 130, "rgbyp", Flowers) { Speed = 11, Target = 10, Filled = 0.55f },
        new(19, Jelly, 19, 100, "rbyo", Gummy | Flowers) { Speed = 12 },
        new(20, Regular, 30, 130, "rgbp", Frozen | Flowers) { Speed = 14, Runs = Blueprint.MixedRuns },
        new(21, LevelTypes.Time, 8, 75, "byp", Flowers) { Speed = 15, Runs = Blueprint.MixedRuns },
        new(22, LevelTypes.Ingredients, 22, 110, "rgyo", Stones | FrozenStones | Flowers) { Speed = 13 },
        new(23, Challenge, 23, 110, "rgbyp", Flowers) { Speed = 11 },
        new(24, Regular, 25, 120, "rgbp", Flowers) { Speed = 13, Target = 4, FirstBall = "green" },
        new(25, Jelly, 24, 125, "rgbyo", Gummy | Frozen | Flowers) { Speed = 12, Runs = Blueprint.MixedRuns },
        new(26, Moves, 26, 60, "gbpo", Flowers) { Speed = 12 },
        new(27, LevelTypes.Ingredients, 27, 110, "rbyp", Stones | Gummy) { Speed = 13 },
        new(28, Regular, 31, 120, "rbyp", Flowers) { Speed = 13, Target = 3, FirstBall = "red" },
        new(29, Regular, 32, 130, "rgbyp", Flowers) { Speed = 12, Target = 1, Filled = 0.55f },
        new(30, LevelTypes.Time, 28, 90, "rgbyo", Frozen | Flowers) { Speed = 13, Runs = Blueprint.MixedRuns },

        new(33, Regular, 33, 130, "rgbyo", Flowers) { Target = 11, Filled = 0.55f },
        new(36, Regular, 29, 60, "rgby", TwinPaths) { Filled = 0.3f },
        new(41, Regular, 2, 110, "rbyo", Swap | Flowers),
        new(46, Challenge, 5, 140, "rgyp", MegaOrder | Flowers),
        new(48, Jelly, 7, 120, "rgbyp", Gummy | Frozen) { Filled = 0.55f },
        new(52, Regular, 3, 130, "gbypo", Flowers) { Filled = 0.55f },
        new(60, Regular, 4, 130, "rgbyp", Flowers) { Target = 8, FirstBall = "blue", Filled = 0.5f },
        new(68, Regular, 14, 140, "rgbpo", Frozen | Flowers) { Filled = 0.55f },
        new(74, LevelTypes.Time, 2, 75, "rgb", Gold | Flowers)
        {
            Target = 1, FirstBall = "blue", Staging = level => level with { goldBallsInLevel = [4, 5, 40, 41] },
        },
        new(111, Regular, 13, 110, "rgby", SnowHole | Flowers) { Target = 10 },
        new(118, LevelTypes.Time, 5, 75, "rgp", Silver | Flowers)
        {
            Target = 1, FirstBall = "purple", Staging = level => level with { silverBallsInLevel = [4, 5, 40, 41] },
        },
        new(171, LevelTypes.Ingredients, 7, 150, "rgby", Gems | Flowers)
        {
            Target = 1, FirstBall = "red", Staging = level => level with { gemBallsInLevel = [2, 50, 95, 140] },
        },
        new(172, Regular, 85, 120, "gbyp", TwoShooters),
        new(201, Jelly, 2, 110, "rgbo", Gummy | GummyHole | Flowers) { Target = 10 },
        new(261, LevelTypes.Time, 4, 75, "rgby", Snow | Flowers),
        new(353, Regular, 5, 120, "rbyp", Pearls | Flowers) { Target = 2, FirstBall = "blue" },
        new(411, Regular, 14, 130, "rgby", Skulls | Flowers) { Target = 26, Filled = 0.55f },
        new(508, LevelTypes.Ingredients, 14, 130, "rgbp", Lava | Frozen | Flowers)
        {
            Target = 1, FirstBall = "red", Staging = level => level with { lavaBallsInLevel = [2, 45, 85, 122] },
        },
        new(591, Regular, 7, 140, "rgbyo", Fireworks | Flowers) { Target = 1 },
        new(981, LevelTypes.Ingredients, 5, 130, "rgby", GummyRemovers | Gummy | Flowers)
        {
            Target = 1, FirstBall = "red", Staging = level => level with { gummyRemoverBallsInLevel = [2, 45, 85, 122] },
        },
    }.ToDictionary(level => level.Number);
}
