/*
 * Follows the themed event from its start popup and candy pins on the map to the final prize and
 * the sticker book. Running puts a fresh, activated event into the static user state; tests then
 * set its stickers, board or state by hand and drive the popups by clicks and game time. A run
 * keeps the look it was activated in, so the skin has to be chosen before Running. State that must
 * survive is checked through a restart or the saved data.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>The themed event as a player meets it: its sticker offer on the map, and its prize after the end.</summary>
public sealed class ThemedScreenTests
{
    /// <summary>
    /// Read anew on each use, because the tests and a restart put another event object in its
    /// place.
    /// </summary>
    static ThemedEvent Themed => myUser.userThemedEvent;

    /// <summary>
    /// Starts a three-day run (3 * 86400 seconds) with the explanation marked as seen, so that it
    /// does not come between the popups under test. The event has to be assigned first, since
    /// Themed reads it from the user.
    /// </summary>
    static void Running()
    {
        myUser.userThemedEvent = new ThemedEvent(4, 3 * 86400, ThemedEventState.READY, new ThemedEventUserData());
        Themed.ActivateEvent();
        Themed.UserData.WatchedTutorial = true;
    }

    [Fact]
    public void Play_on_the_start_popup_leads_through_the_explanation_to_the_next_candy_level_and_a_player_who_knows_it_goes_straight_there()
    {
        using var game = MapGame.Passed(60);
        // The event stays READY and its explanation unseen, unlike after Running, so entering the
        // map is what brings up the start popup.
        myUser.userThemedEvent = new ThemedEvent(4, 3 * 86400, ThemedEventState.READY, new ThemedEventUserData());
        game.EnterMap();
        Assert.True(Popups.IsPopupOpened(PopupType.ThemedEventStart));

        game.Click("play");
        game.RunUntil(() => Popups.IsPopupOpened(PopupType.ThemedEventExplanation), 5);
        game.Click("play");
        game.RunUntil(() => Popups.IsPopupOpened(PopupType.LevelPlay), 5);
        game.RunSeconds(1);
        // With 60 levels passed, the next one to play is 61.
        Assert.Contains(game.Texts, text => text.Contains("61"));
        Assert.Equal(1, Popups.GetOpenedPopupsCount());

        Popups.CloseAllPopups();
        game.RunSeconds(1);
        // The first round has marked the explanation as seen, so the same button now skips it.
        Popups.ShowThemedEventStart();
        game.RunSeconds(1);
        game.Click("play");
        game.RunUntil(() => Popups.IsPopupOpened(PopupType.LevelPlay), 5);
        Assert.False(Popups.IsPopupOpened(PopupType.ThemedEventExplanation));
    }

    [Fact]
    public void Each_candy_level_keeps_one_candy_however_often_the_map_checks_run_and_none_comes_back_once_the_end_has_started()
    {
        using var game = MapGame.Passed(60);
        Running();
        var map = game.EnterMap();
        Popups.CloseAllPopups();
        game.RunSeconds(1);
        // Entering the map has already run its checks; repeating them and the pinning must not add
        // a second candy to a level.
        map.CheckThemedEventActivation();
        LiveEvents.Pin(map);
        var pins = CandyPins();
        // Range(61, 80) covers levels 61 to 140. The button list starts at index 0, hence level -
        // 1, and levels without a button can carry no pin.
        Assert.Equal(Enumerable.Range(61, 80).Count(level => map.buttonsMap[level - 1] is not null), pins.Count);
        // As many different parents as pins means that no button holds two.
        Assert.Equal(pins.Count, pins.Select(pin => pin.Parent).Distinct().Count());

        // The server says the time is over; the end waits for its answer, and the checks run again after each popup.
        Themed.DurationInSeconds = -1;
        // The first call meets the expired event and the second runs while the end is under way;
        // neither may leave or bring back a candy.
        map.CheckThemedEventActivation();
        map.CheckThemedEventActivation();
        game.RunSeconds(1);
        Assert.Empty(CandyPins());
    }

    static List<Node> CandyPins() =>
        Scenes.FindAll<Image>().Select(image => image.Node).Where(node => node.Name == MapPins.CandyName).ToList();

    [Fact]
    public void The_explanation_once_seen_is_not_shown_again_after_a_restart()
    {
        // Not a using declaration, because Restart hands back another game; the finally block
        // disposes whichever one is current.
        var game = NewGame();
        try
        {
            MapSamples.Advance(60);
            myUser.userThemedEvent = new ThemedEvent(4, 3 * 86400, ThemedEventState.READY, new ThemedEventUserData());
            Themed.ActivateEvent();
            Popups.ShowThemedEventExplanation();
            game.RunSeconds(1);

            game = game.Restart();
            PumoGame.Prepare();
            // Nothing was clicked in the explanation: having it shown is enough to mark it as
            // seen, and the mark is read back from the restarted game.
            Assert.True(Themed.UserData.WatchedTutorial);
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void A_sticker_won_is_offered_on_the_next_map_entry_and_waits_when_declined()
    {
        using var game = MapGame.Passed(60);
        Running();
        Themed.UserData.SpecialCandiesWaitingToBeAdded = [3];
        // Both the waiting sticker and this flag are set before the map is entered, since the
        // offer is made on entry.
        Themed.showStickerEarlyOpenPopup = true;

        game.EnterMap();
        Assert.True(Popups.IsPopupOpened(PopupType.ThemedEventEarlyOpenSticker));
        game.Click("later");
        game.RunUntil(() => !Popups.IsPopupOpened(PopupType.ThemedEventEarlyOpenSticker), 5);

        // Declining clears the flags but keeps sticker 3 waiting; the saved data must agree, or a
        // restart would lose the sticker or repeat the offer.
        Assert.Equal([3], Themed.UserData.SpecialCandiesWaitingToBeAdded);
        Assert.False(Themed.collectStickerWithADIsOpened || Themed.showStickerEarlyOpenPopup);
        var saved = Saved().ThemedEvent;
        Assert.Equal([3], saved.UserData.SpecialCandiesWaitingToBeAdded);
        Assert.False(saved.showStickerEarlyOpenPopup);
    }

    [Fact]
    public void After_the_end_the_board_pays_the_place_once_and_puts_the_waiting_stickers_in_the_book()
    {
        using var game = MapGame.Passed(60);
        game.EnterMap();
        Popups.CloseAllPopups();
        game.RunSeconds(1);
        // Activated only after the map's greeting is closed, so that no popup of the event opens
        // before the board.
        Running();
        Themed.UserData.SpecialCandiesWaitingToBeAdded = [1, 6];
        Themed.Board.me!.score = 9999;
        // Positions do not follow the score by themselves; without this step the 9999 points would
        // not yet count as first place.
        Themed.Board.CalculatePositions();
        (Themed.State, Themed.EndDate) = (ThemedEventState.FINALISATION, Clock.Now.AddMinutes(-1));
        int superBalls = myUser.SuperBalls.Sum();

        Popups.ShowThemedEventLeaderboard();
        game.RunSeconds(1);
        game.Click("qff_claim");
        game.RunUntil(() => Popups.IsPopupOpened(PopupType.ThemedEventFinalReward), 5);
        game.RunSeconds(1);
        Assert.Contains("Place 1", game.Texts);
        game.Click("collect");
        game.RunUntil(() => Popups.IsPopupOpened(PopupType.ThemedEventScrapbook), 5);

        // The first place: three of the third and three of the first super ball.
        Assert.Equal(superBalls + 6, myUser.SuperBalls.Sum());
        Assert.Equal(ThemedEventState.UNAVAILABLE, Themed.State);
        Assert.Empty(Themed.UserData.SpecialCandiesWaitingToBeAdded);
        // Both waiting stickers, 1 and 6, must have reached a book; adding up the two books keeps
        // the check independent of the run's look.
        Assert.Equal(2, Themed.UserData.HalloweenStickerIndexesCollected.Count + Themed.UserData.XmasStickerIndexesCollected.Count);
    }

    [Theory]
    [InlineData(true, SpecialSkinEdition.SkinType.NORMAL)]
    [InlineData(false, SpecialSkinEdition.SkinType.XMAS)]
    public void A_run_wears_the_look_it_started_in_to_its_claim_though_the_seasons_skin_has_changed(
        bool christmasRun, SpecialSkinEdition.SkinType laterSkin)
    {
        using var game = MapGame.Passed(60);
        var map = game.EnterMap();
        Popups.CloseAllPopups();
        game.RunSeconds(1);
        // The look is fixed when the run is activated, so this skin comes before Running and the
        // later one after it.
        GameSettings.skinType = christmasRun ? SpecialSkinEdition.SkinType.XMAS : SpecialSkinEdition.SkinType.NORMAL;
        Running();
        var (title, candy, field) = christmasRun
            ? ("Sweet Christmas", ThemedLook.XmasCandy, $"UI/board_{Tone.Green.Name}_")
            : ("Fright Night", "Icons/candy", $"UI/board_{Tone.Purple.Name}_");
        GameSettings.skinType = laterSkin;

        // Pinned after the skin has changed, so a pin that followed the current skin would show
        // the wrong candy.
        LiveEvents.Pin(map);
        Assert.NotEmpty(CandyPins());
        Assert.All(CandyPins(), pin => Assert.Equal(candy, pin.Get<Image>()!.Art!.Path));

        (Themed.State, Themed.EndDate) = (ThemedEventState.FINALISATION, Clock.Now.AddMinutes(-1));
        Themed.UserData.SpecialCandiesWaitingToBeAdded = [2];
        Popups.ShowThemedEventLeaderboard();
        game.RunSeconds(1);
        Assert.Contains(title, game.Texts);
        Assert.StartsWith(field, Board<ThemedEventLeaderboardPopup>());
        Assert.Contains(Scenes.Find<ThemedEventLeaderboardPopup>()!.Node.GetAllInChildren<Image>(), image => image.Art?.Path == candy);

        game.Click("qff_claim");
        game.RunUntil(() => Popups.IsPopupOpened(PopupType.ThemedEventFinalReward), 5);
        game.RunSeconds(1);
        Assert.StartsWith(field, Board<ThemedEventFinalRewardPopup>());
        game.Click("collect");
        game.RunUntil(() => Popups.IsPopupOpened(PopupType.ThemedEventScrapbook), 5);
        // Page 1 holds the Christmas stickers and page 0 the Halloween ones; the claimed sticker 2
        // must land in the book of the run's look.
        Assert.Equal(christmasRun ? 1 : 0, Scenes.Find<ThemedEventScrapbookPopup>()!.activePage);
        Assert.Equal([2], christmasRun ? Themed.UserData.XmasStickerIndexesCollected : Themed.UserData.HalloweenStickerIndexesCollected);
    }

    /// <summary>
    /// Gives the art path of the popup's board. Single fails the test unless the popup holds
    /// exactly one board, and callers compare only the start of the path, up to the tone's name.
    /// </summary>
    static string Board<T>() where T : Popup => Scenes.Find<T>()!.Node.GetAllInChildren<DialogBoard>().Single().field.Art!.Path;

    [Fact]
    public void The_sticker_book_opens_at_the_seasons_page_and_its_tab_leads_to_the_journeys_scrapbook_and_back()
    {
        using var game = MapGame.Passed(60);
        game.EnterMap();
        Popups.CloseAllPopups();
        game.RunSeconds(1);
        Running();
        // Set after Running, which would otherwise replace the event that carries this theme.
        Themed.lastActiveTheme = ThemedEventActiveThemes.XMAS;
        Themed.UserData.XmasStickerIndexesCollected = [2];
        JourneySamples.Trip(AroundTheWorldTownType.LONDON, 3);

        game.Click("Scrapbook");
        game.RunUntil(() => Popups.IsPopupOpened(PopupType.ThemedEventScrapbook), 5);
        var book = Scenes.Find<ThemedEventScrapbookPopup>()!;
        Assert.Equal(1, book.activePage);
        // The book is already on page 1, where only PageUp can be used; it leads to page 0, so the
        // index falls as the player pages up.
        Assert.False(game.CanClick("PageDown"));
        game.Click("PageUp");
        game.RunSeconds(1);
        Assert.Equal(0, book.activePage);

        game.Click("JourneyTab");
        game.RunUntil(() => Popups.IsPopupOpened(PopupType.AroundTheWorldScrapebook), 5);
        Assert.False(Popups.IsPopupOpened(PopupType.ThemedEventScrapbook));
        Assert.Equal(
            AroundTheWorldScrapebookPopup.PageOf(AroundTheWorldTownType.LONDON, 0), Scenes.Find<AroundTheWorldScrapebookPopup>()!.ActivePage);

        game.Click("atw_book_stickers");
        game.RunUntil(() => Popups.IsPopupOpened(PopupType.ThemedEventScrapbook), 5);
        Assert.False(Popups.IsPopupOpened(PopupType.AroundTheWorldScrapebook));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Once_the_prize_is_claimed_the_journeys_scrapbook_still_leads_to_a_sticker_book_that_holds_stickers(bool held)
    {
        using var game = MapGame.Passed(60);
        game.EnterMap();
        Popups.CloseAllPopups();
        game.RunSeconds(1);
        Running();
        Themed.lastActiveTheme = ThemedEventActiveThemes.XMAS;
        // Either eight stickers, with indexes 0 to 7, or an empty book.
        Themed.UserData.XmasStickerIndexesCollected = held ? [.. Enumerable.Range(0, 8)] : [];
        // With the event over, the map's Scrapbook button opens the journeys' book instead of the
        // sticker book, which is then reached only by the link inside it.
        Themed.State = ThemedEventState.UNAVAILABLE;
        JourneySamples.Trip(AroundTheWorldTownType.LONDON, 3);

        game.Click("Scrapbook");
        game.RunUntil(() => Popups.IsPopupOpened(PopupType.AroundTheWorldScrapebook), 5);
        game.RunSeconds(1);
        // The link can be clicked only when there are stickers to look at, so the case with an
        // empty book ends here.
        Assert.Equal(held, game.CanClick("atw_book_stickers"));
        if (!held)
            return;
        game.Click("atw_book_stickers");
        game.RunUntil(() => Popups.IsPopupOpened(PopupType.ThemedEventScrapbook), 5);
        Assert.Equal(1, Scenes.Find<ThemedEventScrapbookPopup>()!.activePage);
    }
}
