/*
 * Checks the ranking event's section in the map's sidebar: its look by season, its ribbon and
 * texts by phase, the count-up of newly won shells and the handover to the results. Event writes
 * the static ranking state and has to run before the map is entered, since the section draws
 * itself from that state; Enter then opens the sidebar and hands back the section with its widget.
 * Time is run in small steps, because several checks fall in the middle of an animation or just
 * before the race ends.
 */
using static Pumo.Tests.PopupPlay;
using Ranking = Pumo.Game.myUser.RankingEvent;

namespace Pumo.Tests;

/// <summary>The ranking event's section of the map's sidebar in each phase, its count-up of won shells, and its last seconds.</summary>
public sealed class RankingWidgetTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so each one gets its own game, and Dispose
    /// ends it.
    /// </summary>
    readonly HeadlessGame game = MapGame.Passed(40);

    /// <summary>
    /// Runs after the game field has been set up, so these static values are written on top of the
    /// new game's state.
    /// </summary>
    public RankingWidgetTests()
    {
        myUser.userStickerOffer.state = StickerOfferState.COMPLETED;
        Map.isPopupSuperSaleShowed = true;
        GameSettings.NextEvent = "nothing announced";
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Dates are relative to now, so a negative untilEnd describes a race that is already over.
    /// CurrentLevelScore starts at 0, which leaves no shells to count up, and the qualification
    /// reward counts as collected while the final one does not.
    /// </summary>
    static void Event(RankingEventStatus status, TimeSpan untilEnd, int score = 4, string group = "310_1_1")
    {
        (Ranking.IsActive, Ranking.Status, Ranking.Version, Ranking.SubLeaderboardID) = (true, status, 310, group);
        (Ranking.DateStart, Ranking.DateEnd) = (Clock.UtcNow - TimeSpan.FromDays(3), Clock.UtcNow + untilEnd);
        (Ranking.QualificationRequirement, Ranking.PlayerScore, Ranking.CurrentLevelScore) = (10, score, 0);
        (Ranking.PlayerLeague, Ranking.QualificationRewardCollected, Ranking.RewardCollected) = (RankingLeague.Silver, true, false);
    }

    /// <summary>The map with its sidebar folded out, where the section draws itself.</summary>
    (Node Section, UnderTheSeaTimer Widget) Enter()
    {
        var map = game.EnterMap();
        map.SidebarOpen();
        game.RunSeconds(1.2);
        var sidebar = map.sideBar;
        var section = sidebar.eventRankingEventRoot;
        return (section, section.Get<UnderTheSeaTimer>()!);
    }

    [Theory]
    [InlineData(SpecialSkinEdition.SkinType.NORMAL, "Props/shell", "under_the_sea_title")]
    [InlineData(SpecialSkinEdition.SkinType.XMAS, "Ranking/snowflake", "xmas_title")]
    public void The_seasons_look_names_the_section_and_pins_its_collectable_on_the_levels(
        SpecialSkinEdition.SkinType skin, string pin, string title)
    {
        GameSettings.skinType = skin;
        Event(RankingEventStatus.Qualification, TimeSpan.FromDays(2));
        (Ranking.LevelStarting, Ranking.LevelsCount) = (40, 2000);
        // Skin, event and level range must all be in place by now, since entering the map is what
        // places the pins.
        var (section, _) = Enter();

        Assert.Contains(section.GetAllInChildren<Label>(), label => label.Text == Language.Get(title));
        var pins = Scenes.FindAll<Image>().Where(image => image.Node.Name == "ShellPin").ToList();
        Assert.NotEmpty(pins);
        Assert.All(pins, image => Assert.Equal(pin, image.Art!.Path));
    }

    /// <summary>
    /// Gives the name of the ribbon that is really visible, parents included, or null when none is.
    /// </summary>
    static string? ShownRibbon(UnderTheSeaTimer widget) =>
        new[] { widget.ribbonActive, widget.ribbonQualify, widget.ribbonEnd }.FirstOrDefault(ribbon => ribbon!.IsActiveInTree)?.Name;

    /// <summary>
    /// The columns are status, hours to the end, group, whether the section shows, its ribbon and
    /// the ribbon's text. Negative hours lie after the end: -0.2 is twelve minutes ago, and six
    /// days after it even a group of the right version no longer keeps the section.
    /// </summary>
    public static TheoryData<RankingEventStatus, double, string, bool, string?, string> Phases => new()
    {
        { RankingEventStatus.Qualification, 30, "310_1_1", true, "ribbonQualify", "4 / 10" },
        { RankingEventStatus.Rankings, 30, "310_1_1", true, "ribbonActive", "league_silver" },
        { RankingEventStatus.CalculatingRankings, -0.2, "310_1_1", true, "ribbonEnd", "under_the_sea_results" },
        // An ended race stays while its prize may be claimed, but only for a group of this version.
        { RankingEventStatus.Unavailable, -24, "310_4_2", true, "ribbonEnd", "under_the_sea_results" },
        { RankingEventStatus.Unavailable, -24, "309_4_2", false, null, "" },
        { RankingEventStatus.Unavailable, -24 * 6, "310_4_2", false, null, "" },
    };

    [Theory]
    [MemberData(nameof(Phases))]
    public void Each_phase_shows_its_ribbon_and_its_text(
        RankingEventStatus status, double hoursToEnd, string group, bool shown, string? ribbon, string ribbonText)
    {
        Event(status, TimeSpan.FromHours(hoursToEnd), group: group);
        var (section, widget) = Enter();

        Assert.Equal(shown, section.Active);
        // A hidden section has no ribbon or text to compare; those rows end here.
        if (!shown)
            return;
        Assert.Equal(ribbon, ShownRibbon(widget));
        var texts = widget.Node.GetAllInChildren<Label>().Where(label => label.Node.IsActiveInTree).Select(label => label.Text);
        // Texts with an underscore are language keys, while "4 / 10" is the literal score of 4
        // against the required 10.
        Assert.Contains(ribbonText.Contains('_') ? Language.Get(ribbonText) : ribbonText, texts);
        Assert.Equal(Language.Get("under_the_sea_title"), widget.chestsTitle!.Text);
        // The section keeps its look's name after the end too, when the event lends it no live one.
        Assert.Equal(Language.Get("under_the_sea_title"), section.Find("Title")!.Get<Label>()!.Text);
        Assert.NotEqual("", widget.chestsTime[0].Text);
    }

    [Fact]
    public void Shells_won_wait_below_the_fold_then_count_up_and_the_go_button_comes_back()
    {
        Event(RankingEventStatus.Qualification, TimeSpan.FromDays(1), score: 7);
        // The score of 7 already includes these 3 shells, so the ribbon starts at 7 - 3 = 4 and
        // counts up to 7.
        Ranking.CurrentLevelScore = 3;
        var map = game.EnterMap();
        map.SidebarOpen();
        var sidebar = map.sideBar;
        var section = sidebar.eventRankingEventRoot;
        var widget = section.Get<UnderTheSeaTimer>()!;
        game.RunSeconds(2);

        // The sidebar opens on its quests, with the section out of sight: nothing is spent unseen.
        Assert.False(widget.InSight());
        Assert.Equal(("4/10", 3), (widget.ribbonQualifyText!.Text, Ranking.CurrentLevelScore));
        Assert.True(widget.goButton!.Interactable);

        var list = sidebar.Node.GetInChildren<ScrollView>()!;
        // Scrolling the section into view is what sets off the count-up; opening the sidebar alone
        // does not.
        list.JumpTo(list.OffsetOf(section));
        game.RunSeconds(0.2);
        Assert.True(widget.InSight());
        // Checked 0.2 seconds into the count-up, which locks the button until it has finished.
        Assert.False(widget.goButton.Interactable);
        game.RunSeconds(2);

        // The pending shells drop to 0 only once they have been shown, while the score itself
        // stays at 7.
        Assert.Equal(("+3", "7 / 10", 0), (widget.lvlShells!.Text, widget.ribbonQualifyText.Text, Ranking.CurrentLevelScore));
        Assert.True(widget.goButton.Interactable);
    }

    [Fact]
    public void In_the_last_seconds_taps_do_nothing_until_the_race_has_gone_on_to_its_results()
    {
        Event(RankingEventStatus.Rankings, TimeSpan.FromSeconds(4), score: 30);
        var (_, widget) = Enter();
        game.RunSeconds(1.5);
        Popups.CloseAllPopups();
        game.RunSeconds(0.5);

        // Enter and the two waits use at least 1.2 + 1.5 + 0.5 = 3.2 of the 4 seconds, so the race
        // is still on but in its closing moments.
        Assert.True(widget._buttonBlocked);
        widget.ButtonClicked();
        game.RunSeconds(0.2);
        Assert.False(Popups.IsPopupOpened(PopupType.RankingEventLeaderBoard));

        // The status moves on by itself when the end passes; the test does not set it.
        game.RunUntil(() => Ranking.Status == RankingEventStatus.CalculatingRankings, 5);
        game.RunSeconds(1.2);
        // The map lets the section go at the end; the widget has started afresh on the results' ribbon.
        Assert.False(widget._buttonBlocked);
        Assert.True(widget.ribbonEnd!.Active);
        Assert.False(widget.ribbonActive!.Active);
    }

    /// <summary>
    /// The cases sit on the borders between units. Days appear only beyond a full day, so 86400
    /// seconds reads "0h : 0m" and one second more reads "1d : 0h", whereas hours and minutes
    /// appear from exactly 3600 and 60. Below a minute one unit is left, and a negative time gives
    /// an empty text.
    /// </summary>
    [Theory]
    [InlineData(86400, "0h : 0m")]
    [InlineData(86401, "1d : 0h")]
    [InlineData(3600, "1h : 0m")]
    [InlineData(60, "1m : 0s")]
    [InlineData(59, "59s")]
    [InlineData(-1, "")]
    public void The_countdown_keeps_its_two_largest_units(int seconds, string shown)
    {
        string text = UnderTheSeaTimer.TimeText(TimeSpan.FromSeconds(seconds));
        // The localised unit names are turned into single letters, so that the expected texts do
        // not depend on the language.
        Assert.Equal(shown, text.Replace(Language.Get("date_format_day"), "d").Replace(Language.Get("date_format_hour"), "h")
            .Replace(Language.Get("date_format_minute"), "m").Replace(Language.Get("date_format_secunde"), "s"));
    }
}
