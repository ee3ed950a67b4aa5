/*
 * Runs the arena's map headless and compares the world boxes of what scrolls with the path against
 * those of the strip and buttons laid over it. The window's width and the sample arena are set
 * first, then Enter loads the scene, and the boxes are read after that. The two overlap tests
 * centre the path on one level after another; the others look at the state right after entering.
 * Boxes of the strip and side buttons are read once, while those on the path are read anew after
 * each scroll.
 */
namespace Pumo.Tests;

/// <summary>The arena's map keeps its path clear of the friends' strip, in both window widths that the game supports.</summary>
public sealed class ArenaStripTests
{
    /// <summary>
    /// Each row is a separate run with its own game. Three levels are passed, yet the loop centres
    /// every button of the arena, so levels still to come are checked as well.
    /// </summary>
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
        var arena = Enter(game);
        // ToList fixes the boxes before the first scroll, so the comparison counts on the slots
        // staying where they are while the map moves.
        var slots = arena.Node.Find("FriendsStrip")!.GetAllInChildren<ArenaFriendScore>()
            .Where(slot => slot.Node.IsActiveInTree).Select(slot => slot.Node.WorldBox).ToList();
        // Without a visible slot nothing could overlap, and the loop below would pass having
        // checked nothing.
        Assert.NotEmpty(slots);

        // Keeps the nodes and not their boxes: chests move with the path, so WorldBox has to be
        // asked for after each scroll.
        var chests = arena.chestsList.SelectMany(chest => chest.Node.GetAllInChildren<Image>()).Select(picture => picture.Node).ToList();
        foreach (var button in arena.buttonsArena)
        {
            // The button's own local X is the scroll target. The two frames after it run before
            // any box is read.
            arena.SetMapBkgXPosition(button.Node.LocalPosition.X);
            game.RunFrames(2);
            var covered = chests.Append(button.Node.Find("Face")!)
                .Where(node => slots.Exists(slot => slot.Overlaps(node.WorldBox)));
            // Lists parent and name of each covered node, so a failure tells which stop or chest
            // lies under the strip.
            Assert.Empty(covered.Select(node => $"{node.Parent?.Name}/{node.Name}"));
        }
    }

    /// <summary>The path centres on the level played last, which is never past the next one.</summary>
    [Theory]
    [InlineData(Arena.ArenaMode.STANDARD, 1024, 9)]
    [InlineData(Arena.ArenaMode.STANDARD, 1366, 9)]
    [InlineData(Arena.ArenaMode.HARD, 1366, 2)]
    [InlineData(Arena.ArenaMode.HARD, 1024, 2)]
    [InlineData(Arena.ArenaMode.HALLOWEEN, 1024, 4)]
    [InlineData(Arena.ArenaMode.HALLOWEEN, 1366, 12)]
    [InlineData(Arena.ArenaMode.XMAS, 1024, 24)]
    [InlineData(Arena.ArenaMode.VALENTINE, 1024, 2)]
    [InlineData(Arena.ArenaMode.EASTER, 1024, 12)]
    [InlineData(Arena.ArenaMode.EASTER, 1366, 4)]
    public void Wherever_the_path_centres_a_level_the_side_buttons_cover_no_stop_in_sight_chest_nor_the_avatar(
        Arena.ArenaMode mode, int width, int passed)
    {
        using var game = MapGame.Passed(40);
        Screen.Resize(width, 768);
        ArenaSamples.Arena(mode, passed);
        SceneBase.playMovingPlayerAnimation = false;
        var arena = Enter(game);
        var sides = new[] { "SideButtons", "FriendsButtons" }.SelectMany(name => arena.Node.Find(name)!.GetAllInChildren<Button>())
            .Where(button => button.Node.IsActiveInTree).Select(button => (button.Node.Name, Box: button.Node.WorldBox)).ToList();
        Assert.NotEmpty(sides);

        // Takes the passed levels and the next one: with 9 passed these are indexes 0 to 9, and
        // index 9 is reported as level 10.
        foreach (var (index, centred) in arena.buttonsArena.Take(passed + 1).Index())
        {
            arena.SetMapBkgXPosition(centred.Node.LocalPosition.X);
            game.RunFrames(2);
            // The lambda's second argument is the button's index, by which stops in the fog are
            // left out. Chests and the avatar are checked without that filter.
            var path = arena.buttonsArena.Where((_, stop) => !SceneArena.IsInFog(stop))
                .Select(button => (button.Node.Name, button.Node.Find("Face")!.WorldBox))
                .Concat(arena.chestsList.SelectMany(chest => chest.Node.GetAllInChildren<Image>()).Select(image => ("chest", image.Node.WorldBox)))
                .Concat(arena.playerBox.Node.GetAllInChildren<Image>().Select(image => ("avatar", image.Node.WorldBox)));
            // Pairs each item with every side button over it, so one stop under two buttons gives
            // two entries. The query is lazy and runs both for Any and for the message, with no
            // frame in between.
            var covered = path.SelectMany(item => sides.Where(side => side.Box.Overlaps(item.Item2)).Select(side => $"{item.Item1} under {side.Name}"));
            Assert.True(!covered.Any(), $"level {index + 1} centred: {string.Join(", ", covered)}");
        }
    }

    /// <summary>On entering, the level to play next is in the window, whatever the kind, width and progress.</summary>
    [Theory]
    [InlineData(Arena.ArenaMode.STANDARD, 1024, 0)]
    [InlineData(Arena.ArenaMode.STANDARD, 1366, 0)]
    [InlineData(Arena.ArenaMode.HARD, 1024, 0)]
    [InlineData(Arena.ArenaMode.HARD, 1024, 2)]
    [InlineData(Arena.ArenaMode.VALENTINE, 1024, 0)]
    [InlineData(Arena.ArenaMode.VALENTINE, 1366, 0)]
    [InlineData(Arena.ArenaMode.VALENTINE, 1024, 1)]
    [InlineData(Arena.ArenaMode.VALENTINE_OLD, 1024, 0)]
    [InlineData(Arena.ArenaMode.HALLOWEEN, 1024, 0)]
    [InlineData(Arena.ArenaMode.XMAS, 1024, 0)]
    [InlineData(Arena.ArenaMode.EASTER, 1366, 0)]
    public void The_next_level_is_in_the_window_on_entering(Arena.ArenaMode mode, int width, int passed)
    {
        using var game = MapGame.Passed(40);
        Screen.Resize(width, 768);
        ArenaSamples.Arena(mode, passed);
        SceneBase.playMovingPlayerAnimation = false;
        // This is static state that outlives a scene, so it is set before entering: the level
        // played last decides where the path centres.
        SceneArena.lastPlayedLevel = -1;
        // Indexes start at zero, so the count of passed levels is the index of the next one: with
        // 2 passed, index 2 is level 3.
        var face = Enter(game).buttonsArena[passed].Node.Find("Face")!.WorldBox;
        // Both corners are turned into screen coordinates, but only X is kept, so the check is
        // about the window's sides and not its height.
        var (left, right) = (Camera.WorldToScreen(face.Min).X, Camera.WorldToScreen(face.Max).X);
        Assert.True(left >= 0 && right <= width, $"level {passed + 1} spans x {left:0} to {right:0} in a {width} window");
    }

    /// <summary>A player who has not signed in has no name: the strip calls them as the score boards do, not by an inner id.</summary>
    [Fact]
    public void A_player_without_a_name_stands_in_the_strip_as_me()
    {
        using var game = MapGame.Passed(40);
        ArenaSamples.Arena(Arena.ArenaMode.STANDARD, passed: 2);
        // Has to come before Enter, because the list is read from the scene once it has loaded.
        myUser.FBName = "";
        var me = Enter(game).sortedHighscoreList.Single(user => user.FBID == "me");
        Assert.Equal(Language.Get("player_me"), me.FBName);
    }

    /// <summary>Opens the arena's map and lets its path, strip and friends settle.</summary>
    static SceneArena Enter(HeadlessGame game)
    {
        // Frames are run until the load reports that it is done, and only then is the scene's
        // instance read. Callers measure boxes straight away, so shortening the three seconds
        // could catch things still moving.
        var load = Scenes.LoadAsync(SceneNames.Arena);
        game.RunUntil(() => load.IsDone, 30);
        game.RunSeconds(3);
        return SceneArena.instance!;
    }
}
