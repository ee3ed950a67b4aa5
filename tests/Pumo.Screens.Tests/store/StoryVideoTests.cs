/*
 * Plays the story on a headless map and looks, after a stretch of run time, at whether a video is
 * playing and which popups are open. Two tests enter the map with firstEntry set, where
 * myUser.IsNewUser decides between the story and the greeting. The other two start a part through
 * SingletoneVideo.Instance.Play and then take its popup or its scene away. Player, video and
 * popups are reached through static members, so the game is created before they are touched.
 */
namespace Pumo.Tests;

/// <summary>The two parts of Pumo's story: what starts them, and how the map goes on after them.</summary>
public sealed class StoryVideoTests
{
    [Theory]
    [InlineData(false, "True")]
    [InlineData(true, "False")]
    public void A_new_player_first_sees_the_story_and_then_the_map_greets_him(bool skip, string ranToEnd)
    {
        using var game = MapGame.Passed(0, firstEntry: true);
        myUser.IsNewUser = true;
        game.EnterMap();
        Assert.Equal([PopupType.VideoStoryPopup], MapGame.OpenPopups);
        Assert.True(SingletoneVideo.IsPlaying);

        if (skip)
            game.Click("skip");
        else
            game.RunSeconds(4 * VdeoStoryPopup.SentenceSeconds);
        game.RunSeconds(1);

        Assert.False(SingletoneVideo.IsPlaying);
        Assert.Equal([PopupType.LevelPlay], MapGame.OpenPopups);
        var story = game.Platform.Journal.Entries.Last(entry => entry.Event == "IntroSkipped");
        // A story that ran to its end is journalled with skipped as "True", and one cut short by
        // the button with "False".
        Assert.Equal(("Animation0", ranToEnd), (story["animation"], story["skipped"]));

        // Once in a run, and never again for a player who is no longer new.
        Assert.False(SingletoneVideo.Instance.Play(1));
        game.EnterMap();
        Assert.DoesNotContain(PopupType.VideoStoryPopup, MapGame.OpenPopups);
    }

    [Fact]
    public void A_player_who_has_been_here_before_goes_straight_to_the_greeting()
    {
        using var game = MapGame.Passed(3, firstEntry: true);
        myUser.IsNewUser = false;
        game.EnterMap();

        Assert.Equal([PopupType.LevelPlay], MapGame.OpenPopups);
    }

    [Fact]
    public void A_story_whose_popup_is_taken_away_does_not_leave_its_picture_behind()
    {
        using var game = MapGame.Passed(3);
        game.EnterMap();
        Assert.True(SingletoneVideo.Instance.Play(2));
        game.RunSeconds(1);
        Assert.True(SingletoneVideo.IsPlaying);

        SingletonePopupMain.Instance.CloseAllPopups();
        game.RunSeconds(1);

        Assert.False(SingletoneVideo.IsPlaying);
    }

    [Fact]
    public void A_story_whose_map_is_left_while_it_is_made_ready_is_not_shown_over_the_next_scene()
    {
        using var game = MapGame.Passed(3);
        game.EnterMap();
        game.Platform.Videos.PreparingFrames = 30;
        Assert.True(SingletoneVideo.Instance.Play(2));
        game.RunFrames(2);

        LoadingScene.LoadScene(SceneNames.Game);
        game.RunUntil(() => Scenes.ActiveName == SceneNames.InBetween, 5);
        // Of the 30 frames of preparing, 2 have run before the map is left. These 40 outlast the
        // rest, so a story still waiting to start would show by now.
        game.RunFrames(40);

        Assert.Equal(SceneNames.InBetween, Scenes.ActiveName);
        Assert.False(SingletoneVideo.IsPlaying);
        Assert.DoesNotContain(PopupType.VideoStoryPopup, MapGame.OpenPopups);
    }
}
