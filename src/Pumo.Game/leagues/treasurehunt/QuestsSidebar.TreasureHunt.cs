/*
 * Registers the hunt's section and tab icon with the sidebar and switches them on and off. The
 * enable and disable methods pass SwitchOn and SwitchOff the same setter along with a change to
 * isQuestForFortuneActive, which the section reads back through a lambda.
 */
namespace Pumo.Game;

// The treasure hunt's section of the map's sidebar.
public sealed partial class QuestsSidebar
{
    public Node eventQuestForFortuneRoot = null!, buttonQuestForFortuneRoot = null!;
    public bool isQuestForFortuneActive;

    [SidebarSections("QuestForFortune")]
    Sections QuestForFortuneSections()
    {
        // Both lambdas look up their objects at each call, so a hunt replaced by the server's
        // answer is followed, and a press without a map does nothing.
        eventQuestForFortuneRoot = Section(new("QuestForFortune", "Icons/compass", "qff_title", Tone.Teal,
            () => TheMap?.QuestForFortuneBtn(), () => myUser.questForFortuneEvent.EndDate - Clock.Now, LiveEvents.TreasureHunt));
        buttonQuestForFortuneRoot = TabIcon("Icons/compass");
        return new("QuestForFortune",
            [new("QuestForFortune", eventQuestForFortuneRoot, buttonQuestForFortuneRoot, () => isQuestForFortuneActive)],
            SetQuestForFortuneSection, () => LiveEvents.TreasureHunt.Section is not null, EnableQuestForFortuneButton);
    }

    public void EnableQuestForFortuneButton() => SwitchOn(SetQuestForFortuneSection, () => isQuestForFortuneActive = true);

    public void DisableQuestForFortuneButton() => SwitchOff(SetQuestForFortuneSection, () => isQuestForFortuneActive = false);

    /// <summary>
    /// The last argument is true for a running hunt below the unlock level: with a level of 20, 19
    /// passed gives true and 20 gives false.
    /// </summary>
    void SetQuestForFortuneSection(bool enabled) => SetAnnounced(eventQuestForFortuneRoot, enabled, "QuestForFortune",
        myUser.questForFortuneEvent.IsActive() && Passed < GameSettings.questForFortuneUnlockLevel);
}
