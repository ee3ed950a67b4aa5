/*
 * Builds the event's sidebar section and tab icon, and hands both to the sidebar with the
 * callbacks that time and switch them. Enabling and disabling pass the same setter to SwitchOn or
 * SwitchOff, together with the change of the active flag.
 */
namespace Pumo.Game;

// The themed event's section of the map's sidebar, in the candy of the season's look.
public sealed partial class QuestsSidebar
{
    public Node eventThemedEventRoot = null!, buttonThemedEventRoot = null!;
    public bool isThemedEventActive;

    [SidebarSections("ThemedEvent")]
    Sections ThemedEventSections()
    {
        // The countdown reads the user's event at each call, so it follows a new event without the
        // section being rebuilt.
        eventThemedEventRoot = Section(new("ThemedEvent", ThemedLook.Candy, "sidebar_themed", Tone.Pink,
            () => TheMap?.BtnGoToThemedEvent(), () => myUser.userThemedEvent.EndDate - Clock.Now, LiveEvents.Themed));
        buttonThemedEventRoot = TabIcon(ThemedLook.Candy);
        return new("ThemedEvent", [new("ThemedEvent", eventThemedEventRoot, buttonThemedEventRoot, () => isThemedEventActive)],
            SetThemedEventSection, () => LiveEvents.Themed.Section is not null, EnableThemedEventButton);
    }

    public void EnableThemedEventButton() => SwitchOn(SetThemedEventSection, () => isThemedEventActive = true);

    public void DisableThemedEventButton() => SwitchOff(SetThemedEventSection, () => isThemedEventActive = false);

    void SetThemedEventSection(bool enabled) => SetRunning(eventThemedEventRoot, enabled);
}
