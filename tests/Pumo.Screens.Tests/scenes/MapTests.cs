/*
 * Plays through the map scene: where it opens, what its buttons show, how it scrolls, and how the
 * avatar, friends, sale banner and chapter list behave. MapGame.Passed starts a game with that
 * many levels won; most tests then adjust static state, enter the map and drive it with clicks,
 * the wheel or the clock. Steps that change the part must go through WaitForMap, which hands back
 * the new map. Buttons are indexed from zero, while LevelsScores is keyed by level number from
 * one.
 */
namespace Pumo.Tests;

public sealed class MapTests
{
    /// <summary>
    /// Ten passed levels fill part 1, so the map opens on part 2 at index 10, the next level to
    /// play. After all 2180 there is no next one, and the avatar stays on the last, index 2179.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(9, 1, 9)]
    [InlineData(10, 2, 10)]
    [InlineData(79, 4, 79)]
    [InlineData(2180, 74, 2179)]
    public void The_map_opens_at_the_level_that_the_player_has_reached(int passed, int part, int avatarLevel)
    {
        using var game = MapGame.Passed(passed);
        var map = game.EnterMap();

        Assert.Equal(part, map.currentMapSegment.currentSegmentNumber);
        Assert.Equal(map.buttonsMap[avatarLevel]!.Node.LocalPosition + new Vector2(-4, 115), map.playerBox.Node.LocalPosition);
        Assert.True(Camera.View.Contains(map.playerBox.Node.Position));
        // The array spans levels beyond the part on show and holds null for those without a
        // button, hence the filter; the index is taken first so that it still names the level.
        Assert.All(map.buttonsMap.Index().Where(level => level.Item is not null),
            level => Assert.Equal(level.Index <= passed, level.Item!.IsOpen));
    }

    [Fact]
    public void A_button_shows_the_stars_of_its_best_score_and_only_an_open_one_answers()
    {
        using var game = MapGame.Passed(3);
        // One point below the second threshold gives one star, and exactly on it gives two, so the
        // limit is inclusive.
        myUser.LevelsScores[1] = MetaData.allLevels[0].scoreStars[1] - 1;
        myUser.LevelsScores[2] = MetaData.allLevels[1].scoreStars[1];
        myUser.LevelsScores[3] = int.MaxValue;
        var map = game.EnterMap();
        Assert.Equal([1, 2, 3, 0], map.buttonsMap.Take(4).Select(button => button!.StarsShown));

        // Index 4 is level 5, still shut with three levels passed; GoToLevel4 is the open one
        // before it.
        game.ClickAt(map.buttonsMap[4]!.Node.Position);
        Assert.Empty(MapGame.OpenPopups);
        game.Click("GoToLevel4");
        Assert.Equal([PopupType.LevelPlay], MapGame.OpenPopups);
    }

    [Fact]
    public void The_map_scrolls_by_wheel_and_by_drag()
    {
        using var game = MapGame.Passed(0);
        var first = game.EnterMap().buttonsMap[0]!.Node;
        float start = first.Position.X;

        game.MovePointer(Vector2.Zero);
        game.TurnWheel(-3);
        game.RunSeconds(1);
        float wheeled = first.Position.X;
        game.Drag(new Vector2(3, 0), new Vector2(-1, 0));

        Assert.True(wheeled < start - 1);
        Assert.True(first.Position.X < wheeled - 3);
    }

    [Fact]
    public void The_avatar_walks_behind_a_blocker_and_its_chest_opens_on_arrival()
    {
        using var game = MapGame.Passed(6);
        SceneBase.playMovingPlayerAnimation = true;
        var map = game.EnterMap();
        var chest = map.currentMapSegment.treasuresOnMap[1];
        // The two waits straddle the arrival: after 1.4 seconds the blocker is up and the chest
        // shut, and by 1.8 the treasure popup has replaced it.
        game.RunSeconds(1.4);
        Assert.Equal([PopupType.Blocker], MapGame.OpenPopups);
        Assert.False(chest.IsOpened);

        game.RunSeconds(0.4);
        Assert.Equal([PopupType.Treasure], MapGame.OpenPopups);
        Assert.True(chest.IsOpened);
        Assert.False(SceneBase.playMovingPlayerAnimation);
    }

    [Fact]
    public void The_signposts_lead_to_the_neighbouring_parts()
    {
        using var game = MapGame.Passed(30);
        // Level 31 lies in part 3, which runs from 26 to 50, so part 4 is not reached yet and its
        // signpost is hidden.
        Assert.False(game.EnterMap().currentMapSegment.goToNextButton!.Node.Active);

        game.MovePointer(Vector2.Zero);
        game.TurnWheel(30);
        game.Click("SwitchPrevSign");
        Assert.False(game.WaitForMap().playerBox.Node.Active);
        // Going back selects index 24, the last level of part 2. The avatar is hidden there
        // because the player stands in part 3.
        Assert.Equal(24, Map.lastPlayedLevel);

        game.Click("SwitchNextSign");
        game.WaitForMap();
        Assert.Equal(26, Map.lastPlayedLevel);
    }

    [Fact]
    public void At_most_two_friends_stand_on_a_level_however_often_they_are_placed()
    {
        using var game = MapGame.Passed(3);
        myUser.ListFBUFrindsUsingApp.Clear();
        foreach (string id in (string[])["a", "b", "c"])
            myUser.ListFBUFrindsUsingApp.Add(new FBUser { FBID = id, LevelsScores = new() { [1] = 100 } });

        var map = game.EnterMap();
        // Entering the map has already placed the friends, so these calls repeat the placing; the
        // third friend must still be left out.
        map.SetFriendsAvatar();
        map.SetFriendsAvatar();

        Assert.Equal(new Vector2(28, 28),
            Scenes.FindNode("FrinedAvatara")!.LocalPosition - Scenes.FindNode("FrinedAvatarb")!.LocalPosition);
        Assert.Null(Scenes.FindNode("FrinedAvatarc"));
    }

    [Fact]
    public void The_sale_banner_counts_down_to_the_start_and_then_to_the_end()
    {
        using var game = MapGame.Passed(3);
        var sale = myUser.userSuperSale;
        (sale.timeOfUpdate, sale.countdown) = (Clock.Now.ToString(CultureInfo.InvariantCulture), 30);
        sale.endDate = Clock.Now.AddHours(2);
        var map = game.EnterMap();
        Assert.Equal(Language.Get("event_countdown"), map.superSaleText.Text);

        game.WallClock.Advance(TimeSpan.FromMinutes(31));
        game.RunSeconds(1);
        // The countdown stops at 0 and does not run on to -1 after 31 of its 30 minutes. The sale
        // then has its full two hours, 7200 seconds, with nothing taken off for the wait.
        Assert.Equal((0, 7200, Language.Get("super_sale")), (sale.countdown, sale.timeLeftInSeconds, map.superSaleText.Text));

        game.WallClock.Advance(TimeSpan.FromHours(2));
        game.RunSeconds(1);
        Assert.False(map.superSaleRoot.Active);
    }

    [Fact]
    public void A_player_who_has_passed_every_level_can_browse_to_and_enter_every_chapter()
    {
        using var game = MapGame.Passed(2180);
        game.EnterMap();
        // The map opens on part 74, so the walk starts at 73 and each round enters a part other
        // than the current one. The first click on a chapter only picks it; the second enters.
        for (int part = 73; part >= 1; part--)
        {
            game.Click("Chapters");
            game.RunSeconds(0.4);
            game.Click("Chapter" + part);
            game.RunSeconds(1);
            game.Click("Chapter" + part);
            var map = game.WaitForMap();

            Assert.Equal(part, map.currentMapSegment.currentSegmentNumber);
            Assert.All(map.currentMapSegment.buttonsMap, button => Assert.True(button.IsOpen));
        }
    }

    [Fact]
    public void Only_a_click_that_enters_a_chapter_sounds()
    {
        using var game = MapGame.Passed(12);
        game.EnterMap();
        var clicks = 0;
        ClipChannel.Asked = path => clicks += path.EndsWith("/btn_click", StringComparison.Ordinal) ? 1 : 0;
        try
        {
            game.Click("Chapters");
            // Drops any sound made by opening the list, so that only clicks on the chapter are
            // counted.
            clicks = 0;
            game.RunSeconds(0.4);
            game.Click("Chapter1");
            game.RunSeconds(1);
            Assert.Equal(0, clicks);
            game.Click("Chapter1");
            Assert.Equal(1, clicks);
        }
        finally
        {
            // The hook is static; clearing it in finally keeps a failed assertion from leaving
            // this counter in place for later tests.
            ClipChannel.Asked = null;
        }
    }

    [Fact]
    public void A_chapter_counts_stars_up_to_its_first_gap_and_is_locked_until_it_is_reached()
    {
        using var game = MapGame.Passed(0);
        foreach (int level in Enumerable.Range(1, 26).Where(level => level != 3))
            myUser.LevelsScores[level] = int.MaxValue;

        // Level 3 has no score, so only levels 1 and 2 count: 2 * 3 = 6 stars, despite the scores
        // after the gap. Part 2 has 15 levels, hence 45 at most.
        Assert.Equal((6, 45), (Chapter.Of(1).starsCount, Chapter.Of(2).MostStars));
        // The scores run to level 26, the first of part 3, so that part is open, while part 4,
        // which starts at 51, is locked.
        Assert.Equal([false, false, false, true], Enumerable.Range(1, 4).Select(part => Chapter.Of(part).locked));
    }
}
