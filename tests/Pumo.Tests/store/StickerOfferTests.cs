/*
 * Takes the sticker story from collecting on boss levels to its timed offer and the product it
 * sells. Pass sets how many levels are passed, then Offer.CheckPopups moves the story on and says
 * whether it did so. The state lives in the user's StickerOffer, and tests set it directly to
 * start in the middle. StickerOfferButton ends the offer when it is updated after the window has
 * closed.
 */
using static Pumo.Tests.PopupPlay;
using static Pumo.Game.StickerOfferState;

namespace Pumo.Tests;

/// <summary>The sticker story, from its start on a boss level to its two offers and its end.</summary>
public sealed class StickerOfferTests : IDisposable
{
    readonly HeadlessGame game = NewGame();

    public void Dispose() => game.Dispose();

    static StickerOffer Offer => myUser.userStickerOffer;

    /// <summary>Boss levels by their index in the level table, from the twentieth passed level on.</summary>
    static List<int> Bosses => [.. MetaData.allLevels.Index().Where(entry => entry.Index >= 20 && entry.Item.bossLevel)
        .Select(entry => entry.Index)];

    /// <summary>
    /// Popups are closed after the advance, so that one left open cannot be taken for, or stand in
    /// the way of, the popup a test waits for.
    /// </summary>
    static void Pass(int passed)
    {
        MapSamples.Advance(passed);
        Popups.CloseAllPopups();
    }

    [Fact]
    public void Nothing_happens_before_twenty_levels_and_the_next_boss_level_starts_the_story()
    {
        var boss = Bosses[0];
        Pass(19);
        Assert.False(Offer.CheckPopups());

        // The count of passed levels equals the boss level's index, so the boss is the next level
        // to play and not yet beaten.
        Pass(boss);
        Assert.True(Offer.CheckPopups());
        Assert.Equal((COLLECTION_1, 0), (Offer.state, Offer.stickersCollected));
        Assert.True(Popups.IsPopupOpened(PopupType.StickerOfferPopup));
    }

    [Fact]
    public void Each_boss_level_passed_wins_one_sticker_and_the_fourth_opens_the_offer_for_its_hours()
    {
        Offer.state = COLLECTION_1;
        foreach (var boss in Bosses.Take(StickerOffer.StickersPerSet - 1))
        {
            // Index plus one means that the boss level itself is now passed, which is what wins
            // the sticker.
            Pass(boss + 1);
            Assert.True(Offer.CheckPopups());
            Popups.CloseAllPopups();
            // A second check on the same progress must win nothing, or reopening the map would
            // hand out stickers.
            Assert.False(Offer.CheckPopups());
        }

        Assert.Equal((COLLECTION_1, 3), (Offer.state, Offer.stickersCollected));
        Pass(Bosses[3] + 1);
        Assert.True(Offer.CheckPopups());
        // The fourth sticker resets the count to 0 for the next set and stamps the start of the
        // offer.
        Assert.Equal((OFFER_1, 0, Clock.Now), (Offer.state, Offer.stickersCollected, Offer.firstOfferReceivedTime));

        var button = new StickerOfferButton();
        // 11 hours and 1 minute leave 59 minutes of a 12-hour window; the 60 minutes added later
        // pass its end by one.
        game.WallClock.Advance(TimeSpan.FromHours(11) + TimeSpan.FromMinutes(1));
        button.UpdateState();
        button.UpdateText();
        Assert.Equal((OFFER_1, "0H:59M"), (Offer.state, button.Node.GetInChildren<Label>()!.Text));

        game.WallClock.Advance(TimeSpan.FromMinutes(60));
        button.UpdateState();
        Assert.Equal(START_2, Offer.state);
    }

    /// <summary>
    /// With nothing left to play there is no next level, so the level popup opens on the last
    /// index, Length - 1, and not one past the table.
    /// </summary>
    [Fact]
    public void Closing_the_story_with_every_level_passed_offers_the_last_level_again()
    {
        Pass(MetaData.allLevels.Length);
        Offer.state = COLLECTION_2;
        Popups.ShowStickerOfferPopup(openedFromButton: false);
        game.RunSeconds(1);
        Popups.publicGetPopupObject(PopupType.StickerOfferPopup)!.Get<Popup>()!.ClosePopup();
        game.RunSeconds(1);

        Assert.True(Popups.IsPopupOpened(PopupType.LevelPlay));
        Assert.Equal(MetaData.allLevels.Length - 1, MetaData.currentLevel);
    }

    /// <summary>
    /// The first number of the id is the segment, held at 6 at most, so 9 gives sticker_6. The
    /// second is 1 or 2 for the offer window.
    /// </summary>
    [Theory]
    [InlineData(3, OFFER_1, "sticker_3_1", 120)]
    [InlineData(3, OFFER_2, "sticker_3_2", 200)]
    [InlineData(9, OFFER_1, "sticker_6_1", 550)]
    public void The_offer_sells_the_pack_of_the_player_segment_and_window(int power, StickerOfferState state, string product, int gold)
    {
        (myUser.PackagePower, Offer.state) = (power, state);
        Assert.Equal(product, Offer.Product);
        Assert.Equal(gold, Offer.Bundle.Counts[0]);
    }
}
