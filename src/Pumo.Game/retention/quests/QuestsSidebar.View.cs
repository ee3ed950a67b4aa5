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
        BuildSections();
        eventNoEventRoot = NoEvent();

        var inOrder = InOrder(SectionOrder).ToList();
        rootEventsCanvasGroup = Kit.Column(
            [.. inOrder.Select(slot => slot.Section), .. slots.Values.Except(inOrder).Select(slot => slot.Section), eventNoEventRoot])
            .Named("Events");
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
        buttonNoEventRoot = Kit.Icon(Glyph.List, 60);
        var face = Kit.Enamel(100, 100, Tone.Amber).With(
            [.. IconOrder.Select(name => name == NoEventName ? buttonNoEventRoot : slots[name].Icon),
                indicator = Kit.Bead(34, 34, Tone.Red).Anchored(Anchors.TopRight, -8, -8).With(Kit.Icon(Glyph.Alert, 24)).Hidden()]);
        return Kit.Pressable("Sidebar", () => sidebarButton.IsOn = !sidebarButton.IsOn, face);
    }

    /// <summary>An event's icon on the tab, hidden until its turn.</summary>
    static Node TabIcon(string path) => Kit.Icon(path, 74).Hidden();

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
                if (look.TimeLeft is { } left && left > TimeSpan.Zero)
                    QuestField.ShowTimeLeft(text, left);
                else
                    text.Text = look.TimeLeft is null ? "" : Language.Get("time_up");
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
