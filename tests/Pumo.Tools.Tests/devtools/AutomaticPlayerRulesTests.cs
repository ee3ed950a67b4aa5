namespace Pumo.Tests;

/// <summary>What the automatic player aims at, on chains laid by hand.</summary>
public sealed class AutomaticPlayerRulesTests : IDisposable
{
    readonly LevelRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("red red blue red red green green blue blue", 2)] // Parting two runs comes before a pair.
    [InlineData("red red blue red green green blue blue", 2)]
    [InlineData("red green blue green red blue blue red", 5)] // Two single balls would not match.
    [InlineData("skull red blue blue", 0)]
    [InlineData("red skull green blue", 3)] // A skull counts only at the head.
    [InlineData("red gold green", -1)]
    public void TheFirstTargetOfABlueBallFollowsTheOrderOfTheRules(string chain, int expected)
    {
        rig.Lay(chain);

        var target = PlayTestLevel.Targets(rig.Path, BallKind.Blue).FirstOrDefault();

        Assert.Equal(expected, rig.Balls.FindIndex(ball => ball == target));
    }

    [Theory]
    [InlineData("red red", true)]
    [InlineData("red blue", false)]
    public void ABallIsVisibleOnlyBehindItsOwnKind(string chain, bool isVisible)
    {
        rig.Lay(chain);
        var (far, near) = (rig.Balls[0], rig.Balls[1]);
        rig.Shooter.Node.LocalPosition = near.scenePosition + (near.scenePosition - far.scenePosition) * 4;

        Assert.Equal(isVisible, PlayTestLevel.CheckForVisibility(far));
    }

    [Fact]
    public void AnEmptyChainHasNoTargets()
    {
        while (!rig.Path.IsEmpty)
            rig.Path.RemoveBallFromPath(0, toDestroy: true);

        Assert.Empty(PlayTestLevel.Targets(rig.Path, BallKind.Blue));
    }
}
