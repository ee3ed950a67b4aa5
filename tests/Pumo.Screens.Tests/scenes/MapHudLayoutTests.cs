using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>
/// Wherever the map stands centred on a level, the buttons over it (down the window's sides and along its bottom edge) cover
/// no level's button in sight, in both window widths that the game supports.
/// </summary>
public sealed class MapHudLayoutTests
{
    [Theory]
    [InlineData(1024, 14)]
    [InlineData(1366, 14)]
    [InlineData(1024, 60)]
    [InlineData(1366, 60)]
    [InlineData(1024, 130)]
    [InlineData(1366, 300)]
    [InlineData(1024, 720)]
    public void No_button_covers_a_level_of_the_part_wherever_the_map_centres(int width, int passed)
    {
        using var game = MapGame.Passed(passed);
        Screen.Resize(width, 768);
        SceneBase.playMovingPlayerAnimation = false;
        // The piggy bank runs, so that the offers' column down the right edge has a button.
        GameSettings.piggyEnabled = true;
        (myUser.PiggyState, myUser.PiggyProgress, myUser.PiggyTimer) = (PiggyState.Progressing, 21, Clock.Now);
        var map = game.EnterMap();
        Popups.CloseAllPopups();
        game.RunSeconds(1);

        var sides = new[] { "QuestsSidebar", "Offers" }.SelectMany(name => map.canvasHUD.Node.Find(name)!.GetAllInChildren<Button>())
            .ToList();
        Assert.Contains(sides, side => side.Node.Name == "Sidebar" && side.Node.IsActiveInTree);

        var all = map.canvasHUD.Node.GetAllInChildren<Button>().ToList();
        var others = all.Except(sides).ToList();
        Assert.Contains(others, other => other.Node.Name == "Shop" && other.Node.IsActiveInTree);
        var segment = map.currentMapSegment;
        var tab = sides.Single(side => side.Node.Name == "Sidebar").Node;
        var problems = CoveredLevels.Of(game, map, segment, all, width, segment.firstLevelInSegment + 1, level =>
            others.Where(other => other.Node.IsActiveInTree && other.Node.WorldBox.Overlaps(tab.WorldBox))
                .Select(other => $"{other.Node.Name} under the sidebar's button with level {level} centred"));

        Assert.True(problems.Count == 0, string.Join("; ", problems));
    }
}
