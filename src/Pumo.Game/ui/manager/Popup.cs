namespace Pumo.Game;

/// <summary>
/// The component on the top node of every popup. A popup closes in two steps: <see cref="ClosePopup"/> or a button starts the
/// closing animation, and its end calls <see cref="OnClosePopup"/>.
/// </summary>
public abstract class Popup : Component
{
    /// <summary>While false, the back key does nothing for this popup.</summary>
    public bool canBeClosed = true;

    /// <summary>What must wait until the popup is gone; <see cref="OnClosePopup"/> runs it.</summary>
    protected Action? closeAction;

    /// <summary>From the start of the closing animation the popup takes no input, so the player's choice stands.</summary>
    public bool IsClosing { get; private set; }

    protected static SingletonePopupMain Popups => SingletonePopupMain.Instance;

    /// <summary>The board of a popup that was built as a dialog.</summary>
    protected DialogBoard Board => Node.GetInChildren<DialogBoard>()!;

    /// <summary>
    /// For a popup that the map's first-entry chain may have opened: lets the chain go on to its next check. It does nothing
    /// where no map is loaded or the chain has run out, so a popup opened from anywhere else can call it as well.
    /// </summary>
    protected static void ResumeMapEntering() => Map.instance?.CheckFirstEnteringPopups();

    /// <summary>The request to close: the back key and the close button.</summary>
    public abstract void ClosePopup();

    /// <summary>
    /// The back key, while the popup may not be closed: it shows that the key was heard, and that the popup waits for a
    /// choice. A dialog's board gives a shake.
    /// </summary>
    public virtual void RefuseBack() => Node.GetInChildren<DialogBoard>()?.Node.Shake();

    /// <summary>Finishes closing: removes the popup through the manager and runs what follows it.</summary>
    public abstract void OnClosePopup();

    /// <summary>
    /// Plays the opening animation again. A popup on a stage plays it by itself when it is created. Until it has come in, it
    /// blocks the pointer but takes no click, so that one meant for what was there before cannot choose for the player.
    /// </summary>
    protected internal void PlayIn()
    {
        IsClosing = false;
        closeAction = null;
        if (Node.Get<PopupStage>() is not { } stage)
        {
            Node.Interactable = true;
            return;
        }
        Node.Interactable = false;
        stage.Enter(() =>
        {
            Node.Interactable = true;
            OnShown();
        });
    }

    /// <summary>
    /// Plays the closing animation, and then calls <paramref name="ending"/> or else <see cref="OnClosePopup"/>.
    /// </summary>
    protected void PlayOut(Action? ending = null)
    {
        if (IsClosing)
        {
            return;
        }

        IsClosing = true;
        Node.Interactable = false;
        ending ??= OnClosePopup;
        if (Node.Get<PopupStage>() is { } stage)
        {
            stage.Leave(ending);
        }
        else
        {
            ending();
        }
    }

    /// <summary>Closes with a <see cref="closeAction"/>, unless the popup is closing already.</summary>
    protected void CloseThen(Action action)
    {
        if (!IsClosing)
        {
            closeAction = action;
            PlayOut();
        }
    }

    /// <summary>The opening animation has ended.</summary>
    protected virtual void OnShown()
    {
    }
}
