/*
 * Adds the journey's section and tab icon to the map's sidebar, and switches them on and off. The
 * flag isAroundTheWorldActive is read through a lambda, so the sidebar sees its current value.
 */
namespace Pumo.Game;

// The journey's section of the map's sidebar.
public sealed partial class QuestsSidebar
{
    public Node eventAroundTheWorldRoot = null!, buttonAroundTheWorldRoot = null!;
    public bool isAroundTheWorldActive;

    [SidebarSections("AroundTheWorld")]
    Sections AroundTheWorldSections()
    {
        // Both nodes must exist before the Sections below is built, because it takes them as
        // values, not through a lambda.
        eventAroundTheWorldRoot = Section(new("AroundTheWorld", "Icons/plane", "sidebar_journey", Tone.Blue,
            () => TheMap?.BtnGoToAroundTheWorld(), () => myUser.aroundTheWorldEvent.EndDate - Clock.Now, LiveEvents.Journey));
        buttonAroundTheWorldRoot = TabIcon("Icons/plane");
        return new("AroundTheWorld",
            [new("AroundTheWorld", eventAroundTheWorldRoot, buttonAroundTheWorldRoot, () => isAroundTheWorldActive)],
            SetAroundTheWorldSection, () => myUser.aroundTheWorldEvent.IsActive(), EnableAroundTheWorldButton);
    }

    /// <summary>
    /// SwitchOn gets both the section's setter and the flag's, which keeps the two in step.
    /// </summary>
    public void EnableAroundTheWorldButton() => SwitchOn(SetAroundTheWorldSection, () => isAroundTheWorldActive = true);

    public void DisableAroundTheWorldButton() => SwitchOff(SetAroundTheWorldSection, () => isAroundTheWorldActive = false);

    void SetAroundTheWorldSection(bool enabled) => SetRunning(eventAroundTheWorldRoot, enabled);
}
