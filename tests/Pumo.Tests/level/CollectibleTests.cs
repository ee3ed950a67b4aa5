/*
 * Checks what a match earns for the running event and on which levels shells lie. Start puts the
 * profile into one event by name, and OpenShellWindow sets the window of levels that both tests
 * use for shells.
 */
namespace Pumo.Tests;

public class CollectibleTests
{
    [Theory]
    [InlineData("no event", 0)]
    [InlineData("candy", 1 + 5)]
    [InlineData("shells", 2)]
    [InlineData("planes", 2)]
    [InlineData("gold planes", 10)]
    public void AMatchCollectsWhatItsBallsAreWorthToTheEventButGumHoldsOn(string running, int collected)
    {
        using var rig = new LevelRig().Lay("red red red_gummy blue");
        // The shot takes two laid reds with it, while the gummy one loses its gum and keeps its
        // pumpkin. Two balls give 2 shells or planes, or 10 at five each for gold; with candy, one
        // gives 1 and the special one 5.
        rig.Balls.ForEach(ball => ball.hasPumpkin = true);
        rig.Balls[0].hasSpecialCandy = true;
        Start(running);

        rig.Fire("red", 0).Settle().Game.RunSeconds(1.2);

        Assert.Equal((collected, $"{collected}"), (rig.Main.pumpkinsInCurrentLevel, HUD.instance.pumpkinCount.Text));
        Assert.Null(HUD.instance.Node.Find("flyPumpkin"));
    }

    [Theory]
    [InlineData(100, new[] { 100, 102, 103, 104 })]
    [InlineData(497, new[] { 380, 381, 497, 499 })]
    public void ShellsLieOnTheOpenLevelsOfAWindowThatWrapsAtTheEndOfTheMap(ushort first, int[] levels)
    {
        using var game = new HeadlessGame();
        OpenShellWindow(first);
        // The set bit closes the window's second level: 101 when it starts at 100, 498 when it
        // starts at 497.
        myUser.RankingEvent.LevelsPassed = 0b10;

        // Levels are asked in rising order, so those wrapped round to 380 are listed before 497.
        Assert.Equal(levels, Enumerable.Range(0, 520).Where(myUser.RankingEvent.GetAreShellsActive));
    }

    static void Start(string running)
    {
        // "no event" matches no case and leaves the profile as it is.
        switch (running)
        {
            case "candy":
                myUser.userThemedEvent.State = ThemedEventState.IN_PROGRESS;
                myUser.userThemedEvent.UserData.CompletedLevels[LevelLauncher.PlainLevel] = false;
                break;
            case "shells":
                OpenShellWindow(LevelLauncher.PlainLevel - 1);
                break;
            case "planes" or "gold planes":
                (myUser.gameMode, MetaData.currentArenaLevel) = (GameMode.AroundTheWorld, running == "planes" ? 0 : 4);
                break;
        }
    }

    static void OpenShellWindow(ushort first)
    {
        myUser.RankingEvent.Status = RankingEventStatus.Qualification;
        (myUser.RankingEvent.LevelStarting, myUser.RankingEvent.LevelsCount) = (first, 500);
        GameSettings.rankingEventNumberOfLevels = 5;
    }
}
