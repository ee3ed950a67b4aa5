/*
 * Sets up events on the account or in the game settings, enters the map, and reads its sidebar:
 * the sections shown, the state of each, their texts, and the icon on the folded button. Events
 * are mostly set before Enter, because the sidebar takes them up as the map opens; later changes
 * arrive through simulated time or a direct call. EnterQuietly serves the tests that need a map
 * without greetings, and ScrollToEnd brings the last events into reach before a click.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Pumo.Tests;

/// <summary>The map's sidebar: which event sections it shows in which state, its folded icons, and how it opens.</summary>
public sealed class SidebarTests : IDisposable
{
    readonly HeadlessGame game = MapGame.Passed(30);

    /// <summary>
    /// Runs before each test case and silences the sticker offer, the sale popup and the next
    /// event, so that a section appears only for what the test sets up. The text given to NextEvent
    /// is none of the event names used below.
    /// </summary>
    public SidebarTests()
    {
        myUser.userStickerOffer.state = StickerOfferState.COMPLETED;
        Map.isPopupSuperSaleShowed = true;
        GameSettings.NextEvent = "nothing announced";
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Greeting popups may still be open or queued after this; a test that needs an idle map uses
    /// EnterQuietly instead.
    /// </summary>
    QuestsSidebar Enter() => game.EnterMap().sideBar;

    /// <summary>The map with its entering checks all done and nothing open over it.</summary>
    QuestsSidebar EnterQuietly()
    {
        GameSettings.earlyBirdOfferEnabled = false;
        var sidebar = Enter();
        game.RunSeconds(1);
        // The quiet map is checked here, so a leftover popup fails at this point and not later in
        // a test about something else.
        Assert.Empty(MapGame.OpenPopups);
        Assert.True(Map.firstEnteringCheckPopups is null or { Count: 0 });
        return sidebar;
    }

    /// <summary>
    /// Sets mode, state and an end five hours ahead together. Inside this class the bare name Arena
    /// in an expression means this method, which is why the enum values are written out from
    /// Pumo.Game.
    /// </summary>
    static void Arena(Arena.ArenaMode mode, Arena.ArenaState state = Pumo.Game.Arena.ArenaState.ACTIVE) =>
        (myUser.arena.arenaMode, myUser.arena.State, myUser.arena.endDate) = (mode, state, Clock.Now.AddHours(5));

    /// <summary>
    /// Names come in the order in which the sections stand, so comparing whole arrays also checks
    /// their order.
    /// </summary>
    static string[] Shown(QuestsSidebar sidebar) =>
        [.. sidebar.rootEventsCanvasGroup.Children.Where(section => section.Active).Select(section => section.Name)];

    /// <summary>
    /// Gives the name of the section's active state, or null when the section is hidden, has no
    /// States node or has no state switched on.
    /// </summary>
    static string? StateOf(Node section) =>
        section.Find("States")?.Children.FirstOrDefault(child => child.Active)?.Name is { } state && section.Active ? state : null;

    /// <summary>Scrolls the folded-out list down to its last event, as a player does.</summary>
    void ScrollToEnd(QuestsSidebar sidebar)
    {
        var list = sidebar.Node.GetInChildren<ScrollView>()!;
        list.JumpTo(list.MaxOffset);
        game.RunSeconds(0.2);
    }

    [Fact]
    public void The_boards_title_names_the_quests_or_the_events_whichever_the_list_shows()
    {
        var sidebar = EnterQuietly();
        sidebar.OpenSidebar();
        game.RunSeconds(1);
        // Looks the text up at each call, so it gives the title as it stands after the latest
        // scroll.
        string Title() => sidebar.Node.Find("BoardTitle")!.Get<Label>()!.Text;
        Assert.Equal(Language.Get("quests_title"), Title());

        ScrollToEnd(sidebar);
        Assert.Equal(Language.Get("sidebar_events"), Title());
        sidebar.Node.GetInChildren<ScrollView>()!.JumpTo(0);
        // No time runs after the jump back to the top, so the title has to change with the scroll
        // position itself.
        Assert.Equal(Language.Get("quests_title"), Title());
    }

    static string[] TextsOf(Node section) =>
        [.. section.GetAllInChildren<Label>().Where(label => label.Node.IsActiveInTree).Select(label => label.Text)];

    /// <summary>
    /// Two icons overlap during a fade, so the one above half opacity counts as shown; the result
    /// is null when none is.
    /// </summary>
    static Node? Icon(QuestsSidebar sidebar) => sidebar.slideShowList.FirstOrDefault(icon => icon.Active && icon.Opacity > 0.5f);

    /// <summary>The events bring their sections; the fixed orders name each of them once, and nothing that no event brings.</summary>
    [Fact]
    public void Every_section_that_an_event_brings_has_its_place_in_each_order()
    {
        var sidebar = Enter();
        // Both sides are sorted before they are compared, so a missing, surplus or repeated name
        // fails whatever the order. NoEvent is left out because no event brings it.
        string[] sections = [.. sidebar.rootEventsCanvasGroup.Children.Select(section => section.Name).Where(name => name != "NoEvent").Order()];
        Assert.Equal(sections, QuestsSidebar.IconPriority.Order());
        Assert.Equal(sections, QuestsSidebar.SlideShowOrder.Order());
        Assert.Equal(sections, QuestsSidebar.IconOrder.Where(name => name != "NoEvent").Order());
        // The puzzle keeps its place after the others.
        Assert.Equal(sections.Except(["Puzzle"]), QuestsSidebar.SectionOrder.Order());
    }

    [Fact]
    public void With_no_event_only_the_no_event_section_shows_and_its_icon_stays_without_fading()
    {
        var sidebar = Enter();

        Assert.Equal(["NoEvent"], Shown(sidebar));
        Assert.Same(sidebar.buttonNoEventRoot, Icon(sidebar));
        // Four seconds are longer than one turn of the icons, so a fade would have shown by now.
        game.RunSeconds(4);
        Assert.Equal((true, 1f), (sidebar.buttonNoEventRoot.Active, sidebar.buttonNoEventRoot.Opacity));
    }

    [Fact]
    public void A_running_challenge_arena_has_its_go_button_and_its_icon_takes_turns_with_the_no_event_icon()
    {
        Arena(Pumo.Game.Arena.ArenaMode.HARD);
        var sidebar = Enter();

        Assert.Equal("Normal", StateOf(sidebar.eventArenaChallengeRoot));
        Assert.True(sidebar.eventArenaChallengeRoot.Find("GoButton")!.Active);
        Assert.True(sidebar.isArenaChallengeActive);
        Assert.Same(sidebar.buttonArenaChallengeRoot, Icon(sidebar));

        // The map opened half a second ago: half-way through the first fade, the icons share the button.
        game.RunSeconds(2.75);
        Assert.InRange(sidebar.buttonNoEventRoot.Opacity, 0.3f, 0.7f);
        // 2.75 and 0.85 seconds make 3.6, one whole turn, after which the other icon has taken
        // over; 3.6 seconds more bring the first one back.
        game.RunSeconds(0.85);
        Assert.Same(sidebar.buttonNoEventRoot, Icon(sidebar));
        game.RunSeconds(3.6);
        Assert.Same(sidebar.buttonArenaChallengeRoot, Icon(sidebar));

        // Its end leaves the no-event icon alone at the next turn.
        myUser.arena.State = Pumo.Game.Arena.ArenaState.INACTIVE;
        // The state is changed first and the sidebar is told afterwards, so nothing it looks up
        // can still find a running arena.
        sidebar.DisableArenaButton();
        game.RunSeconds(7);
        Assert.Equal(["NoEvent"], Shown(sidebar));
        Assert.Same(sidebar.buttonNoEventRoot, Icon(sidebar));
    }

    [Fact]
    public void An_arena_counting_down_is_flagged_but_not_running()
    {
        Arena(Pumo.Game.Arena.ArenaMode.STANDARD, Pumo.Game.Arena.ArenaState.COUNTDOWN);
        var sidebar = Enter();

        // Other sections may show; what must not appear is an arena section in its Normal state,
        // the one a running arena has.
        Assert.DoesNotContain(Shown(sidebar), name => name.StartsWith("Arena", StringComparison.Ordinal) && StateOf(sidebar.rootEventsCanvasGroup.Find(name)!) == "Normal");
        Assert.True(sidebar.isArenaMarbleActive);
    }

    [Theory]
    [InlineData(Pumo.Game.Arena.ArenaMode.STANDARD, "ArenaMarble")]
    [InlineData(Pumo.Game.Arena.ArenaMode.VALENTINE_OLD, "ArenaValentine")]
    [InlineData(Pumo.Game.Arena.ArenaMode.HARD, "ArenaChallenge")]
    [InlineData(Pumo.Game.Arena.ArenaMode.HALLOWEEN, "ArenaHalloween")]
    [InlineData(Pumo.Game.Arena.ArenaMode.XMAS, "ArenaXmas")]
    [InlineData(Pumo.Game.Arena.ArenaMode.VALENTINE, "ArenaValentine")]
    [InlineData(Pumo.Game.Arena.ArenaMode.EASTER, "ArenaSpring")]
    public void An_arenas_section_goes_by_the_name_that_its_popup_gives_it(Arena.ArenaMode mode, string section)
    {
        ArenaSamples.Arena(mode, passed: 1);
        // The heading is read from the quiet map before the popup opens, and is then compared with
        // the popup's visible texts, so the test does not depend on the wording.
        var heading = EnterQuietly().rootEventsCanvasGroup.Find(section)!.Find("Title")!.Get<Label>()!.Text;

        SingletonePopupMain.Instance.ShowArenaTreasuresPopup(ArenaTreasuresPopup.ArenaState.ACTIVE);
        game.RunSeconds(1);
        Assert.Contains(heading, TextsOf(Scenes.Find<ArenaTreasuresPopup>()!.Node));
    }

    /// <summary>Neither has a start popup that leads into it, so without its section a player could never play it.</summary>
    [Theory]
    [InlineData(Pumo.Game.Arena.ArenaMode.EASTER, "ArenaSpring")]
    [InlineData(Pumo.Game.Arena.ArenaMode.VALENTINE_OLD, "ArenaValentine")]
    public void The_spring_arena_and_the_older_valentines_challenge_run_in_a_section_whose_go_leads_into_them(
        Arena.ArenaMode mode, string section)
    {
        ArenaSamples.Arena(mode, passed: 1);
        var sidebar = EnterQuietly();
        var shown = sidebar.rootEventsCanvasGroup.Find(section)!;
        Assert.Equal("Normal", StateOf(shown));
        Assert.True(sidebar.isArenaSpringActive || sidebar.isArenaValentineActive);
        game.Click("Sidebar");
        game.RunSeconds(1);
        // A visible text with a colon stands for the running countdown, which reads like "4h :
        // 59m".
        Assert.Contains(TextsOf(shown), text => text.Contains(':', StringComparison.Ordinal));
        // The section has to be scrolled into view before its button can be clicked.
        ScrollToEnd(sidebar);

        game.Click(section + "/quest_go");
        game.RunUntil(() => Scenes.ActiveName == SceneNames.Arena, 10);
    }

    [Theory]
    [InlineData("MarbleChallenge", false, "ArenaChallenge", "Soon")]
    [InlineData("MarbleChallenge", true, "ArenaChallenge", "Locked")]
    [InlineData("MarbleArena", false, "ArenaMarble", "Soon")]
    [InlineData("HalloweenArena", false, "ArenaHalloween", "Soon")]
    [InlineData("ValentineArena", true, "ArenaValentine", "Locked")]
    [InlineData("SpringArena", false, null, null)]
    public void The_announced_arena_is_coming_in_its_own_section_or_locked_below_its_level(
        string next, bool aboveLevel, string? section, string? state)
    {
        GameSettings.NextEvent = next;
        QuestsSidebar.ArenaAvailableButNotHighEnoughLevel = aboveLevel;
        // The unlock level of 40 lies above the 30 levels passed, which fits the locked cases.
        GameSettings.arenaUnlockLevel = 40;
        var sidebar = Enter();

        var arenas = Shown(sidebar).Where(name => name.StartsWith("Arena", StringComparison.Ordinal)).ToArray();
        // A case without a section expects no arena section at all: an announced spring arena is
        // not shown as coming.
        Assert.Equal(section is null ? [] : [section], arenas);
        if (section is not null)
            Assert.Equal(state, StateOf(sidebar.rootEventsCanvasGroup.Find(section)!));
    }

    [Fact]
    public void An_announced_standard_arena_counts_down_in_its_own_section()
    {
        (myUser.arena.arenaMode, myUser.arena.State) = (Pumo.Game.Arena.ArenaMode.STANDARD, Pumo.Game.Arena.ArenaState.COUNTDOWN);
        (myUser.arena.startDate, myUser.arena.endDate, myUser.arena.durationInMinutes) =
            (Clock.Now.AddMinutes(90), Clock.Now.AddDays(2), 600);
        // The announcement goes through the service's own setter here, where other tests write
        // NextEvent directly.
        SingletoneDBWebService.SettingsSetNextEvent("MarbleArena");
        var sidebar = EnterQuietly();
        sidebar.OpenSidebar();
        game.RunSeconds(1);

        Assert.Equal("Soon", StateOf(sidebar.eventArenaMarbleRoot));
        Assert.False(sidebar.eventArenaChallengeRoot.Active);
        // The start was 90 minutes away and at least a second has passed, so 1h 29m and some
        // seconds remain, and the seconds are not shown. One more minute gives 28.
        Assert.Contains(TextsOf(sidebar.eventArenaMarbleRoot), text => text == "1h : 29m");
        game.RunSeconds(60);
        Assert.Contains(TextsOf(sidebar.eventArenaMarbleRoot), text => text == "1h : 28m");
    }

    /// <summary>
    /// What the service's plan sends on a date reaches the sidebar: the arena or the chests count down to their start in the
    /// day before it, and an event announced further ahead is named as coming, without a time.
    /// </summary>
    [Theory]
    [InlineData("2026-12-08T06:00:00Z", "ArenaMarble", "11h : 59m")]
    [InlineData("2026-12-10T05:00:00Z", "TreasureChests", "3h : 59m")]
    [InlineData("2026-12-11T12:00:00Z", "RankingEvent", null)]
    [InlineData("2026-12-12T00:00:00Z", "ArenaChallenge", "17h : 59m")]
    [InlineData("2026-12-15T19:00:00Z", "ArenaXmas", "22h : 59m")]
    [InlineData("2026-11-17T19:00:00Z", "ArenaHalloween", "22h : 59m")]
    public void The_plans_next_arena_or_chests_count_down_in_the_day_before_they_start(string at, string section, string? left)
    {
        // The clock is moved first and the settings are fetched afterwards, so that the plan is
        // read for the wanted moment. The difference must be positive, as Advance is used to go
        // forward.
        game.WallClock.Advance(DateTime.Parse(at, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal) - Clock.UtcNow);
        SingletoneDBWebService.Instance.GetSettingsAll();
        Loading.LoadSuperSale();
        game.RunSeconds(2);
        var sidebar = Enter();
        sidebar.OpenSidebar();
        game.RunSeconds(1);

        var coming = sidebar.rootEventsCanvasGroup.Find(section)!;
        Assert.Equal("Soon", StateOf(coming));
        var texts = TextsOf(coming);
        // A start at 18:00 seen from 06:00 reads "11h : 59m", as a few seconds have gone by.
        // Without an expected time the section must not show a single digit.
        if (left is not null)
            Assert.Contains(left, texts);
        else
            Assert.DoesNotContain(texts, text => Regex.IsMatch(text, @"\d"));
    }

    [Fact]
    public void The_clocks_of_the_running_and_coming_sections_stand_clear_of_their_pictures()
    {
        Arena(Pumo.Game.Arena.ArenaMode.STANDARD);
        // The chests count down while the arena and the journey run, so clocks of both kinds are
        // measured.
        myUser.TreasureChests = new TreasureChests(7, Clock.Now.AddHours(2), Clock.Now.AddHours(5), 180,
            [new() { level = 32 }, new() { level = 34 }, new() { level = 36 }], TreasureChests.State.COUNTDOWN);
        var journey = myUser.aroundTheWorldEvent;
        (journey.State, journey.TownType, journey.EndDate) = (Pumo.Game.Arena.ArenaState.ACTIVE, AroundTheWorldTownType.PARIS, Clock.Now.AddHours(20));
        var sidebar = Enter();
        sidebar.OpenSidebar();
        game.RunSeconds(1);

        string[] sections = ["ArenaMarble", "TreasureChests", "AroundTheWorld"];
        // Other sections may be shown as well; these three must be, or there would be nothing to
        // measure.
        Assert.Superset(sections.ToHashSet(), Shown(sidebar).ToHashSet());
        foreach (var name in sections)
        {
            var section = sidebar.rootEventsCanvasGroup.Find(name)!;
            // Picture and clocks both use nodes named Icon: the one found from the section leads
            // to the picture's frame, those below States are the clocks.
            var picture = section.Find("Icon")!.Parent!.WorldBox;
            var clocks = section.Find("States")!.GetAllInChildren<Image>()
                .Where(image => image.Node.IsActiveInTree && image.Node.Name == "Icon").ToList();
            // Assert.All passes on an empty list, so the clocks must first be shown to exist.
            Assert.NotEmpty(clocks);
            Assert.All(clocks, clock => Assert.True(clock.Node.WorldBox.Min.X > picture.Max.X, $"{name}: the clock touches the picture"));
        }
    }

    [Fact]
    public void The_events_panel_is_sized_by_its_sections_and_the_running_ones_come_first()
    {
        Arena(Pumo.Game.Arena.ArenaMode.STANDARD);
        myUser.TreasureChests = new TreasureChests(7, Clock.Now, Clock.Now.AddHours(3), 180, [new() { level = 32 }, new() { level = 34 }, new() { level = 36 }],
            TreasureChests.State.ACTIVE);
        GameSettings.NextEvent = "HalloweenArena";
        var sidebar = Enter();
        // The two offers are switched on by direct calls, so the account needs no offer of its own
        // for this test.
        sidebar.EnableThemedEventButton();
        sidebar.EnableStickerOfferButton();

        sidebar.OpenSidebar();

        // The four sections that are running come first, and the arena that is only announced
        // stands last.
        Assert.Equal(["TreasureChests", "ThemedEvent", "StickerOffer", "ArenaMarble", "ArenaHalloween"], Shown(sidebar));
        Assert.Equal(1240.8f, sidebar.EventsSection.Size.Y, 1);

        // The panel is measured when the sidebar opens, so it is closed and opened again after the
        // journey's section has been added. The height then goes from 1240.8 to 910.
        sidebar.EnableAroundTheWorldButton();
        sidebar.CloseSidebar();
        sidebar.OpenSidebar();
        Assert.Equal(910, sidebar.EventsSection.Size.Y, 1);

        sidebar.CloseSidebar();
        // Folding in takes time, and the events panel is switched off only when it is done.
        game.RunSeconds(1);
        Assert.False(sidebar.EventsSection.Active);
    }

    /// <summary>Counts the times that a section is switched on, which starts its countdown afresh.</summary>
    sealed class Rebuilds : Component
    {
        public int Count;

        /// <summary>
        /// Switching a node off and on again raises the count even if the section looks the same
        /// afterwards, which a check of the visible sections would miss.
        /// </summary>
        protected override void OnEnabled() => Count++;
    }

    [Theory]
    [InlineData(StickerOfferState.COMPLETED)]
    [InlineData(StickerOfferState.START_1)]
    [InlineData(StickerOfferState.COLLECTION_1)]
    [InlineData(StickerOfferState.OFFER_1)]
    public void A_second_passing_with_nothing_changed_rebuilds_nothing_in_the_sidebar(StickerOfferState sticker)
    {
        var offer = myUser.userStickerOffer;
        (offer.state, offer.firstOfferReceivedTime, offer.hoursOfferIsAvailable) = (sticker, Clock.Now, 24);
        Arena(Pumo.Game.Arena.ArenaMode.STANDARD);
        var sidebar = EnterQuietly();
        sidebar.OpenSidebar();
        game.RunSeconds(1);
        // A counter goes on every section and on their common parent, because switching the parent
        // restarts all of them at once.
        var rebuilds = sidebar.rootEventsCanvasGroup.Children.Append(sidebar.rootEventsCanvasGroup)
            .Select(node => node.Attach(new Rebuilds())).ToList();
        // Attaching may itself raise the counts, so a moment passes before the number to compare
        // with is taken.
        game.RunSeconds(0.1);
        (int before, var shown) = (rebuilds.Sum(counter => counter.Count), Shown(sidebar));

        // Three seconds take in several ticks of the countdowns, which may change texts but must
        // not switch a section.
        game.RunSeconds(3);

        Assert.Equal(before, rebuilds.Sum(counter => counter.Count));
        Assert.Equal(shown, Shown(sidebar));
    }

    [Fact]
    public void A_go_button_leads_to_its_event()
    {
        myUser.TreasureChests = new TreasureChests(7, Clock.Now, Clock.Now.AddHours(3), 180, [new() { level = 32 }, new() { level = 34 }, new() { level = 36 }],
            TreasureChests.State.ACTIVE);
        var sidebar = Enter();
        // Opens the sidebar by its own button, as a player would, where other tests call
        // OpenSidebar.
        game.Click("Sidebar");
        game.RunSeconds(1);
        ScrollToEnd(sidebar);

        game.Click("TreasureChests/quest_go");

        // No time runs between the click and this check, so the button must open the popup
        // directly.
        Assert.True(PopupPlay.Popups.IsPopupOpened(PopupType.TreasureChests));
    }

    [Theory]
    [InlineData("https://example.com/game", true)]
    [InlineData("market://details?id=example", false)]
    public void The_other_games_button_shows_only_for_a_web_address(string address, bool shown)
    {
        GameSettings.FernaPromoTrackingActive = true;
        // The promotion is switched on in both cases, so the address alone decides whether the
        // button shows.
        GameSettings.FernaPromoTrackingUrl = address;
        var sidebar = Enter();
        sidebar.OpenSidebar();
        game.RunSeconds(1);
        ScrollToEnd(sidebar);

        Assert.Equal(shown, game.CanClick("NoEvent/sidebar_ferna"));
        // The button's action is called even when the button is hidden, so an address that is not
        // a web address must be refused there too.
        sidebar.ButtonDownloadFerna();
        Assert.Equal(shown ? [address] : [], game.Platform.Device.OpenedAddresses.Select(uri => uri.OriginalString));
    }

    [Fact]
    public void A_finished_quest_folds_the_sidebar_out_on_entry_with_its_mark_until_the_reward_is_collected()
    {
        myUser.MyQuests = Quests.setDefaultQuests();
        myUser.questsOnHold = [];
        (myUser.MyQuests[5].completedCount, myUser.MyQuests[5].completed) = (5, true);
        // Asks the map to show the quests on entry, which is what folds the sidebar out without a
        // click.
        Map.showQuestsPopup = true;

        var sidebar = Enter();
        game.RunSeconds(1);
        Assert.True(sidebar.sidebarButton.IsOn);
        Assert.True(sidebar.indicator.Active);

        // Quest 5 is finished and stands second among the live quests, so its button is in the row
        // named Quest2. The mark must go with the collect, before any time runs.
        game.Click("Quest2/collect");
        Assert.False(sidebar.indicator.Active);
        // The first Escape is for the reward popup that the collect opened, the second folds the
        // sidebar in.
        game.Press(Key.Escape);
        game.RunSeconds(1);
        game.Press(Key.Escape);
        game.RunSeconds(1);
        Assert.False(sidebar.sidebarButton.IsOn);
    }

    [Fact]
    public void The_chests_section_counts_to_the_start_and_the_map_starts_the_chests_when_it_comes()
    {
        myUser.TreasureChests = new TreasureChests(7, Clock.Now.AddSeconds(90), Clock.Now.AddHours(3), 180,
            [new() { level = 2 }, new() { level = 4 }, new() { level = 6 }], TreasureChests.State.COUNTDOWN);
        var sidebar = EnterQuietly();
        sidebar.OpenSidebar();
        game.RunSeconds(1);

        Assert.Equal("Soon", StateOf(sidebar.eventTreasureChestsRoot));
        // A little over a second of the 90 has gone, so one minute and some seconds remain.
        Assert.Contains(TextsOf(sidebar.eventTreasureChestsRoot), text => Regex.IsMatch(text, @"^1m : \d+s$"));
        Assert.Contains(Language.Get("event_countdown"), TextsOf(sidebar.eventTreasureChestsRoot));

        // Ninety more seconds carry the clock past the start while the map stays open, so the map
        // itself has to start the chests.
        game.RunSeconds(90);
        Assert.Equal(TreasureChests.State.ACTIVE, myUser.TreasureChests.state);
        // Until the start the chests hold distances, not levels: with 30 levels passed the next is
        // 31, and 31 plus 2, 4 and 6 gives 33, 35 and 37.
        Assert.Equal([33, 35, 37], myUser.TreasureChests.chests.Select(chest => chest.level));
        game.RunSeconds(2);
        Assert.Equal("Normal", StateOf(sidebar.eventTreasureChestsRoot));
        // About a minute and a half of the three hours has gone, so the text is near "2h : 58m";
        // the pattern accepts any minute in the fifties.
        Assert.Contains(TextsOf(sidebar.eventTreasureChestsRoot), text => Regex.IsMatch(text, @"^2h : 5\dm$"));
    }

    [Fact]
    public void Only_the_slot_of_the_arenas_kind_counts_and_an_arena_coming_on_an_idle_map_starts_there()
    {
        (myUser.arena.arenaMode, myUser.arena.State) = (Pumo.Game.Arena.ArenaMode.HARD, Pumo.Game.Arena.ArenaState.COUNTDOWN);
        (myUser.arena.startDate, myUser.arena.endDate, myUser.arena.durationInMinutes) =
            (Clock.Now.AddSeconds(30), Clock.Now.AddDays(2), 600);
        GameSettings.NextEvent = "MarbleChallenge";
        var sidebar = EnterQuietly();
        sidebar.OpenSidebar();
        game.RunSeconds(1);

        Assert.Equal("Soon", StateOf(sidebar.eventArenaChallengeRoot));
        // The start was 30 seconds away and the second just run leaves a number in the twenties.
        Assert.Contains(TextsOf(sidebar.eventArenaChallengeRoot), text => Regex.IsMatch(text, @"^2\ds$"));
        // The marble section has a timer of its own, which must stay silent while the coming arena
        // is of the challenge kind.
        var marble = sidebar.eventArenaMarbleRoot.Get<ArenaTimer>()!;
        Assert.All(marble.arenaTime, text => Assert.False(text.Node.IsActiveInTree));

        game.RunSeconds(30);
        Assert.Equal(Pumo.Game.Arena.ArenaState.ACTIVE, myUser.arena.State);
        // Nothing is open or queued on this map, so the arena starts and introduces itself at
        // once. The queued case is tested further down.
        Assert.Contains(PopupType.HardArenaIntoduciton, MapGame.OpenPopups);
    }

    [Fact]
    public void The_folded_icons_rest_on_a_map_left_alone_and_take_turns_again_at_a_touch()
    {
        Arena(Pumo.Game.Arena.ArenaMode.HARD);
        var sidebar = Enter();
        // Forty seconds without any input are long enough for the icons to come to rest.
        game.RunSeconds(40);

        // Which icon rests is left open; what counts is that it stays the same.
        var resting = Icon(sidebar);
        // Eight seconds would cover two turns of 3.6 seconds if the icons were still changing.
        game.RunSeconds(8);
        Assert.Same(resting, Icon(sidebar));
        // Full opacity shows that the icons did not stop in the middle of a fade.
        Assert.Equal(1f, resting!.Opacity);

        // Moving the pointer is enough to wake the icons, and one turn later the other icon must
        // be showing.
        game.MovePointer(new(1, 1));
        game.RunSeconds(3.6);
        Assert.NotSame(resting, Icon(sidebar));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(6)]
    public void Folded_out_the_sidebar_leaves_the_counters_free_and_its_list_ends_under_the_last_section(int live)
    {
        // A running arena, the next one coming, and the chests; then a ranking event that is out of reach, and the puzzle and the journey.
        Arena(Pumo.Game.Arena.ArenaMode.STANDARD);
        GameSettings.NextEvent = "MarbleChallenge";
        myUser.TreasureChests = new TreasureChests(7, Clock.Now, Clock.Now.AddHours(3), 180, [new() { level = 32 }, new() { level = 34 }, new() { level = 36 }],
            TreasureChests.State.ACTIVE);
        (QuestsSidebar.RankingAvailableButNotHighEnoughLevel, GameSettings.rankingEventUnlockLevel) = (live > 3, 40);
        // Three sections are set up in every case; above 3 the locked ranking event makes four,
        // and above 4 the puzzle and the journey make six.
        if (live > 4)
        {
            (GameSettings.puzzleType, GameSettings.puzzleEventStart) = (-1, Clock.UtcNow.AddDays(1));
            var journey = myUser.aroundTheWorldEvent;
            (journey.State, journey.TownType, journey.EndDate) = (Pumo.Game.Arena.ArenaState.ACTIVE, AroundTheWorldTownType.PARIS, Clock.Now.AddHours(20));
        }
        var sidebar = Enter();
        sidebar.OpenSidebar();
        game.RunSeconds(1);
        ScrollToEnd(sidebar);

        Assert.Equal(live, Shown(sidebar).Length);
        // The counters for lives and gold must stay clickable beside the open sidebar, not only
        // visible.
        Assert.True(game.CanClick("Lives"));
        Assert.True(game.CanClick("BuyGold"));
        var list = sidebar.Node.GetInChildren<ScrollView>()!.Node;
        var last = sidebar.rootEventsCanvasGroup.Children.Last(section => section.Active);
        // The lower edge of the last section is turned into the list's own coordinates and
        // measured from the list's bottom. Below 0 the section would be cut off, above 30 there
        // would be an empty stretch under it.
        var gap = list.ToLocal(last.ToWorld(new(0, last.Box.Min.Y))).Y - list.Box.Min.Y;
        Assert.InRange(gap, 0, 30);
        // Up to five sections the panel must be as high as its content, within 1 unit. With six
        // only the gap at the end is checked.
        if (live <= 5)
        {
            var filled = sidebar.rootEventsCanvasGroup.Size.Y;
            Assert.InRange(filled, sidebar.EventsSection.Size.Y - 1, sidebar.EventsSection.Size.Y + 1);
        }
    }

    [Fact]
    public void An_arena_whose_start_comes_while_the_entering_popups_wait_joins_their_queue()
    {
        (myUser.arena.arenaMode, myUser.arena.State) = (Pumo.Game.Arena.ArenaMode.HARD, Pumo.Game.Arena.ArenaState.COUNTDOWN);
        (myUser.arena.startDate, myUser.arena.endDate, myUser.arena.durationInMinutes) =
            (Clock.Now.AddSeconds(5), Clock.Now.AddDays(2), 600);
        GameSettings.NextEvent = "MarbleChallenge";
        Map.firstEnterInMap = false;
        Enter().OpenSidebar();
        Assert.NotEmpty(MapGame.OpenPopups);
        // Counted before the arena's start comes, so that the one check it adds can be told apart.
        var waiting = Map.firstEnteringCheckPopups!.Count;

        game.RunSeconds(6);
        // READY and not ACTIVE: the time has come, but the arena waits for its turn behind the
        // popups.
        Assert.Equal(Pumo.Game.Arena.ArenaState.READY, myUser.arena.State);
        Assert.Equal(waiting + 1, Map.firstEnteringCheckPopups.Count);

        // The day's prize is claimed, the rest closed, until the queue reaches the arena.
        for (int greeting = 0; greeting < 30 && myUser.arena.State != Pumo.Game.Arena.ArenaState.ACTIVE; greeting++)
        {
            // The daily prize is closed by claiming it; the other popups give way to Escape.
            if (Scenes.Find<DailyPrizePopup>() is { } prize)
                prize.ClaimDailyReward();
            else
                game.Press(Key.Escape);
            game.RunSeconds(1);
        }
        // The loop gives up after 30 rounds, so a queue that is stuck fails here and does not hang
        // the run.
        Assert.Equal(Pumo.Game.Arena.ArenaState.ACTIVE, myUser.arena.State);
    }

    /// <summary>
    /// A journey whose time runs out while the sidebar is open says so rather than counting "0s", and its button then ends it:
    /// the times-up popup, and the section leaves. One that came ready but whose time had passed before it started never shows.
    /// </summary>
    [Fact]
    public void An_ended_journey_shows_times_up_and_leaves_and_an_expired_invitation_never_shows()
    {
        // The same journey object is used twice: first running out in front of the player, later
        // set up again as an invitation that is already too late.
        var journey = myUser.aroundTheWorldEvent;
        (journey.State, journey.TownType, journey.EndDate) = (Pumo.Game.Arena.ArenaState.ACTIVE, AroundTheWorldTownType.PARIS, Clock.Now.AddSeconds(5));
        var sidebar = EnterQuietly();
        sidebar.OpenSidebar();
        // The journey had five seconds left, so its end passes while the sidebar is open.
        game.RunSeconds(8);
        var section = sidebar.rootEventsCanvasGroup.Find("AroundTheWorld")!;
        // Running out of time does not remove the section: it stays until the player presses its
        // button.
        Assert.True(section.Active);
        Assert.Contains(Language.Get("time_up"), TextsOf(section));
        Assert.DoesNotContain("0s", TextsOf(section));

        ScrollToEnd(sidebar);
        game.Click("AroundTheWorld/quest_go");
        game.Await(PopupType.AroundTheWorldTimesUp);
        // The times-up popup is open by now, and the section must be gone without the sidebar
        // being opened again.
        Assert.False(section.Active);
        Assert.False(journey.IsActive());

        // The popup is closed so that the second half starts from a clear map.
        SingletonePopupMain.Instance.CloseAllPopups();
        (journey.State, journey.EndDate, journey.DurationInMinutes) = (Pumo.Game.Arena.ArenaState.READY, Clock.Now.AddMinutes(-30), -30);
        // Entering the map again gives a new sidebar, so the variable is set to that one before it
        // is read. The invitation ended 30 minutes earlier and must be dropped on this entry.
        sidebar = game.EnterMap().sideBar;
        game.RunSeconds(2);
        Assert.DoesNotContain("AroundTheWorld", Shown(sidebar));
        Assert.False(journey.IsActive());
        Assert.DoesNotContain(PopupType.AroundTheWorldIntroduction, MapGame.OpenPopups);
    }
}

