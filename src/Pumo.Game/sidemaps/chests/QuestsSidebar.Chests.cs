/*
 * Builds the sidebar's chest section and its tab icon, and chooses the state that the section
 * shows. TreasureChestsSections creates both nodes and hands the setter and the enabling method
 * over in its result, so it must run before SetTreasureChestsSection uses the section's node.
 * Enabling and disabling pass that setter on together with the change of isTreasureActive.
 */
namespace Pumo.Game;

// The treasure chests' section of the map's sidebar.
public sealed partial class QuestsSidebar
{
    public Node eventTreasureChestsRoot = null!, buttonTreasureChestsRoot = null!;
    public bool isTreasureActive;

    public static bool ChestsAvailableButNotHighEnoughLevel;

    [SidebarSections("TreasureChests")]
    Sections TreasureChestsSections()
    {
        eventTreasureChestsRoot = Section(
            new("TreasureChests", "Icons/chest", "treasures_title", Tone.Amber, () => TheMap?.btnShowTreasureChestsPopup(),
                () => null, LiveEvents.Chests),
            parts =>
            {
                var timer = new TreasureChestTimer { title = parts.Title, textRequiredLevel = parts.Required, goButton = parts.Go };
                timer.timeTexts.AddRange(parts.Times);
                return timer;
            });
        buttonTreasureChestsRoot = TabIcon("Icons/chest");
        return new("TreasureChests", [new("TreasureChests", eventTreasureChestsRoot, buttonTreasureChestsRoot, () => isTreasureActive)],
            SetTreasureChestsSection, () => LiveEvents.Chests.Section is { Soon: false }, EnableTreasureChestsButton);
    }

    public void EnableTreasureChestsButton() => SwitchOn(SetTreasureChestsSection, () => isTreasureActive = true);

    public void DisableTreasureChestsButton() => SwitchOff(SetTreasureChestsSection, () => isTreasureActive = false);

    void SetTreasureChestsSection(bool enabled)
    {
        eventTreasureChestsRoot.Active = true;
        // A countdown outranks the enabled flag, so a section that is switched on still shows Soon
        // until the record leaves COUNTDOWN.
        var state = (!enabled && GameSettings.NextEvent == "TreasureChests") || myUser.TreasureChests.state == TreasureChests.State.COUNTDOWN
            ? EventState.Soon
            : enabled ? EventState.Normal : EventState.None;
        // Tested last, so Locked overrides the state chosen above: with an unlock level of 26, 25
        // passed levels lock the section and 26 do not.
        if (ChestsAvailableButNotHighEnoughLevel && Passed < GameSettings.chestsUnlockLevel)
            state = EventState.Locked;
        SetState(eventTreasureChestsRoot, state);
        Relayout();
    }
}
