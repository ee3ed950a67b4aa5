namespace Pumo.Game;

/// <summary>A set of tabs of which one is shown at a time. A tab's index is the order in which it was created.</summary>
public sealed class TabGroup : Component
{
    readonly List<TabButton> tabButtons = [];
    TabButton? selectedTab;
    int tabToActivate = -1;

    public void SubscribeButton(TabButton button) => tabButtons.Add(button);

    /// <summary>Chooses the tab to show when the group starts; later it has no effect.</summary>
    public void ActivateTab(int tabIndex) => tabToActivate = tabIndex;

    public void ActivateInitTab() => WithTab(tabToActivate, OnTabSelected);

    public void OnTabSelected(TabButton button)
    {
        if (button == selectedTab)
        {
            return;
        }

        ResetTabs();
        selectedTab = button;
        button.ShowContent();
    }

    public void ResetTabs() => tabButtons.ForEach(button => button.HideContent());

    public bool SetTextOnButton(int buttonIndex, string text) => WithTab(buttonIndex, tab => tab.text.Text = text);

    public bool SubscribeShowContent(int buttonIndex, Action action) =>
        WithTab(buttonIndex, tab => tab.tabContent?.OnShowAction += action);

    public bool UnsubscribeShowContent(int buttonIndex, Action action) =>
        WithTab(buttonIndex, tab => tab.tabContent?.OnShowAction -= action);

    public bool SubscribeHideContent(int buttonIndex, Action action) =>
        WithTab(buttonIndex, tab => tab.tabContent?.OnHideAction += action);

    public bool UnsubscribeHideContent(int buttonIndex, Action action) =>
        WithTab(buttonIndex, tab => tab.tabContent?.OnHideAction -= action);

    protected override void OnStarted()
    {
        ResetTabs();
        ActivateInitTab();
    }

    /// <summary>Returns false, and does nothing, if there is no such tab.</summary>
    bool WithTab(int index, Action<TabButton> act)
    {
        if (tabButtons.ElementAtOrDefault(index) is not { } tab)
        {
            return false;
        }

        act(tab);
        return true;
    }
}
