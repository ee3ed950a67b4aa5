namespace Pumo.Game;

// The sidebar's panel, its sections and its button, and the countdowns of the running events.
public sealed partial class QuestsSidebar
{
    // The panel stands under the lives and gold counters, which stay in sight while it is out.
    const float Height = 664, SectionWidth = 440, SectionHeight = 196, TallestSection = 310, ScrollHeight = 558;
    const string WellName = "Well";

    /// <summary>What a section shows and does: its event's icon, name and countdown, and where its button leads.</summary>
    sealed record Look(string Name, string Icon, string Title, Tone Tone, Action Go, Func<TimeSpan?> Left, ILiveEvent? Live = null)
    {
        /// <summary>The event's own section wins where it has one.</summary>
        public TimeSpan? TimeLeft => Live?.Section is { Soon: false } section
            ? section.Until - (section.Until.Kind == DateTimeKind.Utc ? Clock.UtcNow : Clock.Now)
            : Left();

        public void Open() => (Live?.Section?.Go ?? Go)();
    }

    readonly List<(Label Text, Look Look, Image Icon, Label Title)> countdowns = [];
    readonly List<(Look Look, Image Icon, Label Title, Node Running)> pictures = [];

    /// <summary>
    /// A coming event's words, and its own countdown to the start under the countdown's heading, which take their place while
    /// it counts. The section keeps the event's name above them.
    /// </summary>
    readonly List<(Node Words, Node Countdown, Node Heading)> announced = [];

    public QuestsSidebar()
    {
        // An arena's section goes by the name that the arena's own popups and map give it.
        Node ArenaSlot(Arena.ArenaMode mode, string name, string icon, Tone tone) => Section(
            new(name, icon, mode.TitleKey(), tone, () => TheMap?.GoToArena(), () => null, LiveEvents.Arena),
            parts =>
            {
                var timer = new ArenaTimer { mode = mode, arenaTitle = parts.Title, textRequiredLevel = parts.Required, goButton = parts.Go };
                timer.arenaTime.AddRange(parts.Times);
                return timer;
            });

        eventArenaMarbleRoot = ArenaSlot(Arena.ArenaMode.STANDARD, "ArenaMarble", "Icons/trophy", Tone.Teal);
        eventArenaChallengeRoot = ArenaSlot(Arena.ArenaMode.HARD, "ArenaChallenge", "Icons/arena_life", Tone.Red);
        eventArenaHalloweenRoot = ArenaSlot(Arena.ArenaMode.HALLOWEEN, "ArenaHalloween", "Icons/pumpkin", Tone.Amber);
        eventArenaXmasRoot = ArenaSlot(Arena.ArenaMode.XMAS, "ArenaXmas", "Icons/gift", Tone.Green);
        eventArenaValentineRoot = ArenaSlot(Arena.ArenaMode.VALENTINE, "ArenaValentine", "Icons/life", Tone.Pink);
        eventArenaSpringRoot = ArenaSlot(Arena.ArenaMode.EASTER, "ArenaSpring", Arena.ArenaMode.EASTER.CollectibleIcon(), Tone.Green);
        eventTreasureChestsRoot = Section(
            new("TreasureChests", "Icons/chest", "treasures_title", Tone.Amber, () => TheMap?.btnShowTreasureChestsPopup(),
                () => null, LiveEvents.Chests),
            parts =>
            {
                var timer = new TreasureChestTimer { title = parts.Title, textRequiredLevel = parts.Required, goButton = parts.Go };
                timer.timeTexts.AddRange(parts.Times);
                return timer;
            });
        eventRankingEventRoot = Section(new("RankingEvent", "Icons/star", "sidebar_ranking", Tone.Blue,
            RankingLiveEvent.Tap, () => myUser.RankingEvent.DateEnd - Clock.UtcNow, LiveEvents.Ranking),
            parts =>
            {
                var widget = new UnderTheSeaTimer { chestsTitle = parts.Title, textRequiredLevel = parts.Required, goButton = parts.Go };
                widget.chestsTime.Add(parts.Times[0]);
                return widget;
            });
        eventQuestForFortuneRoot = Section(new("QuestForFortune", "Icons/compass", "qff_title", Tone.Teal,
            () => TheMap?.QuestForFortuneBtn(), () => myUser.questForFortuneEvent.EndDate - Clock.Now, LiveEvents.TreasureHunt));
        eventAroundTheWorldRoot = Section(new("AroundTheWorld", "Icons/plane", "sidebar_journey", Tone.Blue,
            () => TheMap?.BtnGoToAroundTheWorld(), () => myUser.aroundTheWorldEvent.EndDate - Clock.Now, LiveEvents.Journey));
        eventThemedEventRoot = Section(new("ThemedEvent", ThemedLook.Candy, "sidebar_themed", Tone.Pink,
            () => TheMap?.BtnGoToThemedEvent(), () => myUser.userThemedEvent.EndDate - Clock.Now, LiveEvents.Themed));
        eventStickerOfferRoot = Section(new("StickerOffer", "Icons/sticker_album", "sticker_title", Tone.Purple,
            () => SingletonePopupMain.Instance.ShowStickerOfferPopup(true), () => null));
        eventPuzzleRoot = Puzzle();
        eventNoEventRoot = NoEvent();

        rootEventsCanvasGroup = Kit.Column(
            eventRankingEventRoot, eventQuestForFortuneRoot, eventTreasureChestsRoot, eventAroundTheWorldRoot, eventThemedEventRoot,
            eventStickerOfferRoot, eventArenaChallengeRoot, eventArenaHalloweenRoot, eventArenaXmasRoot, eventArenaValentineRoot,
            eventArenaSpringRoot, eventArenaMarbleRoot, eventPuzzleRoot, eventNoEventRoot).Named("Events");
        EventsSection = new Node("EventsSection").Sized(450, 910).With(rootEventsCanvasGroup.Docked(Anchors.Top)).Hidden();
        eventsExtent = new Node("EventsExtent").Sized(450, 0).With(EventsSection.Docked(Anchors.Top));

        var list = Kit.Column(questHandler.Node, Kit.Caption(EventsTitle, 26, 420).Bind(out var eventsCaption), eventsExtent);
        list.Get<Stack>()!.Padding = new(0, 10);
        var scroll = ScrollView.Create(list).Sized(PanelWidth - 30, ScrollHeight).Docked(Anchors.Bottom, 0, 34);
        var title = Kit.Caption(QuestsTitle, 30, PanelWidth - 130).Named("BoardTitle");
        panel = Kit.Board(PanelWidth, Height, Tone.Teal).Named("Panel").With(
            scroll, Kit.Plank(PanelWidth - 80, 62).Anchored(Anchors.Top, 0, -8).With(title),
            Tab().Anchored(Anchors.Right, 58, TabHeight).Bind(out tab));
        var view = scroll.Get<ScrollView>()!;
        view.Scrolled += () => ShowTitle(title.Get<LocalizationElement>()!, view, eventsCaption);
        anim = new Animator(
            new Clip(OpenClip, Motion.PopupIn).Event(0, OnSideBarOpenAminStart).Tween(Slide(Folded, Unfolded), Ease.OutBack),
            new Clip(CloseClip, Motion.PopupOut).Tween(Slide(Unfolded, Folded)).AtEnd(OnSideBarCloseAminEnd))
        { UnscaledTime = true };
        Node.Named("QuestsSidebar").Sized(PanelWidth, Height).With(
            panel.Docked(Anchors.Left, Folded, 0),
            new Node("SidebarToggle").Having(sidebarButton)).Having(anim);
    }

    const string QuestsTitle = "quests_title", EventsTitle = "sidebar_events";

    /// <summary>The board's title names the part of the list in sight: the events once their heading has passed the middle.</summary>
    static void ShowTitle(LocalizationElement title, ScrollView view, Node eventsCaption)
    {
        var key = view.MaxOffset > 0 && view.Offset >= Math.Min(view.OffsetOf(eventsCaption), view.MaxOffset) ? EventsTitle : QuestsTitle;
        if (title.localizedKey == key)
            return;
        title.localizedKey = key;
        title.Translate();
    }

    Action<float> Slide(float from, float to) => t => panel.LocalPosition = new(Calc.Lerp(from, to, t), panel.LocalPosition.Y);

    /// <summary>The button at the panel's edge: an icon for each event, shown in turn, and the mark of a waiting reward.</summary>
    Node Tab()
    {
        Node Icon(string path) => Kit.Icon(path, 74).Hidden();
        var face = Kit.Enamel(100, 100, Tone.Amber).With(
            buttonArenaMarbleRoot = Icon("Icons/trophy"), buttonArenaChallengeRoot = Icon("Icons/arena_life"),
            buttonArenaHalloweenRoot = Icon("Icons/pumpkin"), buttonArenaValentineRoot = Icon("Icons/life"),
            buttonArenaXmasRoot = Icon("Icons/gift"), buttonTreasureChestsRoot = Icon("Icons/chest"),
            buttonNoEventRoot = Kit.Icon(Glyph.List, 60), buttonPuzzleRoot = Icon("Icons/puzzle"),
            buttonRankingEventRoot = Icon("Icons/star"), buttonQuestForFortuneRoot = Icon("Icons/compass"),
            buttonAroundTheWorldRoot = Icon("Icons/plane"), buttonStickerOfferRoot = Icon("Icons/sticker_album"),
            buttonThemedEventRoot = Icon(ThemedLook.Candy), buttonArenaSpringRoot = Icon(Arena.ArenaMode.EASTER.CollectibleIcon()),
            indicator = Kit.Bead(34, 34, Tone.Red).Anchored(Anchors.TopRight, -8, -8).With(Kit.Icon(Glyph.Alert, 24)).Hidden());
        return Kit.Pressable("Sidebar", () => sidebarButton.IsOn = !sidebarButton.IsOn, face);
    }

    /// <summary>The texts and the button of a section that an event's own countdown drives.</summary>
    sealed record Parts(Label[] Times, Label Title, Label Required, Button Go);

    /// <summary>
    /// An event's section: its picture and name, and a state of "States" shown at a time. Where the event brings its own
    /// countdown, that counts in the running and the coming states and says the level that takes part; the list's own
    /// countdown serves the others.
    /// </summary>
    Node Section(Look look, Func<Parts, Component>? timer = null)
    {
        // The clock's row stays clear of the picture beside it.
        var running = Kit.Text("", 24, 200, colour: Kit.Gold);
        var coming = Kit.Text("", 22, 230, colour: Kit.Gold).With(Kit.Icon("Icons/clock", 34).At(-96, 0));
        var locked = Kit.Caption("sidebar_locked", 21, 200);
        var soon = Kit.Caption("sidebar_soon", 24, 250);
        var heading = Kit.Text("", 22, 250);
        if (timer is not null)
            announced.Add((soon, coming, heading));
        Action open = look.Open;
        var go = Kit.Small("quest_go", () => open(), 150, Tone.Green);
        var frame = Frame(look.Name, look.Icon, look.Title, look.Tone);
        var (icon, title) = (frame.Find("Icon")!.Get<Image>()!, frame.Find("Title")!.Get<Label>()!);
        if (timer is null)
            countdowns.Add((running.Get<Label>()!, look, icon, title));
        else
        {
            var own = timer(new([running.Get<Label>()!, coming.Get<Label>()!], heading.Get<Label>()!, locked.Get<Label>()!,
                go.Get<Button>()!));
            frame.Having(own);
            if (own is UnderTheSeaTimer sea)
            {
                open = sea.GoButtonClicked;
                frame.With(UnderTheSeaTimer.Dress(sea, 78));
            }
        }
        var normal = Kit.IconText(Kit.Icon("Icons/clock", 44), running, 258).Named(nameof(EventState.Normal));
        pictures.Add((look, icon, title, normal));
        return frame.With(
            new Node("States").Sized(260, 60).At(58, -8).With(
                normal,
                Kit.Row(Kit.Icon("Icons/lock", 44), locked).Named(nameof(EventState.Locked)),
                new Node(nameof(EventState.Soon)).Sized(260, 60).With(soon, heading.At(0, 16).Hidden(), coming.At(20, -18).Hidden())),
            new Node("GoButton").Sized(150, 54).At(58, -62).With(go)).Hidden();
    }

    void ShowAnnouncedCountdowns()
    {
        foreach (var (words, countdown, heading) in announced)
            (words.Active, heading.Active) = (!countdown.Active, countdown.Active);
    }

    static Node Frame(string name, string icon, string title, Tone tone) => new Node(name).Sized(SectionWidth, SectionHeight).With(
        Kit.Well(SectionWidth, SectionHeight).Named(WellName),
        Kit.Enamel(128, 128, tone).Anchored(Anchors.Left, 78, 0).With(Kit.Icon(icon, 96).Floating()),
        Kit.Text(Language.Get(title), 27, 270, colour: Kit.Gold).Named("Title").At(58, 56));

    /// <summary>The puzzle's section, whose own countdown runs to the season's start and then to the event's end.</summary>
    Node Puzzle()
    {
        var frame = Frame("Puzzle", "Icons/puzzle", "sidebar_puzzle", Tone.Purple);
        var time = Kit.Text("", 24, 200, colour: Kit.Gold);
        var go = Kit.Small("quest_go", () => TheMap?.GoToPuzzle(), 150, Tone.Green);
        var timer = new PuzzleTimer { chestsTitle = frame.Find("Title")!.Get<Label>()!, goButton = go.Get<Button>()! };
        timer.chestsTime.Add(time.Get<Label>()!);
        return frame.Having(timer).With(
            Kit.Caption("sidebar_puzzle_text", 18, 270).At(58, 20),
            Kit.IconText(Kit.Icon("Icons/clock", 36), time, 258).Named("Time").At(58, -20),
            go.At(58, -64)).Hidden();
    }

    Node NoEvent() => new Node("NoEvent").Sized(SectionWidth, SectionHeight).With(
        Kit.Well(SectionWidth, SectionHeight).Named(WellName),
        Kit.Mascot(Mood.Sleepy, 170).Anchored(Anchors.Left, 86, 0),
        Kit.Text(Language.Get("sidebar_no_event"), 22, 250, 84).At(70, 34),
        Kit.Small("sidebar_ferna", ButtonDownloadFerna, 220, Tone.Blue).Bind(out fernaButton).At(70, -52));

    /// <summary>
    /// Once a second, the time left of every running event that the list shows and counts itself, and the picture and name
    /// that each event gives its own section.
    /// </summary>
    Routine Countdowns()
    {
        while (true)
        {
            foreach (var (text, look, _, title) in countdowns)
            {
                if (!text.Node.IsActiveInTree)
                    continue;
                // An event whose time has run out says so until the map or its button ends it, rather than counting "0s".
                text.Text = look.TimeLeft switch
                {
                    null => "",
                    { } left when left <= TimeSpan.Zero => Language.Get("time_up"),
                    { } left => QuestField.TimeLeft(left),
                };
                if (look.Live?.Section is { } own)
                    title.Text = Language.Get(own.Title);
            }
            ShowAnnouncedCountdowns();
            foreach (var (look, icon, title, normal) in pictures)
            {
                if (normal.IsActiveInTree && look.Live?.Section is { } own)
                    (icon.Art, title.Text) = (Art.Get(own.Icon), Language.Get(own.Title));
            }
            yield return Wait.RealSeconds(1);
        }
    }
}
