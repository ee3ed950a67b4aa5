/*
 * Drives the story popup, reward pictures, a calendar day and the booster unlock popup in a
 * headless game, and judges them by the texts on screen, by returned pictures or by static flags.
 * xUnit builds a new instance for each test case, so every case starts with its own game, and
 * Dispose ends that game afterwards.
 */
using static Pumo.Game.PumoStruct;
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

public sealed class StoryAndRewardViewTests : IDisposable
{
    readonly HeadlessGame game = NewGame();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, "dialogs_Uvodnaanimacija_", 4)]
    [InlineData(2, "dialogs_Animacija2_", 3)]
    public void A_story_shows_each_sentence_and_then_ends_the_video(int part, string keyStart, int sentences)
    {
        NewPopup.ShowPopup(PopupType.VideoStoryPopup, [part]);
        // This second puts every later look one second into its sentence, away from the moment of
        // change. After the last step the clock stands one second past the final sentence, when
        // both flags must be up.
        game.RunSeconds(1);
        for (var i = 0; i < sentences; i++)
        {
            Assert.Contains(Language.languageKeys[keyStart + i], game.Texts);
            Assert.False(SingletoneVideo.Skip);
            game.RunSeconds(VdeoStoryPopup.SentenceSeconds);
        }

        Assert.True(SingletoneVideo.Skip && SingletoneVideo.HasBeenSkipped);
    }

    [Fact]
    public void A_skipped_story_never_counts_as_seen_to_its_end()
    {
        NewPopup.ShowPopup(PopupType.VideoStoryPopup, [1]);
        game.Click("skip");
        // A story that went on running after the click could still raise HasBeenSkipped, which
        // marks a story that ran out, so time passes before the look.
        game.RunSeconds(20);

        Assert.Equal((true, false), (SingletoneVideo.Skip, SingletoneVideo.HasBeenSkipped));
    }

    [Theory]
    [InlineData(PumoRewards.Booster3, "Icons/booster_twister")]
    [InlineData(PumoRewards.InfinityArenaLives, "Icons/life_infinite")]
    [InlineData(PumoRewards.Refill, "Icons/life_refill")]
    [InlineData(PumoRewards.Lives, "Icons/life")]
    [InlineData(PumoRewards.SurprisePackage, null)]
    [InlineData(PumoRewards.SuperBall1New, null)]
    public void A_named_reward_is_pictured_by_its_meaning_and_not_its_number(PumoRewards kind, string? picture) =>
        Assert.Equal(picture, RewardPrefab.switchImages(kind)?.Path);

    [Fact]
    public void A_day_shows_its_date_until_it_is_shown_as_collected()
    {
        var day = Templates.Get(SingleReward.Path).Instantiate(Popups.rootEl).Get<SingleReward>()!;
        var (calendar, date) = (new CalendarEventController(), new DateTime(2026, 12, 7));

        day.Initialize(calendar, SingleRewardButtonType.Missed, date);
        day.MoveToActive();
        day.OpenDoor();
        Assert.Equal(SingleRewardButtonType.Hidden, day.ButtonType);
        Assert.Contains("07", game.Texts);

        // The opened door alone left the "07" on screen. Initialising the same day again as Hidden
        // removes it, so the date follows the type passed here and not ButtonType.
        day.Initialize(calendar, SingleRewardButtonType.Hidden, date);
        Assert.DoesNotContain("07", game.Texts);
    }

    [Theory]
    [InlineData(6, false)]
    [InlineData(17, true)]
    public void An_unlock_shows_an_amount_only_for_an_item(int passed, bool hasAmount)
    {
        Popups.ShowBoosterUnlockedPopup(passed);
        game.RunSeconds(0.5);

        Assert.Equal(hasAmount, game.Texts.Contains($"x{LevelCompletePopup.UnlockGift}"));
    }
}
