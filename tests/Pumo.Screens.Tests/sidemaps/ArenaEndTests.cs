using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>An arena whose time is up says so once, wherever the player meets its end, and not again at the next start.</summary>
public sealed class ArenaEndTests
{
    /// <summary>Closes what the greeting opens, one popup at a time, until it offers the next level; returns what it saw.</summary>
    static List<PopupType> GreetingUntilLevelPlay(HeadlessGame game)
    {
        var seen = new List<PopupType>();
        for (int step = 0; step < 40 && !Popups.IsPopupOpened(PopupType.LevelPlay); step++)
        {
            game.RunSeconds(1.5);
            seen.AddRange(MapGame.OpenPopups);
            if (MapGame.OpenPopups.Any(type => type != PopupType.LevelPlay))
                game.Press(Key.Escape);
        }
        return seen;
    }

    [Theory]
    [InlineData(Arena.ArenaMode.STANDARD, false)]
    [InlineData(Arena.ArenaMode.STANDARD, true)]
    [InlineData(Arena.ArenaMode.XMAS, false)]
    [InlineData(Arena.ArenaMode.XMAS, true)]
    [InlineData(Arena.ArenaMode.HARD, false)]
    public void The_end_shows_once_and_not_again_after_a_restart(Arena.ArenaMode mode, bool inArena)
    {
        var game = MapGame.Passed(60);
        try
        {
            ArenaSamples.Arena(mode, passed: 3);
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
            Assert.Equal(Arena.ArenaState.INACTIVE, Saved().arena.State);

            game = game.Restart();
            PumoGame.Prepare();
            Map.firstEnterInMap = false;
            myUser.NewDailyPrizeTimer = Clock.Now;
            game.EnterMap();
            Assert.DoesNotContain(PopupType.ArenaTreasures, GreetingUntilLevelPlay(game));
            Assert.True(Popups.IsPopupOpened(PopupType.LevelPlay));
        }
        finally
        {
            game.Dispose();
        }
    }
}
