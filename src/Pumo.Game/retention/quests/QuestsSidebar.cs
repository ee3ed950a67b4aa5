namespace Pumo.Game;

/// <summary>
/// The map's fold-out sidebar: the daily quests over one section for each live or coming event. Folded, its button shows the
/// live events' icons in turn, and a mark while a quest reward waits.
/// </summary>
public sealed partial class QuestsSidebar : Component
{
    const string OpenClip = "SideBar_in", CloseClip = "SideBar_out";
    const float PanelWidth = 500, Folded = -PanelWidth - 6, Unfolded = 8;

    public Toggle sidebarButton { get; } = new();

    public Animator anim = null!;
    public QuestHandler questHandler { get; } = new(450, eventQuests: true);
    public Node rootQuestsFields => questHandler.rootQuestsFields;
    public Node indicator = null!;
    public Node rootEventsCanvasGroup = null!;
    public Node EventsSection = null!;

    Node panel = null!, fernaButton = null!;

    /// <summary>What the scrolling list gives the events: as far as their sections reach, within the events panel or past it.</summary>
    Node eventsExtent = null!;

    public List<Node> slideShowList = [];

    static Map? TheMap => Map._instance;

    public void Init()
    {
        sidebarButton.Changed += OpenCloseSidebar;
        SetAvailableEvents();
        SetButtonIcon();
        SetQuests();
    }

    public bool IsOpen => sidebarButton.IsOn;

    public void OpenSidebar()
    {
        if (!sidebarButton.IsOn)
            sidebarButton.IsOn = true;
    }

    public void CloseSidebar()
    {
        if (sidebarButton.IsOn)
            sidebarButton.IsOn = false;
    }

    public void EnableIndicator() => indicator.Active = true;

    public void DisableIndicator()
    {
        indicator.Active = false;
        Map.showQuestsPopup = false;
    }

    /// <summary>The events panel grows with the sections that it shows; the list scrolls past the rest.</summary>
    void OpenCloseSidebar(bool on)
    {
        if (!on)
        {
            foldSidebar();
            return;
        }
        unfoldSidebar();
        var shown = rootEventsCanvasGroup.Children.Count(child => child.Active);
        EventsSection.Size = new(450, shown switch { 3 => 910.1f, 4 => 1020, 5 => 1240.8f, _ => 910 });
        FitSections();
        questHandler.FillQuest(0);
        ShowHideCompletedQuestFX();
        Relayout();
    }

    public void foldSidebar() => anim.Play(CloseClip);

    public void unfoldSidebar()
    {
        anim.Enabled = true;
        anim.Play(OpenClip);
    }

    public void OnSideBarOpenAminStart() => EventsSection.Active = true;

    public void OnSideBarCloseAminEnd() => EventsSection.Active = false;

    public void ShowHideCompletedQuestFX()
    {
        foreach (var field in questHandler.Fields)
            questHandler.CheckQuestFinishedFX(field);
    }

    public void HideCompletedQuestFX()
    {
        foreach (var field in questHandler.Fields)
            field.questFinishedFx.Active = false;
    }

    void SetQuests()
    {
        try
        {
            questHandler.FillQuest(0);
            if (Quests.Instance.CompletedQuestsCount() > 0)
                EnableIndicator();
            questHandler.del += DisableIndicator;
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            PumoDebug.LogWarning("SIDEBAR quests: " + failure.Message);
        }
    }

    /// <summary>Our other game, where this device can open its address; a phone store's link has nothing to open it here.</summary>
    public void ButtonDownloadFerna()
    {
        if (!Device.OpenUrl(FernaLink))
            return;
        SingletoneAnalytics.Instance.FbEventFernaPromo("QuestSidebar", true);
    }

    static string FernaLink => GameSettings.FernaPromoTrackingActive ? GameSettings.FernaPromoTrackingUrl : GameSettings.fernaStoreUrl;

    protected override void OnStarted()
    {
        fernaButton.Active = Device.CanOpenUrl(FernaLink);
        Run(SlideShow());
        Run(Countdowns());
    }

    // Settings that arrive while the map shows, such as the puzzle's season, are listed as they come: the sections change
    // only when what they show does.
    protected override void OnEnabled() => RemoteSettings.Updated += SetAvailableEvents;

    protected override void OnDisabled() => RemoteSettings.Updated -= SetAvailableEvents;
}
