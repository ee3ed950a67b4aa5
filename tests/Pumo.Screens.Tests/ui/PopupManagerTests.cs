/*
 * Tests the rules that popups share: their order, who receives the back key and clicks, and how
 * they pause the game. Popups keeps the open ones as a stack whose top one answers the back key.
 * Most tests open popups directly through Popups, send an input, let time run for the closing
 * motion and then ask which are still open. Those that need a running level enter one first, so
 * pausing and changes of scene can be seen too.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

public class PopupManagerTests
{
    [Fact]
    public void TheBackKeyClosesTheTopPopupAndOpeningAgainKeepsTheOrder()
    {
        using var game = NewGame();
        Popups.ShowInfoPopup("a", "b", 50, false);
        var info = Popups.publicGetPopupObject(PopupType.Info);
        Popups.ShowMoreLivesPopup("SelectLevel");
        // The popup already open is used again and stays in its place, so MoreLives is still on
        // top and is what the back key closes.
        Popups.ShowInfoPopup("c", "d", 50, false);
        Assert.Same(info, Popups.publicGetPopupObject(PopupType.Info));
        Assert.Equal(2, Popups.GetOpenedPopupsCount());

        game.Press(Key.Escape);
        game.RunSeconds(0.5);

        Assert.True(Popups.IsPopupOpened(PopupType.Info));
        Assert.False(Popups.IsPopupOpened(PopupType.MoreLives));
    }

    [Fact]
    public void TheBlockerSwallowsTheBackKeyAndClicks()
    {
        using var game = NewGame();
        game.Enter(Easy);
        Popups.ShowInfoPopup("a", "b", 50, false);
        game.RunSeconds(0.5);
        Popups.ShowBlockerPopup();

        game.Press(Key.Escape);
        game.ClickAt(Scenes.FindNode("ok")!.Position);
        game.RunSeconds(0.5);

        // The info popup and the blocker both remain, though the click was aimed at the button
        // beneath.
        Assert.Equal(2, Popups.GetOpenedPopupsCount());
    }

    [Fact]
    public void APopupTakesNoClickUntilItHasComeIn()
    {
        using var game = NewGame();
        Popups.ShowInfoPopup("a", "b", 50, false);
        game.RunFrames();
        // Clicks by position while the popup is still arriving; the same button works half a
        // second later.
        game.ClickAt(Scenes.FindNode("ok")!.WorldBox.Centre);
        game.RunSeconds(0.5);
        Assert.True(Popups.IsPopupOpened(PopupType.Info));

        game.Click("ok");
        game.RunSeconds(0.5);
        Assert.False(Popups.IsPopupOpened(PopupType.Info));
    }

    [Fact]
    public void TheBackKeyPausesAndResumesALevel()
    {
        using var game = NewGame();
        game.Enter(Easy);
        game.RunSeconds(4);

        game.Press(Key.Escape);
        // No time is run after the key, so pause and time scale have to change at once.
        Assert.Equal((true, true, 0), (Popups.IsPopupOpened(PopupType.LevelPause), Main.isGamePaused, Time.Scale));
        game.Press(Key.Escape);
        Assert.Equal((false, false, 1), (Popups.IsAnyPopupOpened(), Main.isGamePaused, Time.Scale));
    }

    [Fact]
    public void TheParadeShowsEveryTemplateOnceAndLeavesNothingOpen()
    {
        using var game = NewGame();
        game.EnterMap();
        Popups.CloseAllPopups();
        var seen = new HashSet<PopupType>();

        var parade = Popups.TestPopupLocalization();
        while (!parade.IsDone)
        {
            // The open popups are sampled once a second of game time, so a popup has to be open at
            // one of those moments to be seen.
            seen.UnionWith(MapGame.OpenPopups);
            game.RunSeconds(1);
        }

        // Only types that have a template are expected. The set is sorted because the enum's
        // values are listed in order, not in the order of the parade.
        Assert.Equal(Enum.GetValues<PopupType>().Where(type => Popups.GetPopupPrefab(type) is not null), seen.Order());
        Assert.False(Popups.IsAnyPopupOpened());
    }

    [Theory]
    [InlineData(PopupType.LevelPlay, "SceneMap")]
    [InlineData(PopupType.LevelComplete, "SceneMap")]
    [InlineData(PopupType.LevelFail, "SceneMap")]
    [InlineData(PopupType.LevelQuit, "SceneGame")]
    [InlineData(PopupType.LevelContinue, "SceneGame")]
    [InlineData(PopupType.LevelRewind, "SceneGame")]
    [InlineData(PopupType.MoreLives, "SceneGame")]
    [InlineData(PopupType.ClickableLives, "SceneGame")]
    [InlineData(PopupType.Question, "SceneGame")]
    public void TheBackKeyInALevelLeadsToTheRightScene(PopupType type, string scene)
    {
        using var game = NewGame();
        game.Enter(LevelLauncher.Plain());
        game.RunSeconds(4);
        // Each type is opened by the call that sets it up, and LevelComplete by a real win. The
        // last branch serves Question. The first three types in the table lead to the map, the
        // others back into the level.
        Action open = type switch
        {
            PopupType.LevelPlay => () => Popups.ShowLevelPlayPopup(19, "Pop_lvlFailed"),
            PopupType.LevelComplete => () => game.WinWith(50),
            PopupType.LevelFail => () => Popups.ShowLevelFailPopup(false, false),
            PopupType.LevelQuit => () => Popups.ShowLevelQuitPopup(false),
            PopupType.LevelContinue => () => Popups.ShowLevelContinuePopup(""),
            PopupType.LevelRewind => Popups.ShowLevelRewindPopup,
            PopupType.MoreLives => () => Popups.ShowMoreLivesPopup("SelectLevel"),
            PopupType.ClickableLives => () => Popups.Open<ClickableLivesPopup>(type)!.OnShow(),
            _ => () => Popups.ShowQuestionPopup(8),
        };
        open();
        game.RunSeconds(5);

        game.Press(Key.Escape);
        // The popup has one second to go before the scene is checked.
        game.RunUntil(() => !Popups.IsPopupOpened(type), 1);
        game.AwaitScene(scene);

        // Wherever the key leads, time must run again and not stay stopped by the popup.
        Assert.Equal(1, Time.Scale);
    }
}
