using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>
/// Popups outlive the scenes on their own canvas. A level is never played under one of the map's: neither one left open under
/// the level popup, nor the board of an event that ends during play.
/// </summary>
public sealed class LevelTakeoverTests
{
    static ThemedEvent Running()
    {
        var themed = myUser.userThemedEvent = new ThemedEvent(4, 3 * 86400, ThemedEventState.READY, new ThemedEventUserData());
        themed.ActivateEvent();
        themed.UserData.WatchedTutorial = true;
        return themed;
    }

    static HeadlessGame OnTheMap()
    {
        var game = MapGame.Passed(60);
        Running();
        game.EnterMap();
        Popups.CloseAllPopups();
        game.RunSeconds(1);
        return game;
    }

    /// <summary>Presses Play on the level popup; returns every popup but that one seen from then until the level is under way.</summary>
    static HashSet<PopupType> Play(HeadlessGame game)
    {
        var seen = new HashSet<PopupType>();
        void Watch() => seen.UnionWith(MapGame.OpenPopups.Where(type => type != PopupType.LevelPlay));
        game.AfterFrame += Watch;
        game.Click("play");
        game.AwaitScene(SceneNames.Game);
        game.RunSeconds(2);
        game.AfterFrame -= Watch;
        return seen;
    }

    /// <summary>Back on the map, the board of final places greets the player once the map's own popups have gone.</summary>
    static void AssertBoardShowsOnTheMap(HeadlessGame game)
    {
        game.EnterMap();
        for (int second = 0; second < 10 && !Popups.IsPopupOpened(PopupType.ThemedEventLeaderboard); second++)
        {
            if (Popups.IsAnyPopupOpened())
                game.Press(Key.Escape);
            game.RunSeconds(1);
        }
        Assert.True(Popups.IsPopupOpened(PopupType.ThemedEventLeaderboard));
    }

    [Fact]
    public void A_popup_left_open_under_the_level_popup_stays_on_the_map()
    {
        using var game = OnTheMap();
        Popups.ShowInfoPopup("a", "b", 50, false);
        Popups.ShowLevelPlayPopup(61, "SelectLevel");
        game.Await(PopupType.LevelPlay);

        Play(game);
        Assert.Empty(MapGame.OpenPopups);
    }

    [Fact]
    public void An_event_that_ends_during_play_keeps_its_board_for_the_map()
    {
        using var game = OnTheMap();
        Popups.ShowLevelPlayPopup(61, "SelectLevel");
        game.Await(PopupType.LevelPlay);
        Play(game);

        myUser.userThemedEvent.EndEvent();
        game.RunSeconds(1);
        Assert.False(Popups.IsPopupOpened(PopupType.ThemedEventLeaderboard));

        AssertBoardShowsOnTheMap(game);
    }
}
