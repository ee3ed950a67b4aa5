/*
 * Checks that closing a popup sets the map's first-entry checks going again, once and not before
 * the popup has begun to close. One table maps popup classes to the way each is opened and closed,
 * and a second adds cases in which a trip arrives meanwhile. One test searches the IL of the popup
 * classes for calls of ResumeMapEntering and compares the finds with the first table's keys. The
 * other opens a named case, swaps the map's list of checks for a single counting one, closes the
 * popup and reads the count. The trip helpers share the static heldTrip, so TripOnItsWay has to
 * run before TripComes.
 */
using System.Reflection;

namespace Pumo.Tests;

/// <summary>Every popup that the map's first-entry chain can open lets the chain go on when it closes.</summary>
public sealed class ResumingTests
{
    /// <summary>
    /// One case. Type is the key under which the opened popup is looked up, and Close has to do
    /// everything a player does until the chain may go on. The test runs Sample, Prepare, Open and
    /// Close in that order and plants its counter just before Close.
    /// </summary>
    sealed record Row(PopupType Type, Action Open, Action<HeadlessGame, Popup> Close)
    {
        /// <summary>
        /// Name of the entry in Sample.All that puts the popup on screen, or null where Open does
        /// it alone. It has to match exactly one entry, as the test looks it up with Single.
        /// </summary>
        public string? Sample { get; init; }

        /// <summary>What must stand before the popup opens and takes the game's time to come.</summary>
        public Action<HeadlessGame>? Prepare { get; init; }

        /// <summary>A trip is announced only to a player who has passed enough levels.</summary>
        public int Passed { get; init; } = 30;
    }

    /// <summary>
    /// The sample does the opening, so Open is left empty; without a close of its own, the popup is
    /// closed with Escape.
    /// </summary>
    static Row FromSample(PopupType type, string sample, Action<HeadlessGame, Popup>? close = null) =>
        new(type, () => { }, close ?? ((game, _) => game.Press(Key.Escape))) { Sample = sample };

    /// <summary>
    /// Keyed by class, because the coverage test compares these keys with the classes it finds by
    /// reflection. The short class name also serves as the case's name, so two keys with the same
    /// short name would make the lookup by Single throw.
    /// </summary>
    static readonly Dictionary<Type, Row> Resuming = new()
    {
        [typeof(AroundTheWorldChooseTownPopup)] = FromSample(PopupType.AroundTheWorldChooseTown, "popup-journey-choose-town"),
        [typeof(AroundTheWorldTimesUpPopup)] = FromSample(PopupType.AroundTheWorldTimesUp, "popup-journey-times-up"),
        [typeof(AntiChurnGiftPopup)] = FromSample(PopupType.AntiChurnGift, "popup-welcome-back-gift"),
        [typeof(BlackFridayOfferPopup)] = FromSample(PopupType.BlackFridayOffer, "popup-seasonal-offer"),
        [typeof(DecoyOfferPopup)] = FromSample(PopupType.DecoyOffer, "popup-decoy-offer"),
        [typeof(EarlyBirdOfferPopup)] = FromSample(PopupType.EarlyBirdOffer, "popup-early-bird"),
        [typeof(SinglePackagePopup)] = FromSample(PopupType.SinglePackage, "popup-single-package"),
        [typeof(SpecialOfferPopup)] = new(PopupType.SpecialOffer, () => Map.firstEnterInMap = false,
            (game, _) => game.Press(Key.Escape))
        { Sample = "popup-special-offer" },
        [typeof(SuperSalePopup)] = FromSample(PopupType.SuperSale, "popup-super-sale"),
        [typeof(CalendarEventDays)] = FromSample(PopupType.CalendarEventDays, "popup-calendar", (_, popup) => popup.ClosePopup()),
        [typeof(CustomMultipleRewardsPopup)] = FromSample(PopupType.CustomMultipleRewards, "popup-gift-chest"),
        [typeof(CustomRewardPopup)] = FromSample(PopupType.CustomReward, "popup-custom-reward"),
        [typeof(DailyPrizePopup)] = FromSample(PopupType.DailyPrize, "popup-daily-prize",
            (_, popup) => ((DailyPrizePopup)popup).ClaimDailyReward()),
        [typeof(EnterNamePopup)] = FromSample(PopupType.EnterName, "popup-enter-name"),
        [typeof(LeaderboardPopup)] = FromSample(PopupType.Leaderboard, "popup-leaderboard"),
        [typeof(FernaAdPopup)] = FromSample(PopupType.FernaAd, "popup-ferna-promo"),
        [typeof(GiftPumoPopup)] = FromSample(PopupType.GiftPumo, "popup-server-gift"),
        [typeof(InfoPopup)] = new(PopupType.Info,
            () => SingletonePopupMain.Instance.ShowInfoPopup("oops", "internet_issue", 40, true), (game, _) => game.Press(Key.Escape)),
        [typeof(NewBoostersPopup)] = FromSample(PopupType.NewBoostersPopup, "popup-new-boosters"),
        [typeof(NewValueExpansionPopup)] = FromSample(PopupType.NewValueExpansion, "popup-value-expansion-new"),
        [typeof(PumoMessagePopup)] = FromSample(PopupType.PumoMessage, "popup-monday-gift"),
        [typeof(QuestForFortuneLeaderboardPopup)] = FromSample(PopupType.QuestForFortuneLeaderboard, "popup-hunt-leaderboard"),
        [typeof(QuestForFortuneStartPopup)] = FromSample(PopupType.QuestForFortuneStart, "popup-hunt-start"),
        [typeof(QuestForFortuneRewardPopup)] = new(PopupType.QuestForFortuneReward,
            () => SingletonePopupMain.Instance.ShowQuestForFortuneReward(1, fromEntering: true), (game, _) => game.Click("collect")),
        [typeof(QuestRewardPopup)] = FromSample(PopupType.QuestReward, "popup-quest-reward"),
        [typeof(RankingEventStartPopup)] = new(PopupType.RankingEventStart, () =>
        {
            myUser.RankingEvent.Status = RankingEventStatus.Qualification;
            NewPopup.ShowPopup(PopupType.RankingEventStart, [RankingEventStartPopup.FromEntering]);
        }, (game, _) => game.Press(Key.Escape)),
        // Without the programme loaded there is no tutorial to wait for.
        [typeof(ReferralsInfoPopup)] = FromSample(PopupType.ReferralsInfo, "popup-referrals-info"),
        // Opened from the tutorial's spotlight on the map; closed before its own spotlight is followed.
        [typeof(SettingsPopup)] = new(PopupType.Settings, () => Map._instance!.OpenSettingsPopup(), (game, _) => game.Press(Key.Escape))
        {
            Prepare = game =>
            {
                // The programme is initialized, gets a second of game time, and only then does its
                // tutorial start; Open shows the settings after all three.
                ReferralController.Instance.Initialize($"{myUser.DeviceID}|", false);
                game.RunSeconds(1);
                ReferralController.Instance.StartTutorial();
            },
        },
        [typeof(ThemedEventEarlyOpenStickerPopup)] = FromSample(PopupType.ThemedEventEarlyOpenSticker, "popup-themed-sticker"),
        [typeof(ThemedEventLeaderboardPopup)] = FromSample(PopupType.ThemedEventLeaderboard, "popup-themed-leaderboard"),
        [typeof(ThemedEventStartPopup)] = FromSample(PopupType.ThemedEventStart, "popup-themed-start"),
        [typeof(ChristmasPuzzlePopup)] = new(PopupType.Puzzle, () =>
        {
            // The state comes first, so that the popup opens with nothing to collect and Close can
            // do with one click on back.
            PuzzleTestState();
            SingletonePopupMain.Instance.ShowPuzzlePopup();
        }, (game, _) => game.Click("back")),
        [typeof(PuzzleFailPopup)] = FromSample(PopupType.PuzzleFail, "popup-puzzle-fail"),
        [typeof(PuzzleStartPopup)] = FromSample(PopupType.PuzzleStart, "popup-puzzle-start"),
        [typeof(PuzzleWinPopup)] = FromSample(PopupType.PuzzleWin, "popup-puzzle-win"),
        [typeof(TreasureChestsPopup)] = FromSample(PopupType.TreasureChests, "popup-treasure-chests"),
        [typeof(ArenaTreasuresPopup)] = FromSample(PopupType.ArenaTreasures, "popup-arena-treasures"),
        [typeof(UniqueEventGiftPopup)] = FromSample(PopupType.UniqueEventGift, "popup-unique-gift"),
        [typeof(ValueExpansionPopup)] = FromSample(PopupType.ValueExpansion, "popup-value-expansion"),
        [typeof(PiggyBankPopup)] = FromSample(PopupType.PiggyBank, "popup-piggy-filling"),
        [typeof(PiggyFinishedPopup)] = FromSample(PopupType.PiggyFinished, "popup-piggy-finished"),
        [typeof(GamePassBuyPopup)] = FromSample(PopupType.GamePassBuyPopup, "popup-pass-buy"),
        [typeof(GamePassDailyPopup)] = FromSample(PopupType.GamePassDailyPopup, "popup-pass-daily"),
        [typeof(CashbackEventPopup)] = new(PopupType.CashbackEvent, () => OpenCashback(PopupType.CashbackEvent),
            (game, _) => game.Press(Key.Escape)),
        [typeof(CashbackInfoPopup)] = new(PopupType.CashbackInfo, () => OpenCashback(PopupType.CashbackInfo), (game, _) =>
        {
            // The rules lead to the progress, whose closing lets the chain go on.
            game.Press(Key.Escape);
            // Gives the progress popup time to come up, so that the second Escape is meant for it
            // and not for the rules.
            game.RunSeconds(1);
            game.Press(Key.Escape);
        }),
        [typeof(CashbackEndPopup)] = new(PopupType.CashbackEnd, () => OpenCashback(PopupType.CashbackEnd),
            (game, _) => game.Press(Key.Escape)),
        [typeof(WelcomePopup)] = FromSample(PopupType.Welcome, "popup-welcome"),
        [typeof(WheelOfFortunePopup)] = FromSample(PopupType.WheelOfFortune, "popup-wheel-gold"),
    };

    /// <summary>
    /// Popups of the table again, while a trip announced to an earlier greeting, or to this one, comes in: the greeting goes on
    /// once, when the popup has closed.
    /// </summary>
    static readonly Dictionary<string, (Type Type, Row Row)> WhileATripComes = new()
    {
        ["CalendarEventDays, collected as a trip comes"] = (typeof(CalendarEventDays), new(PopupType.CalendarEventDays, () =>
        {
            // The calendar data has to be in place before the popup is shown, since Close counts
            // on a daily reward popup that opens without a click.
            CalendarSamples.Prepare();
            myUser.personalCalendarData.ConsecutiveDays = 2;
            SingletonePopupMain.Instance.ShowCalendarEventDays();
        }, (game, popup) =>
        {
            game.RunUntil(() => SingletonePopupMain.Instance.IsPopupOpened(PopupType.CalendarEventDailyRewardPopup), 10);
            // The trip's answer arrives while the reward is open and the calendar has not been
            // closed. If the answer alone set the greeting going, the counter would rise before
            // the calendar is closing and the early flag would show it.
            TripComes(game);
            game.RunSeconds(1);
            game.Click("collect");
            game.RunSeconds(1);
            popup.ClosePopup();
        })
        { Prepare = TripOnItsWay, Passed = GameSettings.aroundTheWorldUnlockLevel }),
        ["SettingsPopup, open as the waited trip comes"] = (typeof(SettingsPopup), new(PopupType.Settings,
            () => Map._instance!.OpenSettingsPopup(), (game, _) =>
            {
                // Here the trip sets out only within Close, with the settings already open and the
                // counting check already planted, so the greeting that waits is the one being
                // counted. In the calendar case Prepare does this before the popup opens.
                TripOnItsWay(game);
                TripComes(game);
                game.RunSeconds(1);
                game.Press(Key.Escape);
            })
        { Passed = GameSettings.aroundTheWorldUnlockLevel }),
    };

    /// <summary>
    /// The transport that holds the trip's answer back: set by TripOnItsWay, released by TripComes.
    /// Each announcement replaces it, so it belongs to the latest one.
    /// </summary>
    static JourneyStartTests.HeldTrip? heldTrip;

    /// <summary>A trip announced and held back, for which the greeting of the moment waits.</summary>
    static void TripOnItsWay(HeadlessGame game)
    {
        // The wrapper has to be in place before the trip is announced, or a request for the trip
        // could be answered at once. It is handed the transport that was in use until now.
        Http.Transport = heldTrip = new JourneyStartTests.HeldTrip(Http.Transport);
        SingletoneDBWebService.Instance.SetArenaAroundTheWorld(JsonText.Read("""{"Version":99}""").As<JsonMap>());
        game.RunFrames();
        // True means that the greeting now waits for the trip; without this check a case could
        // pass with no wait in it at all.
        Assert.True(Map.instance!.CheckJourneyOnFirstEntry());
    }

    /// <summary>
    /// Releases the answer and runs frames until the web service no longer reports a trip on its
    /// way. It stops after 300 rounds, which is at least 3 seconds of real time (300 × 10 ms), so
    /// it cannot hang. TripOnItsWay must have set heldTrip before.
    /// </summary>
    static void TripComes(HeadlessGame game)
    {
        heldTrip!.Answer(false);
        for (int frame = 0; frame < 300 && SingletoneDBWebService.Instance.IsTripOnItsWay; frame++)
        {
            // The answer is read off the game's thread.
            Thread.Sleep(10);
            game.RunFrames();
        }
    }

    /// <summary>
    /// ClosingItRunsTheNextCheck turns each name back into its row, so a name has to be unique
    /// across both tables.
    /// </summary>
    public static TheoryData<string> Names => [.. Resuming.Keys.Select(type => type.Name), .. WhileATripComes.Keys];

    [Fact]
    public void EveryPopupThatResumesTheChainIsCoveredAndGoesThroughTheHelper()
    {
        // Found by its name as a non-public static method. If it were renamed, this would be null,
        // no class would match it, and the comparison with the table would fail.
        var helper = typeof(Popup).GetMethod("ResumeMapEntering", BindingFlags.NonPublic | BindingFlags.Static)!;
        var chain = typeof(Map).GetMethod(nameof(Map.CheckFirstEnteringPopups))!;
        // IsSubclassOf leaves out Popup itself, so what the base class calls counts in neither
        // assertion.
        var popups = typeof(Popup).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Popup))).ToList();

        // The comparison goes element by element, hence the same sorting on both sides. A popup
        // that begins or ceases to call the helper fails here until the table follows.
        Assert.Equal(Resuming.Keys.OrderBy(type => type.Name), popups.Where(type => Calls(type, helper)).OrderBy(type => type.Name));
        Assert.DoesNotContain(popups, type => Calls(type, chain));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void ClosingItRunsTheNextCheck(string name)
    {
        // The second table goes first; its keys hold commas and spaces, so they cannot be mistaken
        // for a class name.
        var row = WhileATripComes.TryGetValue(name, out var again)
            ? new KeyValuePair<Type, Row>(again.Type, again.Row)
            : Resuming.Single(pair => pair.Key.Name == name);
        using var game = MapGame.Passed(row.Value.Passed);
        game.EnterMap();
        // Clears away what entering the map has opened and gives it a second to go, so that the
        // case's popup stands alone.
        SingletonePopupMain.Instance.CloseAllPopups();
        game.RunSeconds(1);

        if (row.Value.Sample is { } sampleName)
        {
            var sample = Sample.All.Single(sample => sample.Name == sampleName);
            game.Run(sample.Show(), 180);
            game.RunSeconds(sample.Settle);
        }
        // A sample's popup is already open at this point. Its Open then does nothing or, for the
        // special offer, only clears Map.firstEnterInMap.
        row.Value.Prepare?.Invoke(game);
        row.Value.Open();
        game.RunSeconds(1);
        var popup = SingletonePopupMain.Instance.publicGetPopupObject(row.Value.Type)!.Get<Popup>()!;
        // IsType wants the exact class, so a row whose PopupType leads to another popup fails here
        // instead of testing the wrong one.
        Assert.IsType(row.Key, popup);

        int resumed = 0;
        bool early = false;
        // Planted only once the popup is open, so runs of the chain during the set-up are not
        // counted. The check counts its calls, and early stays true from the first call that comes
        // while the popup is not closing.
        Map.firstEnteringCheckPopups = new([new Map.CheckPopup(() =>
        {
            (resumed, early) = (resumed + 1, early || !popup.IsClosing);
            return false;
        })]);
        row.Value.Close(game, popup);
        game.RunUntil(() => resumed > 0, 10);
        // One more second lets an unwanted second call be counted too: resuming twice gives (2,
        // false), and resuming once before the popup closes gives (1, true).
        game.RunSeconds(1);
        Assert.Equal((1, false), (resumed, early));
    }

    /// <summary>Whether the type's own code, its lambdas and its state machines included, calls the method.</summary>
    static bool Calls(Type type, MethodInfo target)
    {
        // DeclaredOnly keeps inherited methods out, so a popup is not credited with a call that
        // its base class makes.
        const BindingFlags Own = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public |
            BindingFlags.NonPublic;
        // Capturing lambdas and iterator bodies live in nested types, hence the recursion; a call
        // found there counts for the outer popup.
        return type.GetMethods(Own).Cast<MethodBase>().Concat(type.GetConstructors(Own)).Any(method => Calls(method, target))
            || type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic).Any(nested => Calls(nested, target));
    }

    /// <summary>
    /// Goes through the raw IL byte by byte without decoding instructions. After a byte that may be
    /// a call it reads four bytes as a metadata token and resolves it in the method's module; a
    /// token of another method does not match, and the search moves on by one byte. A method
    /// without a body, such as an abstract one, gives an empty array and so false.
    /// </summary>
    static bool Calls(MethodBase method, MethodInfo target)
    {
        // The one-byte opcodes call and callvirt, each followed by a four-byte method token.
        const byte Call = 0x28, CallVirtual = 0x6F;
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        // The bound leaves room for the token. In a body of six bytes, a call and a return, at = 0
        // passes as 4 < 6 and the token is bytes 1 to 4; at = 2 ends the loop, as 6 < 6 is false.
        for (int at = 0; at + 4 < code.Length; at++)
        {
            if (code[at] is not (Call or CallVirtual))
                continue;
            int token = BitConverter.ToInt32(code, at + 1);
            try
            {
                if (method.Module.ResolveMethod(token) == target)
                    return true;
            }
            catch (ArgumentException)
            {
                // The byte was an operand, not a call.
            }
        }
        return false;
    }

    /// <summary>A puzzle under way, with nothing to collect, so that its own buttons close it.</summary>
    static void PuzzleTestState()
    {
        (myUser.PuzzleEventStart, myUser.LastPuzzleType, myUser.PuzzleCounter) = (Clock.UtcNow.AddDays(-1), -1, 0);
        ChristmasPuzzlePopup.ShowHowTo = false;
    }

    /// <summary>A cashback popup as the first-entry chain opens it; with no record, it lets the chain go on at once.</summary>
    static void OpenCashback(PopupType type)
    {
        var popups = SingletonePopupMain.Instance;
        // The last arm takes any other type, so callers should pass only the three cashback types,
        // as the table does.
        Action<bool> show = type switch
        {
            PopupType.CashbackEvent => popups.ShowCashbackEventPopup,
            PopupType.CashbackInfo => popups.ShowCashbackInfoPopup,
            _ => popups.ShowCashbackEndPopup,
        };
        show(true);
    }
}
