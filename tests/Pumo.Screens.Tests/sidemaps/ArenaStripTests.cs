namespace Pumo.Tests;

/// <summary>The arena's map keeps its path clear of the friends' strip, in both window widths that the game supports.</summary>
public sealed class ArenaStripTests
{
    [Theory]
    [InlineData(Arena.ArenaMode.STANDARD, 1366)]
    [InlineData(Arena.ArenaMode.STANDARD, 1024)]
    [InlineData(Arena.ArenaMode.HALLOWEEN, 1366)]
    [InlineData(Arena.ArenaMode.HALLOWEEN, 1024)]
    [InlineData(Arena.ArenaMode.XMAS, 1366)]
    [InlineData(Arena.ArenaMode.EASTER, 1024)]
    public void The_friends_strip_covers_no_level_button_nor_chest_of_the_path(Arena.ArenaMode mode, int width)
    {
        using var game = MapGame.Passed(40);
        Screen.Resize(width, 768);
        ArenaSamples.Arena(mode, passed: 3);
        var load = Scenes.LoadAsync(SceneNames.Arena);
        game.RunUntil(() => load.IsDone, 30);
        game.RunSeconds(3);
        var arena = SceneArena.instance!;
        var slots = arena.Node.Find("FriendsStrip")!.GetAllInChildren<ArenaFriendScore>()
            .Where(slot => slot.Node.IsActiveInTree).Select(slot => slot.Node.WorldBox).ToList();
        Assert.NotEmpty(slots);

        var chests = arena.chestsList.SelectMany(chest => chest.Node.GetAllInChildren<Image>()).Select(picture => picture.Node).ToList();
        foreach (var button in arena.buttonsArena)
        {
            arena.SetMapBkgXPosition(button.Node.LocalPosition.X);
            game.RunFrames(2);
            var covered = chests.Append(button.Node.Find("Face")!)
                .Where(node => slots.Exists(slot => slot.Overlaps(node.WorldBox)));
            Assert.Empty(covered.Select(node => $"{node.Parent?.Name}/{node.Name}"));
        }
    }
}
