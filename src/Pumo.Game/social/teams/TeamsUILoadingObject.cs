/*
 * Switches two sets of nodes so that one is on while the other is off. Derived lists show the
 * placeholder, start loading, and call HideLoadingObject from the callback that receives the data.
 */
namespace Pumo.Game;

/// <summary>A list that shows a placeholder while its data loads.</summary>
public class TeamsUILoadingObject : Component
{
    public Node[] loadingObjects = [];
    public Node[] contentObjects = [];

    public void ShowLoadingObjects() => Show(loading: true);

    public void HideLoadingObject() => Show(loading: false);

    /// <summary>
    /// Coming on screen brings the placeholder back, so the content shows only after another
    /// HideLoadingObject.
    /// </summary>
    protected override void OnEnabled() => ShowLoadingObjects();

    void Show(bool loading)
    {
        foreach (var node in loadingObjects)
            node.Active = loading;
        foreach (var node in contentObjects)
            node.Active = !loading;
    }
}
