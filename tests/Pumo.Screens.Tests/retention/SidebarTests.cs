namespace Pumo.Tests;

/// <summary>The map's sidebar: which event sections it shows in which state, its folded icons, and how it opens.</summary>
public sealed class SidebarTests : IDisposable
{
    readonly HeadlessGame game = MapGame.Passed(30);

    public SidebarTests()
    {
        myUser.userStickerOffer.state = StickerOfferState.COMPLETED;
        Map.isPopupSuperSaleShowed = true;
        GameSettings.NextEvent = "nothing announced";
    }

    public void Dispose() => game.Dispose();

    QuestsSidebar Enter() => game.EnterMap().sideBar;

    static void Arena(Arena.ArenaMode mode, Arena.ArenaState state = Pumo.Game.Arena.ArenaState.ACTIVE) =>
        (myUser.arena.arenaMode, myUser.arena.State, myUser.arena.endDate) = (mode, state, Clock.Now.AddHours(5));

    static string[] Shown(QuestsSidebar sidebar) =>
        [.. sidebar.rootEventsCanvasGroup.Children.Where(section => section.Active).Select(section => section.Name)];

    static string? StateOf(Node section) =>
        section.Find("States")?.Children.FirstOrDefault(child => child.Active)?.Name is { } state && section.Active ? state : null;

    static Node? Icon(QuestsSidebar sidebar) => sidebar.slideShowList.FirstOrDefault(icon => icon.Active && icon.Opacity > 0.5f);

    [Fact]
    public void With_no_event_only_the_no_event_section_shows_and_its_icon_stays_without_fading()
    {
        var sidebar = Enter();

        Assert.Equal(["NoEvent"], Shown(sidebar));
        Assert.Same(sidebar.buttonNoEventRoot, Icon(sidebar));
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

        game.RunSeconds(3.6);
        Assert.Same(sidebar.buttonNoEventRoot, Icon(sidebar));
        game.RunSeconds(3.6);
        Assert.Same(sidebar.buttonArenaChallengeRoot, Icon(sidebar));

        // Its end leaves the no-event icon alone at the next turn.
        myUser.arena.State = Pumo.Game.Arena.ArenaState.INACTIVE;
        sidebar.DisableArenaButton();
        game.RunSeconds(7);
        Assert.Equal(["NoEvent"], Shown(sidebar));
        Assert.Same(sidebar.buttonNoEventRoot, Icon(sidebar));
    }

    [Theory]
    [InlineData(Pumo.Game.Arena.ArenaMode.EASTER, Pumo.Game.Arena.ArenaState.ACTIVE, false)]
    [InlineData(Pumo.Game.Arena.ArenaMode.STANDARD, Pumo.Game.Arena.ArenaState.COUNTDOWN, true)]
    public void An_easter_arena_has_no_section_and_one_counting_down_is_flagged_but_not_running(
        Arena.ArenaMode mode, Arena.ArenaState state, bool flagged)
    {
        Arena(mode, state);
        var sidebar = Enter();

        Assert.DoesNotContain(Shown(sidebar), name => name.StartsWith("Arena", StringComparison.Ordinal) && StateOf(sidebar.rootEventsCanvasGroup.Find(name)!) == "Normal");
        Assert.Equal(flagged, sidebar.isArenaMarbleActive);
    }

    [Theory]
    [InlineData("MarbleArena", false, "Soon")]
    [InlineData("MarbleArena", true, "Locked")]
    [InlineData("HalloweenArena", false, null)]
    public void The_announced_arena_is_coming_or_locked_below_its_level(string next, bool aboveLevel, string? challenge)
    {
        GameSettings.NextEvent = next;
        QuestsSidebar.ArenaAvailableButNotHighEnoughLevel = aboveLevel;
        GameSettings.arenaUnlockLevel = 40;
        var sidebar = Enter();

        Assert.Equal(challenge, StateOf(sidebar.eventArenaChallengeRoot));
        Assert.False(sidebar.eventArenaMarbleRoot.Active);
    }

    [Fact]
    public void The_events_panel_is_sized_by_its_sections_and_the_running_ones_come_first()
    {
        Arena(Pumo.Game.Arena.ArenaMode.STANDARD);
        myUser.TreasureChests = new TreasureChests(7, Clock.Now, Clock.Now.AddHours(3), 180, [new() { level = 32 }, new() { level = 34 }, new() { level = 36 }],
            TreasureChests.State.ACTIVE);
        GameSettings.NextEvent = "HalloweenArena";
        var sidebar = Enter();
        sidebar.EnableThemedEventButton();
        sidebar.EnableStickerOfferButton();

        sidebar.OpenSidebar();

        Assert.Equal(["TreasureChests", "ThemedEvent", "StickerOffer", "ArenaMarble", "ArenaHalloween"], Shown(sidebar));
        Assert.Equal(1240.8f, sidebar.EventsSection.Size.Y, 1);

        sidebar.EnableAroundTheWorldButton();
        sidebar.CloseSidebar();
        sidebar.OpenSidebar();
        Assert.Equal(910, sidebar.EventsSection.Size.Y, 1);

        sidebar.CloseSidebar();
        game.RunSeconds(1);
        Assert.False(sidebar.EventsSection.Active);
    }

    [Fact]
    public void A_go_button_leads_to_its_event()
    {
        myUser.TreasureChests = new TreasureChests(7, Clock.Now, Clock.Now.AddHours(3), 180, [new() { level = 32 }, new() { level = 34 }, new() { level = 36 }],
            TreasureChests.State.ACTIVE);
        var sidebar = Enter();
        game.Click("Sidebar");
        game.RunSeconds(1);

        game.Click("TreasureChests/quest_go");

        Assert.True(PopupPlay.Popups.IsPopupOpened(PopupType.TreasureChests));
    }

    [Theory]
    [InlineData("https://example.com/game", true)]
    [InlineData("market://details?id=example", false)]
    public void The_other_games_button_shows_only_for_a_web_address(string address, bool shown)
    {
        GameSettings.FernaPromoTrackingActive = true;
        GameSettings.FernaPromoTrackingUrl = address;
        var sidebar = Enter();
        sidebar.OpenSidebar();
        game.RunSeconds(1);

        Assert.Equal(shown, game.CanClick("NoEvent/sidebar_ferna"));
        sidebar.ButtonDownloadFerna();
        Assert.Equal(shown ? [address] : [], game.Platform.Device.OpenedAddresses.Select(uri => uri.OriginalString));
    }

    [Fact]
    public void A_finished_quest_folds_the_sidebar_out_on_entry_with_its_mark_until_the_reward_is_collected()
    {
        myUser.MyQuests = Quests.setDefaultQuests();
        myUser.questsOnHold = [];
        (myUser.MyQuests[5].completedCount, myUser.MyQuests[5].completed) = (5, true);
        Map.showQuestsPopup = true;

        var sidebar = Enter();
        game.RunSeconds(1);
        Assert.True(sidebar.sidebarButton.IsOn);
        Assert.True(sidebar.indicator.Active);

        game.Click("Quest2/collect");
        Assert.False(sidebar.indicator.Active);
        game.Press(Key.Escape);
        game.RunSeconds(1);
        game.Press(Key.Escape);
        game.RunSeconds(1);
        Assert.False(sidebar.sidebarButton.IsOn);
    }
}
