/*
 * Drives the headless game through start-up and changes of scene: a new player's way into the
 * first level and back, where a request for the map leads, the session count after an absence, the
 * notch and the waiting popup. Each test makes a game of its own, either brand new or from
 * MapGame.Passed with a number of passed levels, and disposes of it at the end. The tests move
 * time on by running frames or by advancing the wall clock.
 */
namespace Pumo.Tests;

public sealed class StartupTests
{
    [Fact]
    public void A_new_player_gets_into_the_first_level_and_back_with_the_mouse_alone()
    {
        using var game = new HeadlessGame();
        PumoGame.Start();
        game.RunSeconds(3);
        Assert.Equal([PopupType.PrivacyPolicy], MapGame.OpenPopups);
        Assert.NotEqual(SceneNames.Title, Scenes.ActiveName);

        game.Click("privacy_agree");
        game.Click("ScenePlay/play");
        game.Click("VideoStoryPopup/skip");
        game.Click("LevelPlay/play");
        game.RunUntil(() => Scenes.ActiveName == SceneNames.Game, 5);
        Assert.Equal(0, MetaData.currentLevel);

        game.Click("Pause", 30);
        game.Click("LevelPause/quit");
        game.Click("LevelQuit/quit");
        Assert.Equal(1, game.WaitForMap().currentMapSegment.currentSegmentNumber);
        // The level was paused on the way out, so this shows that the stopped time did not follow
        // the player to the map.
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// The game mode redirects a request for the map only from the Game scene; from Title, even the
    /// arena's mode leads to the map.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Game, GameMode.Regular, SceneNames.Map)]
    [InlineData(SceneNames.Game, GameMode.MarbleArena, SceneNames.Arena)]
    [InlineData(SceneNames.Game, GameMode.AroundTheWorld, SceneNames.AroundTheWorld)]
    [InlineData(SceneNames.Title, GameMode.MarbleArena, SceneNames.Map)]
    public void Only_a_level_returns_to_the_map_of_its_game_mode(string from, GameMode mode, string target)
    {
        using var game = MapGame.Passed(0);
        Scenes.Load(from);
        game.RunFrames();
        myUser.SetGameMode(mode);

        LoadingScene.LoadScene(SceneNames.Map);
        Assert.Equal(target, LoadingScene.sceneToLoad);
    }

    [Fact]
    public void A_scene_asked_for_while_game_time_is_stopped_arrives_and_runs()
    {
        using var game = MapGame.Passed(0);
        SingletonePopupMain.PauseGameTime();
        LoadingScene.LoadScene(SceneNames.Game);
        game.RunUntil(() => Scenes.ActiveName == SceneNames.Game, 3);
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(33, 2)]
    [InlineData(34, 3)]
    [InlineData(111, 3)]
    [InlineData(112, 4)]
    public void The_later_loading_animations_wait_for_their_levels(int passed, int last)
    {
        using var game = new HeadlessGame();
        // The highest of 200 picks is taken as the last animation on offer: at 33 passed levels
        // none may go beyond 2 and at least one has to reach it.
        Assert.Equal(last, Enumerable.Range(0, 200).Max(_ => LoadingScene.PickAnimation(passed)));
    }

    [Theory]
    [InlineData(29, 0)]
    [InlineData(31, 1)]
    public void Only_a_long_absence_starts_a_new_session(int minutesAway, int newSessions)
    {
        using var game = MapGame.Passed(0);
        int sessions = myUser.UserSessionCount;
        // This hour passes before the focus is lost and must not count as absence; if it did, 29
        // minutes away would start a session too.
        game.WallClock.Advance(TimeSpan.FromHours(1));
        Loop.SetFocus(false);
        // The frame lets the game notice the loss of focus at this hour, before the clock moves
        // on.
        game.RunFrames();
        game.WallClock.Advance(TimeSpan.FromMinutes(minutesAway));
        Loop.SetFocus(true);
        game.RunFrames();
        Assert.Equal(sessions + newSessions, myUser.UserSessionCount);
    }

    [Fact]
    public void A_notch_keeps_every_scenes_interface_clear_of_it()
    {
        using var game = MapGame.Passed(0);
        var phone = new MemoryPlatform();
        phone.Device.Notch = new Vector2(100, 0);
        // Installed before the map is entered, so that its interface is laid out with the notch
        // already there.
        PlatformHost.Install(phone);

        var hud = game.EnterMap().canvasHUD.Node.WorldBox;
        Assert.Equal(100, Camera.WorldToScreen(hud.Min).X, 0.5f);
        Assert.Equal(Screen.Width, Camera.WorldToScreen(hud.Max).X, 0.5f);
    }

    [Fact]
    public void The_waiting_popup_ignores_the_back_key_and_hides_itself_after_ten_seconds()
    {
        using var game = MapGame.Passed(0);
        SingletonePopupMain.Instance.ShowLoadingPopup(true);
        game.Press(Key.Escape);
        // The limit of ten seconds lies between the two checks: still open after 9.5, gone after
        // 10.5.
        game.RunSeconds(9.5);
        Assert.Equal([PopupType.Loading], MapGame.OpenPopups);
        game.RunSeconds(1);
        Assert.Empty(MapGame.OpenPopups);
    }
}
