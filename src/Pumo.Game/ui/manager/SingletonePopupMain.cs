namespace Pumo.Game;

/// <summary>
/// Opens, stacks and closes every popup, on a canvas of its own that outlives the scenes. Each popup's Show and Hide operations
/// stand in a partial file beside its feature.
/// </summary>
public sealed partial class SingletonePopupMain : Component
{
    /// <summary>The sorting layer of the popups, over every scene and its own canvases.</summary>
    public const int Layer = 1000;

    static SingletonePopupMain? instance;

    /// <summary>The open popups, the last opened at the end; never two of one type.</summary>
    readonly List<(PopupType popupType, Node popupObj)> openedPopups = [];

    public static SingletonePopupMain Instance => Singleton.Get(ref instance);

    /// <summary>The parent of every open popup. It covers the window.</summary>
    public Node rootEl { get; } = new Node("Popups").Filling();

    public static void PauseGameTime() => (Main.isGamePaused, Time.Scale) = (true, 0);

    public static void UnPauseGameTime() => (Main.isGamePaused, Time.Scale) = (false, 1);

    public Template? GetPopupPrefab(PopupType popupname) => Templates.Find($"Popup/{popupname}");

    /// <summary>Returns the popup's node: the one that is open already, if any, and null if there is no template.</summary>
    public Node? ShowPopup(Template? popupPrefab, PopupType popupName)
    {
        if (IsPopupOpened(popupName) || popupPrefab is null)
        {
            return publicGetPopupObject(popupName);
        }

        var popup = popupPrefab.Build().Filling();
        openedPopups.Add((popupName, popup));
        HoldStillBehind();
        SingletoneFXManager.instance.PlaySoundFX("popupOpen");
        return rootEl.Add(popup);
    }

    /// <summary>Opens a popup that sets itself up.</summary>
    public Node? Open(PopupType type) => ShowPopup(GetPopupPrefab(type), type);

    /// <summary>Opens a popup and returns its component, on which the caller calls the opening method.</summary>
    public T? Open<T>(PopupType type) where T : Popup => Open(type)?.Get<T>();

    /// <summary>Removes a popup at once. No close handler runs and the pause is left alone.</summary>
    public void HidePopup(PopupType popupName)
    {
        if (publicGetPopupObject(popupName) is { } popup)
        {
            openedPopups.Remove((popupName, popup));
            HoldStillBehind();
            popup.Interactable = false;
            popup.Destroy();
        }
    }

    // Decoration behind a popup rests, so that the screen under the veil is drawn once. The blocker has no veil.
    void HoldStillBehind() =>
        Time.AmbientWithin = openedPopups.Any(open => open.popupType != PopupType.Blocker) ? rootEl : null;

    public void CloseAllPopups()
    {
        while (IsAnyPopupOpened())
        {
            HidePopup(openedPopups[^1].popupType);
        }
    }

    public bool IsAnyPopupOpened() => openedPopups.Count > 0;

    public bool IsPopupOpened(PopupType popupName) => publicGetPopupObject(popupName) is not null;

    public int GetOpenedPopupsCount() => openedPopups.Count;

    public Node? publicGetPopupObject(PopupType popupName)
    {
        foreach (var (type, popup) in openedPopups)
        {
            if (type == popupName)
            {
                return popup;
            }
        }

        return null;
    }

    protected override void OnCreated()
    {
        Node.Sorted(Layer).Having(new Canvas()).Add(rootEl);
        SaveLoadData.SaveFailed += ShowSaveFailedPopup;
    }

    void HideAndResume(PopupType type)
    {
        HidePopup(type);
        UnPauseGameTime();
    }

    /// <summary>For popups that hold the level by its flag alone; the time scale stays as it is.</summary>
    void HideAndClearPauseFlag(PopupType type)
    {
        HidePopup(type);
        Main.isGamePaused = false;
    }
}
