namespace Pumo.Game;

/// <summary>What the map-like scenes share: their wake-up, their scrolling and a queue of entering actions.</summary>
public abstract partial class SceneBase : Component
{
    /// <summary>Returns true when it opened a popup, which stops the queue until that popup resumes it.</summary>
    public delegate bool EnterAction();

    const float NarrowAspect = 1.34f;
    const float WideAspect = 1.61f;

    /// <summary>How far right of the view's centre the scrolled-to point comes to rest.</summary>
    const float ScrollLead = 13;

    /// <summary>On the next map-like scene the avatar walks to the newly opened level.</summary>
    public static bool playMovingPlayerAnimation;

    /// <summary>The player quit a level with lives left, so the next map-like scene offers it again.</summary>
    public static bool showLevelRetryPopupOnMap;

    /// <summary>The lives ran out, so the next map-like scene offers more.</summary>
    public static bool showingMoreLivesPopup;

    /// <summary>The window onto the scene's content.</summary>
    public Node scrolViewPosition = null!;
    public float halfScreen = 0.1f;
    public Canvas canvasHUD = null!;
    protected Queue<EnterAction>? enteringActions;

    protected static SingletonePopupMain Popups => SingletonePopupMain.Instance;

    /// <summary>Scrolls so that this x of the content is in view.</summary>
    public abstract void SetMapBkgXPosition(float xCordinate);

    public abstract void OnAvatarEndMoving();

    /// <summary>Resumes the entering actions of the map-like scene on screen, if there is one.</summary>
    public static void StartActions() => Scenes.Find<SceneBase>()?.HandleEnteringActions();

    public static Action StartActionsForCallback() => StartActions;

    /// <summary>How far the content is scrolled to show <paramref name="x"/>; none when x is in view from the start.</summary>
    public static float? ScrollShift(float x, float viewWidth, float contentWidth)
    {
        float half = viewWidth / 2;
        if (x <= half)
            return null;

        return x < contentWidth - half ? x - ScrollLead - half : contentWidth - viewWidth;
    }

    public bool CheckLevelRetryPopup()
    {
        if (!showLevelRetryPopupOnMap)
            return false;

        Popups.ShowLevelFailPopup(false, true);
        showLevelRetryPopupOnMap = false;
        return true;
    }

    public void HandleEnteringActions()
    {
        while (enteringActions?.Count > 0)
        {
            if (enteringActions.Dequeue()())
                return;
        }
    }

    protected override void OnCreated()
    {
        Popups.CloseAllPopups();
        FixHUDCanvas();
    }

    protected override void OnStarted()
    {
        halfScreen = scrolViewPosition.Size.X / 2;
        SingletoneFXManager.instance.PlayMusic("musicMap");
        NetworkAccount.Refresh();
    }

    protected void OnStartEnd() => HandleEnteringActions();

    void FixHUDCanvas()
    {
        float aspect = Maths.GetAspectRatio();
        if (aspect < WideAspect)
            canvasHUD.Match = aspect < NarrowAspect ? 0 : 0.5f;
    }
}
