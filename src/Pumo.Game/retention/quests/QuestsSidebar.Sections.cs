using System.Reflection;

namespace Pumo.Game;

// Which events the sidebar lists, in which state, and in which order. Each event brings its own sections (a partial file in
// its folder, marked [SidebarSections]); the sidebar keeps the fixed orders, by the sections' names.
public sealed partial class QuestsSidebar
{
    /// <summary>One section that an event brings, under the name that the orders give it, with its icon on the tab and its flag.</summary>
    public sealed record Slot(string Name, Node Section, Node Icon, Func<bool> IsLive);

    /// <summary>
    /// An event's part of the sidebar: its sections; <paramref name="Show"/> sets them as enabled or not; <paramref name="IsListed"/>
    /// says whether the event is live now, and <paramref name="Enable"/> then shows it so.
    /// </summary>
    public sealed record Sections(string Name, IReadOnlyList<Slot> Slots, Action<bool> Show, Func<bool> IsListed, Action Enable);

    /// <summary>The events, in the order in which the sidebar sets them anew and then finds which are live.</summary>
    public static readonly IReadOnlyList<string> EventOrder =
        ["RankingEvent", "QuestForFortune", "TreasureChests", "Arena", "Puzzle", "AroundTheWorld", "ThemedEvent", "StickerOffer"];

    /// <summary>The sections of the live events first, then the others, each in this order; the rest keep theirs after them.</summary>
    public static readonly IReadOnlyList<string> SectionOrder =
    [
        "RankingEvent", "QuestForFortune", "TreasureChests", "AroundTheWorld", "ThemedEvent", "StickerOffer", "ArenaChallenge",
        "ArenaHalloween", "ArenaXmas", "ArenaValentine", "ArenaSpring", "ArenaMarble",
    ];

    /// <summary>The folded tab shows the icon of the first live section in this order.</summary>
    public static readonly IReadOnlyList<string> IconPriority =
    [
        "ArenaMarble", "ArenaChallenge", "ArenaHalloween", "Puzzle", "TreasureChests", "RankingEvent", "QuestForFortune",
        "ArenaValentine", "ArenaXmas", "ArenaSpring", "AroundTheWorld", "ThemedEvent", "StickerOffer",
    ];

    /// <summary>The tab's icons take turns in this order, the no-event icon last.</summary>
    public static readonly IReadOnlyList<string> SlideShowOrder =
    [
        "ArenaMarble", "ArenaChallenge", "ArenaHalloween", "ArenaValentine", "ArenaXmas", "ArenaSpring", "Puzzle", "TreasureChests",
        "RankingEvent", "QuestForFortune", "AroundTheWorld", "StickerOffer", "ThemedEvent",
    ];

    /// <summary>The icons as they lie on the tab, each over the one before it.</summary>
    public static readonly IReadOnlyList<string> IconOrder =
    [
        "ArenaMarble", "ArenaChallenge", "ArenaHalloween", "ArenaValentine", "ArenaXmas", "TreasureChests", NoEventName, "Puzzle",
        "RankingEvent", "QuestForFortune", "AroundTheWorld", "StickerOffer", "ThemedEvent", "ArenaSpring",
    ];

    /// <summary>The sections that, shown, keep the no-event section hidden.</summary>
    static readonly string[] OverNoEvent = ["TreasureChests", "ArenaMarble", "ArenaChallenge", "Puzzle", "ArenaHalloween", "ArenaXmas"];

    const string NoEventName = "NoEvent";

    public Node eventNoEventRoot = null!;

    /// <summary>Every event's sections, in <see cref="EventOrder"/>.</summary>
    IReadOnlyList<Sections> events = [];

    /// <summary>Every section by its name.</summary>
    Dictionary<string, Slot> slots = [];

    static int Passed => myUser.LevelsScores.Count;

    /// <summary>The methods of the sidebar that bring an event's sections, by the event's name.</summary>
    [KeptAcrossGames]
    public static readonly IReadOnlyDictionary<string, MethodInfo> Registered = typeof(QuestsSidebar)
        .GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(method => method.IsDefined(typeof(SidebarSectionsAttribute)))
        .ToDictionary(method => method.GetCustomAttribute<SidebarSectionsAttribute>()!.Name);

    /// <summary>Has every registered event build its sections.</summary>
    void BuildSections()
    {
        events = [.. EventOrder.Select(name => Registered.TryGetValue(name, out var build)
            ? (Sections)build.Invoke(this, BindingFlags.DoNotWrapExceptions, null, null, null)!
            : throw new InvalidOperationException($"No event registers the sidebar's sections {name}."))];
        slots = events.SelectMany(live => live.Slots).ToDictionary(slot => slot.Name);
    }

    IEnumerable<Slot> InOrder(IEnumerable<string> names) => names.Select(name => slots[name]);

    /// <summary>Finds the live events and shows their sections; a failure leaves what was set before it.</summary>
    public void SetAvailableEvents()
    {
        try
        {
            foreach (var live in events)
                live.Show(false);
            SetNoEventSection(false);

            foreach (var live in events.Where(live => live.IsListed()))
                live.Enable();

            if (!InOrder(OverNoEvent).Any(slot => slot.Section.Active))
                SetNoEventSection(true);
            ResortEvents();
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            PumoDebug.LogWarning("SIDEBAR events: " + failure.Message);
        }
    }

    void SwitchOn(Action<bool> setSection, Action setFlag)
    {
        setSection(true);
        SetNoEventSection(false);
        setFlag();
        ResortEvents();
    }

    /// <summary>An event whose condition still holds comes back with the events found again.</summary>
    void SwitchOff(Action<bool>? setSection = null, Action? clearFlag = null)
    {
        setSection?.Invoke(false);
        clearFlag?.Invoke();
        SetAvailableEvents();
        ResortEvents();
    }

    /// <summary>Runs when enabled; otherwise announced when it is the next event, and locked for a player below it.</summary>
    void SetAnnounced(Node section, bool enabled, string name, bool locked)
    {
        var state = enabled ? EventState.Normal
            : locked ? EventState.Locked
            : GameSettings.NextEvent == name ? EventState.Soon
            : EventState.None;
        SetState(section, state);
        Relayout();
    }

    void SetRunning(Node section, bool enabled)
    {
        SetState(section, enabled ? EventState.Normal : EventState.None);
        Relayout();
    }

    void SetNoEventSection(bool enabled)
    {
        eventNoEventRoot.Active = enabled;
        Relayout();
    }

    /// <summary>None hides the section; any other state shows its own child of "States", and the go button only while it runs.</summary>
    public static void SetState(Node section, EventState state)
    {
        section.Active = state != EventState.None;
        if (state == EventState.None)
            return;
        if (section.Find("States") is { } states)
            foreach (var child in states.Children)
                child.Active = child.Name == state.ToString();
        section.Find("GoButton")?.Active = state == EventState.Normal;
    }

    /// <summary>The sections of the live events first, then the others, each in the fixed order; the rest and no event last.</summary>
    public void ResortEvents()
    {
        var order = InOrder(SectionOrder).ToList();
        var place = 0;
        foreach (var slot in order.Where(slot => slot.IsLive()).Concat(order.Where(slot => !slot.IsLive())))
            slot.Section.SiblingIndex = place++;
        foreach (var slot in slots.Values.Except(order))
            slot.Section.SiblingIndex = place++;
        eventNoEventRoot.SiblingIndex = place;
        Relayout();
    }

    /// <summary>
    /// The list is switched off and on, so that a section's own countdown starts afresh with its event's new state, and lays
    /// out anew; the scrolling ends under the last section, whether the sections fill the events panel or overflow it.
    /// </summary>
    void Relayout()
    {
        if (rootEventsCanvasGroup.Active)
        {
            rootEventsCanvasGroup.Active = false;
            rootEventsCanvasGroup.Active = true;
        }
        ShowAnnouncedCountdowns();
        rootEventsCanvasGroup.Get<Layout>()?.Arrange();
        eventsExtent.Size = new(eventsExtent.Size.X, rootEventsCanvasGroup.Size.Y);
    }

    /// <summary>
    /// Sections fewer than fill the events panel share its height, up to a size at which their contents still sit together, so
    /// that three to five fill it; more keep their own height, and the list scrolls.
    /// </summary>
    void FitSections()
    {
        var shown = rootEventsCanvasGroup.Children.Where(child => child.Active).ToList();
        if (shown.Count == 0)
            return;
        var gap = rootEventsCanvasGroup.Get<Stack>()?.Spacing ?? 0;
        var height = Math.Clamp((EventsSection.Size.Y - gap * (shown.Count - 1)) / shown.Count, SectionHeight, TallestSection);
        foreach (var section in rootEventsCanvasGroup.Children)
        {
            var tall = section.Active ? height : SectionHeight;
            if (section.Size.Y == tall)
                continue;
            section.Size = new(SectionWidth, tall);
            if (section.Find(WellName) is { } well)
            {
                well.Size = section.Size;
                well.GetInChildren<Image>()?.Art = KitArt.Well(well.Size);
            }
        }
        Relayout();
    }
}
