/*
 * Takes arenas past their end date and checks what the player is told. The tests set up the user's
 * arena through ArenaSamples, move its endDate into the past or a few seconds ahead, and enter the
 * map or the arena scene. Then they wait for the ArenaTreasures popup or make sure that it stays
 * away. GreetingUntilLevelPlay acts as a player who closes what the greeting opens, and its list
 * shows what was said. Some tests also read Saved() to see that the arena's INACTIVE state was
 * stored.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>
/// An arena whose time is up says so once, wherever the player meets its end, and not again at the next start; and it says
/// how it ended, in its own words.
/// </summary>
public sealed class ArenaEndTests
{
    /// <summary>Closes what the greeting opens, one popup at a time, until it offers the next level; returns what it saw.</summary>
    static List<PopupType> GreetingUntilLevelPlay(HeadlessGame game)
    {
        var seen = new List<PopupType>();
        // At most 40 rounds of 1.5 seconds, a minute of game time, so a greeting that never offers
        // a level cannot hang the test. The callers check for LevelPlay themselves.
        for (int step = 0; step < 40 && !Popups.IsPopupOpened(PopupType.LevelPlay); step++)
        {
            game.RunSeconds(1.5);
            // A popup that stays open for several rounds is listed each time; the callers only ask
            // whether a type occurs.
            seen.AddRange(MapGame.OpenPopups);
            // With LevelPlay alone on screen no key is sent, so that the offer the loop waits for
            // is left standing.
            if (MapGame.OpenPopups.Any(type => type != PopupType.LevelPlay))
                game.Press(Key.Escape);
        }
        return seen;
    }

    [Theory]
    [InlineData(Arena.ArenaMode.STANDARD, false, 3)]
    [InlineData(Arena.ArenaMode.STANDARD, true, 3)]
    [InlineData(Arena.ArenaMode.XMAS, false, 3)]
    [InlineData(Arena.ArenaMode.XMAS, true, 3)]
    [InlineData(Arena.ArenaMode.HARD, false, 2)]
    public void The_end_shows_once_and_not_again_after_a_restart(Arena.ArenaMode mode, bool inArena, int passed)
    {
        // A using variable cannot be assigned again, and Restart hands back another game; the
        // finally block disposes of whichever one is current.
        var game = MapGame.Passed(60);
        try
        {
            ArenaSamples.Arena(mode, passed);
            myUser.arena.endDate = Clock.Now.AddMinutes(-1);
            if (inArena)
            {
                var load = Scenes.LoadAsync(SceneNames.Arena);
                game.RunUntil(() => load.IsDone, 30);
            }
            else
            {
                game.EnterMap();
            }
            game.Await(PopupType.ArenaTreasures);
            Assert.Equal(ArenaTreasuresPopup.ArenaState.FAILED, Scenes.Find<ArenaTreasuresPopup>()!.state);
            game.Press(Key.Escape);
            game.RunSeconds(3);
            // Read from the saved user, since what was stored is what counts after the restart
            // below.
            Assert.Equal(Arena.ArenaState.INACTIVE, Saved().arena.State);

            game = game.Restart();
            PumoGame.Prepare();
            Map.firstEnterInMap = false;
            myUser.NewDailyPrizeTimer = Clock.Now;
            game.EnterMap();
            Assert.DoesNotContain(PopupType.ArenaTreasures, GreetingUntilLevelPlay(game));
            // A greeting that got stuck on the way would also show no ArenaTreasures, so its end
            // has to be reached as well.
            Assert.True(Popups.IsPopupOpened(PopupType.LevelPlay));
        }
        finally
        {
            game.Dispose();
        }
    }

    [Theory]
    [InlineData(Arena.ArenaMode.STANDARD)]
    [InlineData(Arena.ArenaMode.XMAS)]
    public void An_arena_that_the_player_never_entered_ends_without_a_word(Arena.ArenaMode mode)
    {
        using var game = MapGame.Passed(60, firstEntry: true);
        // READY chests still wait for the first entry, so with an end date a minute ago this arena
        // has run out unvisited.
        ArenaSamples.Arena(mode, 0);
        (myUser.arena.arenaChests.state, myUser.arena.endDate) = (TreasureChests.State.READY, Clock.Now.AddMinutes(-1));
        myUser.NewDailyPrizeTimer = Clock.Now;

        game.EnterMap();

        var seen = GreetingUntilLevelPlay(game);
        Assert.DoesNotContain(PopupType.ArenaTreasures, seen);
        Assert.True(Popups.IsPopupOpened(PopupType.LevelPlay));
        // Though nothing is said, the arena still has to be put away, and stored as such.
        Assert.Equal(Arena.ArenaState.INACTIVE, Saved().arena.State);
    }

    /// <summary>Each kind's words for its end, once all its chests are won and otherwise.</summary>
    public static TheoryData<Arena.ArenaMode, bool, string> Ends => new()
    {
        { Arena.ArenaMode.STANDARD, true, "arena_completed" }, { Arena.ArenaMode.STANDARD, false, "arena_failed" },
        { Arena.ArenaMode.HARD, true, "arena_completed_hard" }, { Arena.ArenaMode.HARD, false, "arena_failed_hard" },
        { Arena.ArenaMode.VALENTINE, true, "arena_completed" }, { Arena.ArenaMode.VALENTINE, false, "arena_failed" },
        { Arena.ArenaMode.VALENTINE_OLD, true, "arena_completed" }, { Arena.ArenaMode.VALENTINE_OLD, false, "arena_failed" },
        { Arena.ArenaMode.HALLOWEEN, true, "arena_completed_halloween" },
        { Arena.ArenaMode.HALLOWEEN, false, "arena_failed_halloween" },
        { Arena.ArenaMode.XMAS, true, "arena_xmas_completed" }, { Arena.ArenaMode.XMAS, false, "arena_xmas_failed" },
        { Arena.ArenaMode.EASTER, true, "arena_easter_completed" }, { Arena.ArenaMode.EASTER, false, "arena_easter_failed" },
    };

    [Theory]
    [MemberData(nameof(Ends))]
    public void An_arena_that_runs_out_of_time_says_completed_once_its_chests_are_won_and_failed_before(
        Arena.ArenaMode mode, bool allWon, string words)
    {
        using var game = MapGame.Passed(60);
        var arena = ArenaSamples.Arena(mode, passed: 2);
        // The opened flags decide the outcome: with 2 levels passed either way, all true gives
        // COMPLETED and all false gives FAILED.
        arena.arenaChests.chests.ForEach(chest => chest.opened = allWon);
        arena.endDate = Clock.Now.AddMinutes(-1);

        game.EnterMap();
        game.Await(PopupType.ArenaTreasures);

        var expected = allWon ? ArenaTreasuresPopup.ArenaState.COMPLETED : ArenaTreasuresPopup.ArenaState.FAILED;
        Assert.Equal(expected, Scenes.Find<ArenaTreasuresPopup>()!.state);
        Assert.Contains(Language.Get(words), game.Texts);
        // The popup's last line follows the same choice, and the button that leads into the arena
        // must be missing in both cases.
        Assert.Contains(Language.Get(allWon ? "gate_txt3" : "time_up"), game.Texts);
        Assert.DoesNotContain(Language.Get("tut_go"), game.Texts);
    }

    [Fact]
    public void A_standard_arena_played_on_after_its_last_chest_ends_completed_in_the_arena_and_goes_back_to_the_map()
    {
        using var game = MapGame.Passed(60);
        ArenaSamples.Arena(Arena.ArenaMode.STANDARD, passed: 10);
        // The end lies three seconds ahead, so that the five seconds run after loading carry the
        // game past it while the player is inside. With 10 levels passed, the last chest is
        // already behind the player.
        myUser.arena.endDate = Clock.Now.AddSeconds(3);
        var load = Scenes.LoadAsync(SceneNames.Arena);
        game.RunUntil(() => load.IsDone, 30);
        game.RunSeconds(5);

        game.Await(PopupType.ArenaTreasures);
        Assert.Equal(ArenaTreasuresPopup.ArenaState.COMPLETED, Scenes.Find<ArenaTreasuresPopup>()!.state);
        Assert.Contains(Language.Get("arena_completed"), game.Texts);
        Assert.DoesNotContain(Language.Get("arena_failed"), game.Texts);
        game.Click("ok");
        // Nothing but the click on ok asks for the map, so the popup's closing has to lead there.
        game.RunUntil(() => Scenes.ActiveName == SceneNames.Map, 30);
    }
}
