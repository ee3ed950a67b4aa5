/*
 * Presses Escape in many states of the game and checks the outcome: it closes a popup, is used up
 * by one that must stay, asks to quit on a bare scene, or waits while a greeting is under way. Two
 * tables sort popup types by closing or staying and name the sample that shows each. They feed two
 * theories, and a coverage test compares them with the PopupType values that have a template.
 * Showing turns a table row into a running game with that popup open, while the tests on motion,
 * quitting and greetings set up their own scenes.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>The back key on every popup, each opened as in the gallery, and on the scenes without one.</summary>
public class BackKeyTests
{
    /// <summary>
    /// Popup types that Escape must close, each with the name of the sample that opens it. The name
    /// is looked up in Sample.All with Single, so a misspelt or doubled name throws, and a sample
    /// that opens another popup fails in Showing. A new popup with a template belongs here or in
    /// Staying, or the coverage test fails.
    /// </summary>
    static readonly Dictionary<PopupType, string> Closing = new()
    {
        [PopupType.AroundTheWorldChooseTown] = "popup-journey-choose-town",
        [PopupType.AroundTheWorldGoldenLevelsInstruction] = "popup-journey-golden-levels",
        [PopupType.AroundTheWorldGrindReminder] = "popup-journey-grind-reminder",
        [PopupType.AroundTheWorldInstruction] = "popup-journey-instruction",
        [PopupType.AroundTheWorldIntroduction] = "popup-journey-introduction",
        [PopupType.AroundTheWorldPostcardCollected] = "popup-journey-postcard",
        [PopupType.AroundTheWorldRewardsProgress] = "popup-journey-rewards",
        [PopupType.AroundTheWorldScrapebook] = "popup-journey-scrapbook",
        [PopupType.AroundTheWorldSpecialOffer] = "popup-journey-offer",
        [PopupType.AroundTheWorldTimesUp] = "popup-journey-times-up",
        [PopupType.AntiChurnGift] = "popup-welcome-back-gift",
        [PopupType.BlackFridayOffer] = "popup-seasonal-offer",
        [PopupType.BoosterUnlocked] = "popup-unlocked-booster",
        [PopupType.BuyBooster] = "popup-buy-booster",
        [PopupType.CalendarEventDailyRewardPopup] = "popup-calendar-reward",
        [PopupType.CalendarEventDays] = "popup-calendar",
        [PopupType.CalendarEventInstructions] = "popup-calendar-rules",
        [PopupType.CalendarEventMissedDay] = "popup-calendar-missed-day",
        [PopupType.ChallengeHelp] = "popup-challenge-help",
        [PopupType.Chapters] = "popup-chapters",
        [PopupType.ClickableLives] = "popup-lives",
        [PopupType.CustomMultipleRewards] = "popup-gift-chest",
        [PopupType.CustomReward] = "popup-custom-reward",
        [PopupType.DecoyOffer] = "popup-decoy-offer",
        [PopupType.EarlyBirdOffer] = "popup-early-bird",
        [PopupType.EnterName] = "popup-enter-name",
        [PopupType.Feedback] = "popup-feedback",
        [PopupType.FernaAd] = "popup-ferna-promo",
        [PopupType.FreeCoin] = "popup-free-coin",
        [PopupType.GiftPumo] = "popup-server-gift",
        [PopupType.GoogleService] = "popup-achievements",
        [PopupType.Info] = "popup-info",
        [PopupType.InviteFriend] = "popup-invite-friends",
        [PopupType.InitialSpecialOffer] = "popup-initial-offer",
        [PopupType.InternetIssue] = "popup-internet-issue",
        [PopupType.LevelComplete] = "popup-complete",
        [PopupType.LevelContinue] = "popup-continue",
        [PopupType.LevelFail] = "popup-fail",
        [PopupType.LevelPause] = "popup-pause",
        [PopupType.LevelPlay] = "popup-play",
        [PopupType.LevelQuit] = "popup-quit-level",
        [PopupType.LevelRewind] = "popup-rewind",
        [PopupType.Message] = "popup-inbox",
        [PopupType.MoreLives] = "popup-more-lives",
        [PopupType.NewBoostersPopup] = "popup-new-boosters",
        [PopupType.NewBoostersUnlockedPopup] = "popup-unlocked-bomb",
        [PopupType.NewBuyGold] = "popup-buy-gold",
        [PopupType.NewValueExpansion] = "popup-value-expansion-new",
        [PopupType.PiggyBank] = "popup-piggy-filling",
        [PopupType.PiggyInfo] = "popup-piggy-info",
        [PopupType.PiggyBought] = "popup-piggy-bought",
        [PopupType.PiggyFinished] = "popup-piggy-finished",
        [PopupType.GamePassBuyPopup] = "popup-pass-buy",
        [PopupType.GamePassDailyPopup] = "popup-pass-daily",
        [PopupType.GamePassRewardsPopup] = "popup-pass-rewards",
        [PopupType.CashbackEvent] = "popup-cashback-full",
        [PopupType.CashbackEnd] = "popup-cashback-end",
        [PopupType.CashbackInfo] = "popup-cashback-rules",
        [PopupType.PumoMaster] = "popup-master",
        [PopupType.PuzzleFail] = "popup-puzzle-fail",
        [PopupType.PuzzleInfo] = "popup-puzzle-info",
        [PopupType.PuzzleStart] = "popup-puzzle-start",
        [PopupType.PuzzleWin] = "popup-puzzle-win",
        [PopupType.ThemedEventEarlyOpenSticker] = "popup-themed-sticker",
        [PopupType.ThemedEventExplanation] = "popup-themed-how",
        [PopupType.ThemedEventLeaderboard] = "popup-themed-leaderboard",
        [PopupType.ThemedEventNotice] = "popup-themed-notice",
        [PopupType.ThemedEventScrapbook] = "popup-themed-book",
        [PopupType.ThemedEventStart] = "popup-themed-start",
        [PopupType.RankingEventEnd] = "popup-ranking-end-up",
        [PopupType.RankingEventHowTo] = "popup-ranking-howto",
        [PopupType.RankingEventHowToLeague] = "popup-ranking-leagues",
        [PopupType.RankingEventNotice] = "popup-ranking-results-pending",
        [PopupType.RankingEventQualify] = "popup-ranking-qualified",
        [PopupType.RankingEventStart] = "popup-ranking-start",
        [PopupType.QuestForFortuneCompasses] = "popup-hunt-compasses",
        [PopupType.QuestForFortuneEventEnd] = "popup-hunt-end-same",
        [PopupType.QuestForFortuneLeaderboard] = "popup-hunt-leaderboard",
        [PopupType.QuestForFortuneLeagues] = "popup-hunt-leagues",
        [PopupType.QuestForFortuneNotice] = "popup-hunt-notice",
        [PopupType.QuestForFortuneStart] = "popup-hunt-start",
        [PopupType.QuestForFortuneTreasureHunt] = "popup-hunt-how",
        [PopupType.PumoMessage] = "popup-monday-gift",
        [PopupType.PurchaseCancel] = "popup-purchase-cancel",
        [PopupType.PurchaseComplete] = "popup-purchase-complete",
        [PopupType.Question] = "popup-surprise",
        [PopupType.QuestReward] = "popup-quest-reward",
        [PopupType.QuitApp] = "popup-quit-app",
        [PopupType.RateApp] = "popup-rate",
        [PopupType.RateAppIOS] = "popup-rate-stars",
        [PopupType.Reward] = "popup-first-gold",
        [PopupType.Settings] = "popup-settings",
        [PopupType.ShopNew] = "popup-shop",
        [PopupType.SinglePackage] = "popup-single-package",
        [PopupType.SorryReward] = "popup-sorry-gift",
        [PopupType.UnlimitedLivesPopup] = "popup-free-unlimited-lives",
        [PopupType.SpecialOffer] = "popup-special-offer",
        [PopupType.StickerOfferPopup] = "popup-sticker-story",
        [PopupType.StickerSpecialOfferPopup] = "popup-sticker-offer",
        [PopupType.SuperSale] = "popup-super-sale",
        [PopupType.Treasure] = "popup-treasure",
        [PopupType.TreasureChests] = "popup-treasure-chests",
        [PopupType.ArenaTreasures] = "popup-arena-treasures",
        [PopupType.ArenaIntroduction] = "popup-arena-introduction",
        [PopupType.HardArenaIntoduciton] = "popup-arena-introduction-hard",
        [PopupType.ValentinesArenaIntoduciton] = "popup-arena-introduction-valentine",
        [PopupType.ArenaRewindWarning] = "popup-arena-rewind-warning",
        [PopupType.HalStatus] = "popup-arena-pumpkin-gate",
        [PopupType.HalHowTo] = "popup-arena-howto-pumpkins",
        [PopupType.ValentinesChallengeHowTo] = "popup-arena-howto-valentine",
        [PopupType.UniqueEventGift] = "popup-unique-gift",
        [PopupType.UnlockGate] = "popup-gate",
        [PopupType.Update] = "popup-update",
        [PopupType.ValueExpansion] = "popup-value-expansion",
        [PopupType.Welcome] = "popup-welcome",
        [PopupType.WheelOfFortune] = "popup-wheel-gold",
        [PopupType.FBConnect] = "popup-social-connected",
        [PopupType.FBWannaConnect] = "popup-wanna-connect",
        [PopupType.FacebookAccount] = "popup-account-choice",
        [PopupType.FrendBeaten] = "popup-friend-beaten",
        [PopupType.JoinTeamOrFacebookPopup] = "popup-join-friends",
        [PopupType.LogOut] = "popup-log-out",
        [PopupType.SaveProgressPopup] = "popup-save-progress",
        [PopupType.WebFBError] = "popup-web-sign-in-failed",
        [PopupType.SendLives] = "popup-send-lives",
        [PopupType.Leaderboard] = "popup-leaderboard",
        [PopupType.Teams] = "popup-teams-join",
        [PopupType.Referrals] = "popup-referrals",
        [PopupType.ReferralsInfo] = "popup-referrals-info",
        [PopupType.TeamsCreateTeam] = "popup-teams-create",
        [PopupType.TeamsLeaveTeam] = "popup-teams-leave",
        [PopupType.TeamsShareTeam] = "popup-teams-share",
        [PopupType.TeamsTeamInfo] = "popup-teams-info",
    };

    /// <summary>
    /// Popup types that must survive the key, in the same form as Closing. Moving a type between
    /// the tables reverses what is asked of it.
    /// </summary>
    static readonly Dictionary<PopupType, string> Staying = new()
    {
        [PopupType.AroundTheWorldChestReward] = "popup-journey-chest",
        [PopupType.CalendarEventConsecutiveRewardPopup] = "popup-calendar-streak",
        [PopupType.CalendareventWallpaper] = "popup-calendar-wallpaper",
        [PopupType.DailyPrize] = "popup-daily-prize",
        [PopupType.DialogPopup] = "popup-dialogue",
        [PopupType.LevelTutorialPointer] = "tutorial-018-button",
        [PopupType.Loading] = "popup-loading",
        [PopupType.PrivacyPolicy] = "popup-privacy",
        [PopupType.Puzzle] = "popup-puzzle",
        [PopupType.ThemedEventFinalReward] = "popup-themed-final-reward",
        [PopupType.RankingEventClaimRewardsPopup] = "popup-ranking-final-reward",
        [PopupType.RankingEventLeaderBoard] = "popup-ranking-leaderboard",
        [PopupType.QuestForFortuneFinalReward] = "popup-hunt-final-reward",
        [PopupType.QuestForFortuneReward] = "popup-hunt-chest",
        [PopupType.ResourceTryAgain] = "popup-download-failed",
        [PopupType.VideoAds] = "popup-video-ad",
        [PopupType.SpecialLevelReward] = "popup-jubilee",
        [PopupType.TreasureChestReward] = "popup-treasure-chest-closed",
        [PopupType.ArenaChestReward] = "popup-arena-chest",
        [PopupType.ValentinesChestSplash] = "popup-arena-chest-splash",
        [PopupType.HardArenaChestSplash] = "popup-arena-chest-splash-hard",
        [PopupType.VideoStoryPopup] = "popup-story",
        [PopupType.WellDone] = "popup-well-done",
        [PopupType.AfterConnectingFBStarterPopup] = "popup-starter-pack",
    };

    /// <summary>
    /// xUnit reads this by name through MemberData, which needs a public static member, and makes a
    /// test case of each type. The sample's name is left out and looked up in the test.
    /// </summary>
    public static TheoryData<PopupType> ClosingTypes => [.. Closing.Keys];

    public static TheoryData<PopupType> StayingTypes => [.. Staying.Keys];

    [Fact]
    public void EveryPopupWithATemplateIsCovered()
    {
        using var game = NewGame();

        // The blocker cannot be pictured; the manager's tests press the key on it.
        var uncovered = Enum.GetValues<PopupType>().Except([.. Closing.Keys, .. Staying.Keys, PopupType.Blocker]);

        // A type without a template may stay unlisted, because there is nothing to open. Giving
        // such a type its first template is enough to make this test ask for a table row.
        Assert.DoesNotContain(uncovered, type => Popups.GetPopupPrefab(type) is not null);
    }

    [Theory]
    [MemberData(nameof(ClosingTypes))]
    public void ItClosesThePopupAndLeavesTimeRunning(PopupType type)
    {
        using var game = Showing(type, Closing[type]);

        game.Press(Key.Escape);
        // Closing takes some frames, so the test gives it up to five seconds. The checks below
        // would otherwise look at a popup on its way out.
        game.RunUntil(() => !Popups.IsPopupOpened(type), 5);

        // A popup can stop time, as the quit question does, and its closing has to set the scale
        // back to 1.
        Assert.Equal(1, Time.Scale);
        // One press must do one thing: it may not close the popup and then open the pause or the
        // quit question as well. For LevelPause and QuitApp themselves this repeats that they are
        // gone.
        Assert.False(Popups.IsPopupOpened(PopupType.LevelPause) || Popups.IsPopupOpened(PopupType.QuitApp));
    }

    [Theory]
    [MemberData(nameof(StayingTypes))]
    public void APopupThatMustStayUsesItUp(PopupType type)
    {
        using var game = Showing(type, Staying[type]);
        // ToList takes a copy before the press, so the comparison is with the earlier state even
        // if OpenPopups reads a live list.
        var open = MapGame.OpenPopups.ToList();

        game.Press(Key.Escape);

        Assert.Equal(open, MapGame.OpenPopups);
        // A popup that has begun to close can still be listed as open while it moves out, so the
        // list alone would not prove that it stays.
        Assert.False(Popups.publicGetPopupObject(type)!.Get<Popup>()!.IsClosing);
    }

    /// <summary>A popup that waits for a choice, and a spotlight that waits for its tap, show that the key was heard.</summary>
    [Theory]
    [InlineData("popup-privacy")]
    [InlineData("popup-daily-prize")]
    [InlineData("spotlight")]
    [InlineData("scrapbook")]
    public void WhatTheKeyCannotCloseMoves(string what)
    {
        // The prefix of the row decides the setup: the popup rows show a sample in a plain game,
        // the others bring up a spotlight on a map entered with 40 passed.
        using var game = what.StartsWith("popup", StringComparison.Ordinal) ? NewGame() : MapGame.Passed(40);
        Node moving;
        if (what.StartsWith("popup", StringComparison.Ordinal))
        {
            game.Run(Sample.All.Single(sample => sample.Name == what).Show(), 180);
            // The entrance may move the board too. Two seconds let it come to rest, so that a
            // later difference can be put down to the key.
            game.RunSeconds(2);
            moving = Scenes.FindAll<DialogBoard>().Single().Node;
        }
        else
        {
            var map = game.EnterMap();
            Popups.CloseAllPopups();
            if (what == "spotlight")
                map.ReferralsTutorialSetButton();
            else
                map.StartScrapbookTutorial("In");
            game.RunSeconds(1.5);
            moving = game.FindClickable(what == "spotlight" ? "Spot" : "ScrapbookTutorial")!;
        }
        var still = (moving.Rotation, moving.Scale);

        game.Press(Key.Escape);
        // A tenth of a second is meant to catch the node in mid-movement. A much later look could
        // find it back where it started and miss the answer.
        game.RunSeconds(0.1);

        Assert.NotEqual(still, (moving.Rotation, moving.Scale));
    }

    [Theory]
    [InlineData(SceneNames.Title)]
    [InlineData(SceneNames.Map)]
    public void WithoutAPopupItAsksToQuit(string scene)
    {
        using var game = MapGame.Passed(30);
        Scenes.Load(scene);
        game.AwaitScene(scene);
        // A popup opened on arrival would take the key, so it is cleared first. No chest flight or
        // spotlight is started here, which is the difference from the test below in which the key
        // waits.
        Popups.CloseAllPopups();

        game.Press(Key.Escape);

        Assert.Equal([PopupType.QuitApp], MapGame.OpenPopups);
    }

    /// <summary>
    /// Where the greeting goes on over a bare map (chests flying in before their popup, a spotlight that waits for its tap), the
    /// key waits too: the player meant to get past the greeting, not to quit. What the greeting leads to still comes.
    /// </summary>
    [Theory]
    [InlineData("chests")]
    [InlineData("spotlight")]
    [InlineData("scrapbook")]
    public void WhileTheGreetingGoesOnOverTheBareMapItWaits(string what)
    {
        using var game = MapGame.Passed(40);
        var map = game.EnterMap();
        Popups.CloseAllPopups();
        game.RunSeconds(1);
        if (what == "chests")
        {
            // Three chests of 50 gold at levels 2, 5 and 9, with a span from now to two hours
            // ahead and in state READY, give ActivateTreasureChests something to fly in.
            myUser.TreasureChests = new TreasureChests(60, Clock.Now, Clock.Now.AddHours(2), 120,
                [.. new[] { 2, 5, 9 }.Select(level => new Chest { rewards = ["Gold"], rewardAmounts = [50], level = level })],
                TreasureChests.State.READY);
            map.ActivateTreasureChests();
        }
        else if (what == "spotlight")
        {
            map.ReferralsTutorialSetButton();
        }
        else
        {
            // The key is pressed in the pause before the spotlight, and again once it stands.
            map.StartScrapbookTutorial("In");
        }
        // Long enough for the greeting to get under way, short enough that the chests' popup or
        // the scrapbook's spotlight is not there yet.
        game.RunSeconds(0.2f);
        // Guards the setup: with no greeting under way the key would be free to ask to quit, and
        // the test would be about another case.
        Assert.True(Map.IsGreetingUnderway);

        game.Press(Key.Escape);
        // The chests get five seconds to land and open their popup, a spotlight gets one. The
        // check for the quit question comes after this wait, so a press that was merely put off
        // would show as well.
        game.RunSeconds(what == "chests" ? 5 : 1);
        if (what == "scrapbook")
            game.Press(Key.Escape);

        Assert.False(Popups.IsPopupOpened(PopupType.QuitApp));
        // The key must not cancel what it waited for: the chests' popup still opens, and a
        // spotlight can still be tapped.
        if (what == "chests")
            Assert.Equal([PopupType.TreasureChests], MapGame.OpenPopups);
        else
            Assert.True(game.CanClick(what == "spotlight" ? "Spot" : "ScrapbookTutorial"));
    }

    /// <summary>
    /// Starts a new game, runs the sample's Show and then waits the sample's own Settle time, so
    /// that the key meets a popup that has arrived. The caller owns the returned game and has to
    /// dispose of it.
    /// </summary>
    static HeadlessGame Showing(PopupType type, string sampleName)
    {
        var game = NewGame();
        var sample = Sample.All.Single(sample => sample.Name == sampleName);
        game.Run(sample.Show(), 180);
        game.RunSeconds(sample.Settle);
        // Ties the table's type to its sample. Without it a row naming the wrong sample could pass
        // the closing test at once, since a popup that was never opened counts as closed.
        Assert.True(Popups.IsPopupOpened(type));
        return game;
    }
}
