namespace Pumo.Game;

/// <summary>The page of a tab. It announces its showing and hiding, so that a popup can fill it when it is needed.</summary>
public sealed class TabContent : Component
{
    public event Action? OnShowAction;
    public event Action? OnHideAction;

    public void InvokeOnShowAction() => OnShowAction?.Invoke();

    public void InvokeOnHideAction() => OnHideAction?.Invoke();
}
