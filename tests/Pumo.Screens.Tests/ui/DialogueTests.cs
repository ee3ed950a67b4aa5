/*
 * Clicks through dialogue popups and reads the texts on screen, markup included, to check how a
 * line is typed, who speaks it and how the player's name appears in it. Three tests open a
 * dialogue by its key with NewPopup.ShowPopup. The last lets the map open the story by itself and
 * goes on through the name popup, whose result must reach both the saved player and the next line.
 */
using System.Text.RegularExpressions;
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

public sealed class DialogueTests : IDisposable
{
    readonly HeadlessGame game = NewGame();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_click_finishes_a_line_the_next_goes_on_and_the_name_is_shown_as_it_is()
    {
        var endings = 0;
        myUser.Name = "<size=99>Player";
        NewPopup.ShowPopup(PopupType.DialogPopup, ["Map2b", () => { endings++; }]);

        game.Click("Dialogue");
        Assert.Contains(
            game.Texts, text => text.Contains($"This is {RichText.Escape(myUser.Name)}, the best shot in the meadow!"));
        // Escape must not count as a step: after it three clicks are still needed, with endings at
        // 0 before each of them and at 1 after the last.
        game.Press(Key.Escape);
        for (var line = 0; line < 3; line++)
        {
            Assert.Equal(0, endings);
            game.Click("Dialogue");
            game.RunSeconds(3);
        }

        Assert.Equal((1, false), (endings, Popups.IsAnyPopupOpened()));
    }

    [Fact]
    public void The_speaker_waits_alone_until_the_popup_is_in_and_the_line_is_then_typed_in_white()
    {
        NewPopup.ShowPopup(PopupType.DialogPopup, ["Map2b"]);
        game.RunSeconds(Motion.PopupIn / 2);
        Assert.Contains("<b>Pumo:</b>", game.Texts);

        game.RunSeconds(Motion.PopupIn);
        // Typed letters are opaque white, a single letter may have any alpha as it comes in, and
        // the rest is already in the text but fully transparent.
        Assert.Contains(game.Texts, text => Regex.IsMatch(text,
            "^<b>Pumo: </b><color=#ffffffff>[^<]+</color><color=#ffffff[0-9A-F]{2}>[^<]</color><color=#00000000>[^<]+</color>$"));
    }

    [Fact]
    public void The_speaker_is_named_and_followed_by_the_mark_that_the_language_writes()
    {
        Language.languageKeys["character_pumo"] = "プーモ";
        Language.languageKeys["dialogue_line"] = "[name]：[line]";
        NewPopup.ShowPopup(PopupType.DialogPopup, ["Map2b"]);
        game.RunSeconds(Motion.PopupIn / 2);
        Assert.Contains("<b>プーモ：</b>", game.Texts);

        game.RunSeconds(Motion.PopupIn);
        Assert.Contains(game.Texts, text => text.StartsWith("<b>プーモ：</b><color=#ffffffff>", StringComparison.Ordinal));
    }

    [Fact]
    public void The_story_asks_for_a_name_on_the_second_part_and_goes_on_with_it()
    {
        MapSamples.Advance(10);
        myUser.LastDialogMap = 1;
        Scenes.Load(GameSettings.sceneMap);
        game.Await(PopupType.DialogPopup);
        for (var clicks = 0; clicks < 8 && !Popups.IsPopupOpened(PopupType.EnterName); clicks++)
            game.Click("Dialogue");

        // What is typed ends up behind "Player": the underscore and the exclamation mark are
        // dropped, the spaces and the í stay, which gives "Player John Marí".
        game.Type(" Jo_hn Marí!");
        game.Click("ok");
        game.RunSeconds(4);

        Assert.Equal("Player John Marí", Saved().Name);
        Assert.Contains(game.Texts, text => text.Contains("This is Player John Marí, the best"));
        for (var clicks = 0; clicks < 5; clicks++)
            game.Click("Dialogue");
        game.RunUntil(() => !Popups.IsPopupOpened(PopupType.DialogPopup), 1);
    }
}
