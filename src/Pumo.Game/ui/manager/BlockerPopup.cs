namespace Pumo.Game;

/// <summary>An unseen popup that swallows the pointer and the back key while something plays out.</summary>
public sealed class BlockerPopup : Popup
{
    public override void ClosePopup() => OnClosePopup();

    public override void OnClosePopup() => Popups.HideBlockerPopup();

    [Template("Popup/Blocker")]
    static Node Build(BlockerPopup popup)
    {
        popup.canBeClosed = false;
        return new Node().Having(new PointerTarget());
    }
}
