/*
 * Builds the sidebar's arena sections and decides which of them show, and in what state.
 * ArenaSections creates one slot per kind of arena and fills the root fields, which the other
 * methods then rely on, so it has to run first. EnableArenaButton and DisableArenaButton set the
 * live flags and go through SetArenaSection, which clears all six sections, marks the announced
 * arena and then the player's own. ArenaSection turns a mode into its section by way of SlotOf, so
 * modes that share a slot share a section.
 */
using static Pumo.Game.Arena;

namespace Pumo.Game;

// The arena's sections of the map's sidebar: one for each kind of arena, the running one's or the announced one's.
public sealed partial class QuestsSidebar
{
    /// <summary>
    /// These roots are null until ArenaSections assigns them through its out parameters, although
    /// their types say otherwise.
    /// </summary>
    public Node eventArenaMarbleRoot = null!, eventArenaChallengeRoot = null!, eventArenaHalloweenRoot = null!;
    public Node eventArenaXmasRoot = null!, eventArenaValentineRoot = null!, eventArenaSpringRoot = null!;
    public Node buttonArenaMarbleRoot = null!, buttonArenaChallengeRoot = null!, buttonArenaHalloweenRoot = null!;
    public Node buttonArenaValentineRoot = null!, buttonArenaXmasRoot = null!, buttonArenaSpringRoot = null!;
    /// <summary>
    /// The slots read these flags through callbacks, so a change here is seen without building the
    /// slots again.
    /// </summary>
    public bool isArenaMarbleActive, isArenaChallengeActive, isArenaHalloweenActive, isArenaValentineActive, isArenaXMASActive;
    public bool isArenaSpringActive;

    /// <summary>
    /// Only has an effect while the player has passed fewer levels than the unlock level;
    /// SetArenaSection then shows a coming arena as locked.
    /// </summary>
    public static bool ArenaAvailableButNotHighEnoughLevel;

    /// <summary>The arenas that may be announced, each in the section of its own kind.</summary>
    static readonly Dictionary<string, ArenaMode> AnnouncedArenas = new()
    {
        ["MarbleArena"] = ArenaMode.STANDARD,
        ["MarbleChallenge"] = ArenaMode.HARD,
        ["HalloweenArena"] = ArenaMode.HALLOWEEN,
        ["XmasArena"] = ArenaMode.XMAS,
        ["ValentineArena"] = ArenaMode.VALENTINE,
    };

    /// <summary>
    /// Returns the six slots with three callbacks: one that shows or hides the arena's section, one
    /// that tells whether an arena is active or counting down with its end still ahead, and one
    /// that enables it.
    /// </summary>
    [SidebarSections("Arena")]
    Sections ArenaSections()
    {
        // An arena's section goes by the name that the arena's own popups and map give it.
        Slot ArenaSlot(ArenaMode mode, string name, string icon, Tone tone, out Node section, out Node button, Func<bool> isLive)
        {
            // The section's parts exist only once Section builds them, so the timer is made in the
            // callback, where it takes over the title, level text, button and time labels. Its
            // mode is the slot's, and the timer counts only while the player's arena falls in that
            // slot.
            section = Section(
                new(name, icon, mode.TitleKey(), tone, () => TheMap?.GoToArena(), () => null, LiveEvents.Arena),
                parts =>
                {
                    var timer = new ArenaTimer { mode = mode, arenaTitle = parts.Title, textRequiredLevel = parts.Required, goButton = parts.Go };
                    timer.arenaTime.AddRange(parts.Times);
                    return timer;
                });
            button = TabIcon(icon);
            return new(name, section, button, isLive);
        }

        // Each isLive is a lambda over a field and not the field's value, which would be fixed at
        // false from the moment of building.
        return new("Arena",
        [
            ArenaSlot(ArenaMode.STANDARD, "ArenaMarble", "Icons/trophy", Tone.Teal, out eventArenaMarbleRoot, out buttonArenaMarbleRoot,
                () => isArenaMarbleActive),
            ArenaSlot(ArenaMode.HARD, "ArenaChallenge", "Icons/arena_life", Tone.Red, out eventArenaChallengeRoot,
                out buttonArenaChallengeRoot, () => isArenaChallengeActive),
            ArenaSlot(ArenaMode.HALLOWEEN, "ArenaHalloween", "Icons/pumpkin", Tone.Amber, out eventArenaHalloweenRoot,
                out buttonArenaHalloweenRoot, () => isArenaHalloweenActive),
            ArenaSlot(ArenaMode.XMAS, "ArenaXmas", "Icons/gift", Tone.Green, out eventArenaXmasRoot, out buttonArenaXmasRoot,
                () => isArenaXMASActive),
            ArenaSlot(ArenaMode.VALENTINE, "ArenaValentine", "Icons/life", Tone.Pink, out eventArenaValentineRoot,
                out buttonArenaValentineRoot, () => isArenaValentineActive),
            ArenaSlot(ArenaMode.EASTER, "ArenaSpring", ArenaMode.EASTER.CollectibleIcon(), Tone.Green, out eventArenaSpringRoot,
                out buttonArenaSpringRoot, () => isArenaSpringActive),
        ], SetArenaSection,
            () => myUser.arena is { State: ArenaState.ACTIVE or ArenaState.COUNTDOWN } arena && arena.endDate > Clock.Now,
            EnableArenaButton);
    }

    /// <summary>
    /// Shows the player's arena and raises the flag of its kind. As the flags are all assigned anew
    /// from one mode, the flag of an arena that ran before falls by itself.
    /// </summary>
    public void EnableArenaButton()
    {
        SetArenaSection(true);
        SetNoEventSection(false);
        // The valentine flag goes by slot and the others by exact mode, so a mode that shares the
        // valentine slot raises it too.
        var mode = myUser.arena.arenaMode;
        (isArenaMarbleActive, isArenaChallengeActive, isArenaHalloweenActive, isArenaValentineActive, isArenaXMASActive) =
            (mode == ArenaMode.STANDARD, mode == ArenaMode.HARD, mode == ArenaMode.HALLOWEEN, mode.SlotOf() == ArenaMode.VALENTINE,
                mode == ArenaMode.XMAS);
        isArenaSpringActive = mode == ArenaMode.EASTER;
        ResortEvents();
    }

    /// <summary>
    /// Clears the flags and hides the running arena; the announced one stays in sight, since
    /// SetArenaSection marks it even when called with false.
    /// </summary>
    public void DisableArenaButton()
    {
        PumoDebug.Log("SIDEBAR disable arena");
        SetArenaSection(false);
        (isArenaMarbleActive, isArenaChallengeActive, isArenaHalloweenActive, isArenaValentineActive, isArenaXMASActive) =
            (false, false, false, false, false);
        isArenaSpringActive = false;
        SwitchOff();
    }

    /// <summary>
    /// The section of the arena's mode runs; the announced arena is coming in the section of its kind, or locked for a player
    /// below it.
    /// </summary>
    void SetArenaSection(bool enabled)
    {
        // A new kind of arena needs its root here as well as in ArenaSection, or its last state is
        // never cleared.
        Node[] arenas = [eventArenaMarbleRoot, eventArenaChallengeRoot, eventArenaHalloweenRoot, eventArenaXmasRoot,
            eventArenaValentineRoot, eventArenaSpringRoot];
        foreach (var section in arenas)
            section.Active = true;

        // Each state is reset first, so that a section marked by an earlier call does not stay
        // marked after the arena or the announcement changes.
        foreach (var section in arenas)
            SetState(section, EventState.None);
        // With an unlock level of 26 and the flag set, a player who has passed 25 levels sees
        // Locked, and one who has passed 26 sees Soon. Without the flag it is Soon at any level.
        var coming = ArenaAvailableButNotHighEnoughLevel && Passed < GameSettings.arenaUnlockLevel ? EventState.Locked : EventState.Soon;
        // An event name that is not in AnnouncedArenas, such as that of another kind of event,
        // leaves the sections as they are.
        if (AnnouncedArenas.TryGetValue(GameSettings.NextEvent, out var next) && ArenaSection(next) is { } announced)
            SetState(announced, coming);

        // An arena that counts down to its start keeps its own section in sight, whatever comes first.
        if (enabled && myUser.arena.State == ArenaState.COUNTDOWN && ArenaSection(myUser.arena.arenaMode) is { } counting)
            SetState(counting, coming);
        // This comes after the announcement, so when the running arena and the announced one share
        // a section, Normal replaces Soon or Locked.
        if (enabled && myUser.arena.State != ArenaState.COUNTDOWN && ArenaSection(myUser.arena.arenaMode) is { } running)
            SetState(running, EventState.Normal);
        Relayout();
    }

    /// <summary>
    /// Null for a slot without a section; the callers' patterns then skip it and nothing is marked.
    /// </summary>
    Node? ArenaSection(ArenaMode mode) => mode.SlotOf() switch
    {
        ArenaMode.EASTER => eventArenaSpringRoot,
        ArenaMode.HARD => eventArenaChallengeRoot,
        ArenaMode.STANDARD => eventArenaMarbleRoot,
        ArenaMode.HALLOWEEN => eventArenaHalloweenRoot,
        ArenaMode.VALENTINE => eventArenaValentineRoot,
        ArenaMode.XMAS => eventArenaXmasRoot,
        _ => null,
    };
}
