namespace Pumo.Game;

/// <summary>The scene between two scenes, through which every change of scene after start-up passes.</summary>
public sealed partial class LoadingScene : Component
{
    const float DelayBeforeAnimation = 0.7f;
    const float PauseAfterAnimation = 0.1f;

    /// <summary>The passed levels from which each animation may show; the later ones give away what is still to come.</summary>
    static readonly int[] AnimationUnlocks = [0, 0, 0, 34, 112];

    /// <summary>The scene last asked for; none before the first change of scene.</summary>
    public static string? sceneToLoad;

    LoadingAnimation[] animsRoot = [];
    Node pumoSign = null!;
    Label tipsText = null!;
    int rndAnim;
    float delayWaitTime;
    float animWaitTime;

    public static void LoadScene(string sceneName)
    {
        sceneToLoad = IsSceneLoaded(SceneNames.Game) && sceneName == SceneNames.Map ? MapOfGameMode() : sceneName;
        CollectOnceBuiltNext();
        Scenes.Load(SceneNames.InBetween);
    }

    public static bool IsSceneLoaded(string sceneName) => Scenes.ActiveName == sceneName;

    public static string GetLoadedScene() => Scenes.ActiveName;

    public static int PickAnimation(int passedLevels) => Chance.Looks.Below(AnimationUnlocks.Count(from => passedLevels >= from));

    protected override void OnCreated()
    {
        // A pause belongs to the scene that was left: the next one would never move under it.
        if (Time.Scale == 0)
            SingletonePopupMain.UnPauseGameTime();
        ClearForLevel();

        pumoSign.Active = sceneToLoad != SceneNames.Game;
        if (pumoSign.Active)
            return;

        rndAnim = PickAnimation(myUser.LevelsScores.Count);
        animsRoot[rndAnim].Node.Active = true;
        delayWaitTime = DelayBeforeAnimation;
        animWaitTime = LoadingAnimation.Length + PauseAfterAnimation;
    }

    protected override void OnStarted()
    {
        LoadingTips.ShowTips(tipsText);
        Run(StartLoading());
    }

    static string MapOfGameMode() => myUser.gameMode switch
    {
        >= GameMode.HalloweenArena and <= GameMode.ValentinesChallenge => SceneNames.Arena,
        GameMode.AroundTheWorld => SceneNames.AroundTheWorld,
        _ => SceneNames.Map,
    };

    Routine StartLoading()
    {
        yield return Wait.RealSeconds(delayWaitTime);
        if (!pumoSign.Active)
            animsRoot[rndAnim].Play();

        yield return Wait.RealSeconds(animWaitTime);
        if (Util.IsWebGL() && sceneToLoad == SceneNames.Map)
            yield return Wait.For(new LoadMaps().StartLoading());
        else if (Util.IsWebGL() && sceneToLoad == SceneNames.Game)
            yield return Wait.For(new LoadBackgrounds().StartLoading());

        DoSceneLoad();
    }

    /// <summary>
    /// Popups outlive the scenes, and a map-like scene closes them as it starts. A level starts clear too: whatever the scene
    /// left behind, or what opened while it was being left (an answer, a popup waiting its turn), never stands over play.
    /// </summary>
    static void ClearForLevel()
    {
        if (sceneToLoad == SceneNames.Game)
            SingletonePopupMain.Instance.CloseAllPopups();
    }

    static void DoSceneLoad()
    {
        ClearForLevel();
        Main.instance = null!;
        TextureResources.instance = null!;
        GameLogic.instance = null!;
        StaticCorourines.instance = null!;
        Shooter.instance = null!;
        HUD.instance = null!;

        // Better to collect now than in the middle of a level. What the last scene and this one left goes before the next is
        // built, so that the garbage of building it does not come on top.
        if (!Screen.IsHeadless)
        {
            GiveBackHeap();
            CollectOnceBuiltNext();
            Scenes.Settled -= CollectOnceSettled;
            Scenes.Settled += CollectOnceSettled;
        }
        Scenes.LoadAsync(sceneToLoad!);
    }

    /// <summary>
    /// The scene left behind, whether the one that this scene replaces or this one itself, goes with the garbage of building
    /// the next.
    /// </summary>
    static void CollectOnceBuiltNext()
    {
        if (Screen.IsHeadless)
            return;
        Scenes.Loaded -= CollectOnceBuilt;
        Scenes.Loaded += CollectOnceBuilt;
    }

    /// <summary>
    /// Collects what the scene left and what building the next one threw away, and gives the memory back, before the new
    /// scene's pictures come in: else the two would sit side by side until the heap grew full again.
    /// </summary>
    static void CollectOnceBuilt(string scene)
    {
        Scenes.Loaded -= CollectOnceBuilt;
        GiveBackHeap();
    }

    /// <summary>
    /// Collects again once the scene has its art, while its opening still plays: the pictures' arrays have just been let go,
    /// and what the rasterisers and the scene's first frames threw away would sit in the heap through the whole scene.
    /// </summary>
    static void CollectOnceSettled(string scene)
    {
        if (scene == SceneNames.InBetween)
            return;
        Scenes.Settled -= CollectOnceSettled;
        GiveBackHeap();
    }

    static void GiveBackHeap() => GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
