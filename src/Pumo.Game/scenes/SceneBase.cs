namespace Pumo.Game;

/// <summary>What the map-like scenes share: their wake-up, their scrolling and a queue of entering actions.</summary>
public abstract partial class SceneBase : Component
{
    /// <summary>Returns true when it opened a popup, which stops the queue until that popup resumes it.</summary>
    public delegate bool EnterAction();

    public static bool playMovingPlayerAnimation;
    public static bool showLevelRetryPopupOnMap;
    public static bool showingMoreLivesPopup;

    protected Queue<EnterAction>? enteringActions;

    public static void StartActions() => Scenes.Find<SceneBase>()?.HandleEnteringActions();

    public static Action StartActionsForCallback() => StartActions;

    public void HandleEnteringActions()
    {
        while (enteringActions?.Count > 0)
        {
            if (enteringActions.Dequeue()())
                return;
        }
    }
}
