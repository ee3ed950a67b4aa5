/*
 * Switches a tab's page and its own look together; it subscribes to its group on creation, and
 * ShowContent and HideContent both go through SetShown.
 */
namespace Pumo.Game;

/// <summary>Shows its page while it is the selected tab of its group.</summary>
public sealed class TabButton : Component
{
    public TabGroup? tabGroup;
    public TabContent? tabContent;
    public Label text = null!;
    public Image background = null!;
    public Art? backgroundActive;
    public Art? backgroundInactive;
    public Color textActive = Color.White;
    public Color textInctive = Color.White;

    public void ShowContent() => SetShown(true);

    public void HideContent() => SetShown(false);

    protected override void OnCreated() => tabGroup?.SubscribeButton(this);

    void SetShown(bool shown)
    {
        // Without a page the button's look stays unchanged too.
        if (tabContent is null)
        {
            return;
        }

        // The page is switched before the announcement, so show handlers run with it already
        // active and hide handlers with it inactive.
        tabContent.Node.Active = shown;
        Action announce = shown ? tabContent.InvokeOnShowAction : tabContent.InvokeOnHideAction;
        announce();
        background.Art = shown ? backgroundActive : backgroundInactive;
        text.Color = shown ? textActive : textInctive;
    }
}
