/*
 * Checks how special balls change the chain. A chain is written as kinds separated by spaces, with
 * suffixes for ice, snow, gum or swapping; Lay builds it, Fire shoots a ball at an index, and
 * rig.Chain gives the result in the same notation. Where an action takes time, the tests let the
 * game run before they read the chain. The digit after frozen counts layers from zero, so frozen0
 * is one layer.
 */
namespace Pumo.Tests;

public class SpecialBallTests
{
    /// <summary>
    /// In the fireBall row ice loses two layers: blue_frozen3 becomes blue_frozen1, green_frozen1
    /// goes altogether, the skull goes too and gold stays. In the first color_bomb row the frozen
    /// blue loses only its ice while the bare blues go.
    /// </summary>
    [Theory]
    [InlineData("color_bomb", "red blue green blue_frozen0 blue yellow", 1, "red green blue yellow")]
    [InlineData("color_bomb", "red blue gold green blue", 2, "red gold green")]
    [InlineData("red_replacer", "green blue skull blue yellow", 1, "green red skull red yellow")]
    [InlineData("red_replacer", "green red green", 1, "red red red")]
    [InlineData("red_cloud", "blue green gold blue green blue", 0, "red red gold red green blue")]
    [InlineData("fireBall", "blue_frozen3 green_frozen1 gold skull green blue", 0, "blue_frozen1 gold green blue")]
    [InlineData("bomb", "red blue green yellow red_frozen0 gold blue green", 4, "red red gold green")]
    public void AMegaBallActsWhereItHits(string mega, string chain, int index, string left)
    {
        using var rig = new LevelRig().Lay(chain).Fire(mega, index);
        rig.Game.RunSeconds(3);

        Assert.Equal(left, rig.Chain);
    }

    [Fact]
    public void AColourBombInTheChainTakesTheColourOfTheShot()
    {
        using var rig = new LevelRig().Lay("red green red blue color_bomb yellow red").Fire("red", 4).Settle();

        // The three reds of the chain and the bomb are gone; one red stays between blue and
        // yellow, where shot and bomb met.
        Assert.Equal("green blue red yellow", rig.Chain);
    }

    [Fact]
    public void AStickyBallHoldsTheChainForTwentySecondsAndLeaves()
    {
        using var rig = new LevelRig().Lay("blue sticky green").Fire("red", 1).Settle();
        var heldAt = rig.Balls[^1].positionInPath;

        rig.Game.RunSeconds(19);
        Assert.Equal(heldAt, rig.Balls[^1].positionInPath);
        rig.Game.RunSeconds(1.5);
        Assert.Equal("blue red green", rig.Chain);
        Assert.True(rig.Balls[^1].positionInPath > heldAt);
    }

    [Fact]
    public void SnowSpreadsWithEveryShotThatDoesNotHitIt()
    {
        using var rig = new LevelRig(level => level with { snowBallsInLevel = [30] });
        // The shot lands away from the snow, so it spreads to the neighbours: ice becomes snow,
        // and gum becomes two layers of ice.
        rig.Lay("yellow green red_frozen2 blue_snow2 red_gummy blue_snow2").Fire("purple", 0).Settle();
        Assert.Equal("purple yellow green red_snow2 blue_snow2 red_frozen1 blue_snow2", rig.Chain);

        // This shot hits snow, which loses a layer, and nothing spreads.
        rig.Fire("purple", 4).Settle();
        Assert.Equal("purple yellow green red_snow2 purple blue_snow1 red_frozen1 blue_snow2", rig.Chain);
    }

    /// <summary>
    /// Lava takes one layer off each frozen ball but leaves snow alone. The stone is still in ice,
    /// so it isn't free and the chain stays as it is.
    /// </summary>
    [Theory]
    [InlineData("lava red_frozen0 blue_frozen2 green_snow2", "red blue_frozen1 green_snow2")]
    [InlineData("gummy_remover red_gummy blue green_gummy", "red blue green")]
    [InlineData("stone_frozen0 red", "stone_frozen0 red")]
    public void AFreeIngredientAtTheFrontRollsIntoTheHoleAndWorksFromThere(string chain, string left)
    {
        using var rig = new LevelRig(level => level with { gemBallsInLevel = [30] }).Lay(chain);
        rig.Game.RunSeconds(4);

        Assert.Equal(left, rig.Chain);
    }

    [Fact]
    public void AGemNeverTakesBallsThatItDidNotDraw()
    {
        using var rig = new LevelRig().Lay("red blue green yellow purple orange red blue green yellow purple");
        // A copy, since the chain itself loses balls during the test.
        List<Ball> before = [.. rig.Balls];
        // The same seed is set again before the gem works, so that it draws the same indexes as
        // this trial draw.
        Chance.Seed(3);
        var drawn = GameLogic.GetTenRndBalls(before.Count, 10);
        // Makes sure that this seed draws index 0 more than once, the case under test. If the
        // random sequence changes, another seed is needed.
        Assert.True(drawn.Count(index => index == 0) > 1);

        Chance.Seed(3);
        GameLogic.GemBallDestroy(rig.Path);
        rig.Game.RunUntil(() => rig.Score > 0);
        Assert.Equal(before.Where((_, index) => !drawn.Contains(index)), rig.Balls);
    }

    [Fact]
    public void ATouchedFireworkPaysAndItsRocketsSpareWhatIsIndestructible()
    {
        using var rig = new LevelRig().Lay("gold firework gold silver gold silver gold silver gold").Fire("red", 1).Settle();
        rig.Game.RunSeconds(1);

        // The rockets may or may not take the red shot, so it is left out of the comparison.
        Assert.Equal("gold gold silver gold silver gold silver gold", rig.Chain.Replace("red ", ""));
        // Nine balls and the shot make ten, and each one gone pays 50: 5050 if the red ball
        // survives, 5100 if not.
        Assert.Equal(5000 + 50 * (10 - rig.Balls.Count), rig.Score);
    }

    [Fact]
    public void ACleanerLeavesIceThatHasReplacedTheGum()
    {
        using var rig = new LevelRig().Lay("red_gummy blue_gummy");
        GameLogic.GummyBallRemover(rig.Path);
        // Done before any frame runs, so the ice is in place by the time the cleaner reaches the
        // ball.
        GameLogic.IncreaseFrozenCounterOnly(rig.Balls[0], 2);
        rig.Game.RunSeconds(1);

        Assert.Equal("red_frozen1 blue", rig.Chain);
    }

    [Fact]
    public void SwapBallsTakeTheirPartnersColourExceptTheTailAndThoseWithoutOne()
    {
        using var rig = new LevelRig(level => level with { swapColorBallPercentage = 1 });
        rig.Lay("red_swap yellow_swap blue_swap blue blue_swap").Game.RunUntil(() => rig.Balls[0].ballType != BallKind.Red);

        // Red and the first blue_swap trade colours. Yellow finds no partner, and the last ball
        // keeps its own colour.
        Assert.Equal("blue yellow red blue blue", rig.Chain);
    }

    [Fact]
    public void PearlsTakeTheColourOfTheRunBesideThem()
    {
        using var rig = new LevelRig(level => level with { pearlBallPercentage = 1 });

        // The shot clears the three reds, and the two pearls beside them turn red. The first pearl
        // doesn't touch that run and stays.
        Assert.Equal("pearl blue red red green", rig.Lay("pearl blue red red pearl pearl green").Fire("red", 2).Settle().Chain);
    }

    [Fact]
    public void ASnowHoleThrowsIceUpToFourLayers()
    {
        using var rig = new LevelRig(level => level with { holeFrozzingTime = [1, 2, 3], holeGummyTime = [1, 2] })
            .Lay("red skull");
        rig.Game.RunSeconds(12);

        Assert.Equal("red_frozen3 skull", rig.Chain);
    }

    [Fact]
    public void FlowersAreWorthMoreAndMoreAndUseUpTheShot()
    {
        using var rig = new LevelRig(level => level with { flowerAppearanceTimeInLevel = [0, 0, 5] }).Lay("red blue");
        (MetaData.flowerCordinates, MetaData.flowerMinPositionInPath) = ([new(3, 1.5f), default], [0, int.MaxValue]);
        // The worth rises by 250 with each flower up to 1500; the sixth shot shows that it stays
        // there.
        foreach (var points in (int[])[500, 750, 1000, 1250, 1500, 1500])
        {
            rig.Game.RunUntil(() => rig.Main.flowersPlace[0]);
            // Read anew for each flower, because the score adds up over the loop.
            var before = rig.Score;
            Assert.Equal(points, rig.FireFrom("red", 3).Settle().Score - before);
        }
        // None of the six shots reached the chain, yet none counts as a miss.
        Assert.Equal(0, rig.Main.gameplayData.MissedShotOutOfChain);
    }
}
