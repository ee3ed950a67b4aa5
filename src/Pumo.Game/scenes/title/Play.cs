/*
 * Runs the title scene by passing the fixed step lists to RunSteps as the scene is created,
 * enabled, started and disabled. The static firstEnter separates the first visit from later ones:
 * while it is false, creation adds the greeting, the map preload and the update check, and the
 * start finishes the start-up and logs its events. It turns true only at the end of the first
 * start, after OnCreated and the steps have run.
 */
namespace Pumo.Game;

/// <summary>The title scene. Its first start in a run finishes the start-up.</summary>
public sealed partial class Play : Component
{
    /// <summary>
    /// A 4:3 screen, at about 1.333, falls just below this and counts as narrow.
    /// </summary>
    const float NarrowAspect = 1.34f;
    const float GreetingDelay = 1;
    const float MapPreloadDelay = 0.3f;

    /// <summary>True once the title scene has started in this run.</summary>
    public static bool firstEnter;

    /// <summary>
    /// The template fills these three fields before OnCreated runs.
    /// </summary>
    Canvas uiCanvas = null!;
    Node uiFBConnectGoldPrize = null!;
    Label fbConnectLE = null!;

    static SingletonePopupMain Popups => SingletonePopupMain.Instance;

    public void BtnGoToMapScene()
    {
        // A true result means that an update is being forced, so the player stays on the title.
        if (!myUser.CheckForcedUpdate())
            LoadingScene.LoadScene(SceneNames.Map);
    }

    /// <summary>The button to the network connects, or once connected offers to log out.</summary>
    public partial void ConnectToFB();

    public void BtnGoToArenaScene() => LoadingScene.LoadScene(SceneNames.Arena);

    public void btnSendFeedback()
    {
        if (Popups.RequireInternet())
            Popups.ShowFeedbackPopup();
    }

    protected override void OnCreated()
    {
        if (Maths.GetAspectRatio() < NarrowAspect)
            uiCanvas.Match = 0;

        RunSteps(CreatedOrder);
        SingletoneFXManager.instance.PlayMusic("musicMap");
        if (firstEnter)
            return;

        After(GreetingDelay, () => SingletoneFXManager.instance.PlayVO("vo_pumopumo"));
        After(MapPreloadDelay, MapSegment.PreloadGround);
        myUser.CheckForcedUpdate();
    }

    protected override void OnEnabled() => RunSteps(EnabledOrder);

    protected override void OnDisabled() => RunSteps(DisabledOrder);

    protected override void OnStarted()
    {
        if (!firstEnter)
        {
            SingletoneAchievements.gsInstance.StartInitSocialService();
            // SingletoneFocusChange ignores a return to the window until this is true; from here
            // on a return can start a new session.
            Loading.dataLoaded = true;
            LogStartingEvents();
        }

        // The steps run before the flag is set, so during the first start they still read
        // firstEnter as false.
        RunSteps(StartedOrder);
        firstEnter = true;
    }

    /// <summary>
    /// Called only in the first start of a run. The start event goes out each time, the others only
    /// when their conditions hold.
    /// </summary>
    static void LogStartingEvents()
    {
        var analytics = SingletoneAnalytics.Instance;
        if (myUser.IsNewUser)
            analytics.EvFbInstallApp();

        if (myUser.GetFirstSceneEnter())
            analytics.EvFirstSceneEnter();

        if (myUser.privacyPolicyAccepted && myUser.GetAcceptedTC())
            analytics.EvAcceptTC(myUser.clickedOnPrivacyPolicyLinks);

        analytics.EvFbStartApp();
    }
}
