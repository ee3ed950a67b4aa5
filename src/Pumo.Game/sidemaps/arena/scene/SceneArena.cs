namespace Pumo.Game;

/// <summary>
/// The arena's own map: a path of the levels that the server chose, with the arena's chests, its countdown, the friends who
/// play it and, in a pumpkin arena, its gates. It greets the player with its one entering check and, when the avatar arrives,
/// offers the next level.
/// </summary>
public sealed partial class SceneArena : SceneBase
{
    public delegate bool CheckPopup();

    public static SceneArena? _instance;

    /// <summary>The entering checks of the first entry in the run; later entries run the one check directly.</summary>
    public static Queue<CheckPopup>? firstEnteringCheckPopups;

    public static bool firstEnterInArena;

    /// <summary>Open the special offer on the next entry.</summary>
    public static bool showingSpecialOfferPopup;

    /// <summary>Index of the arena level to centre the path on; -1 until the first use takes the number of passed levels.</summary>
    public static int lastPlayedLevel = -1;

    public static bool isLastLevelPassed;

    public Node backgroundRoot = null!;
    public Node mapScrollContainer = null!;
    public PlayerAvatar playerBox = null!;
    public ArenaSegment currentMapSegment = null!;
    public LevelButton[] buttonsArena = [];
    public PumpkinButton pumpkinButton = null!;
    ScrollView scroll = null!;

    public static SceneArena? instance => _instance;

    static Arena Record => myUser.arena;

    static int Passed => Record.arenaScores.Count;

    static int LevelCount => Record.levels.Count;

    /// <summary>The arena's own game mode, in which its levels are played.</summary>
    public static GameMode GameModeOf(Arena.ArenaMode mode) => mode switch
    {
        Arena.ArenaMode.STANDARD => GameMode.MarbleArena,
        Arena.ArenaMode.VALENTINE_OLD or Arena.ArenaMode.VALENTINE => GameMode.ValentinesChallenge,
        Arena.ArenaMode.HARD => GameMode.MarbleChallenge,
        Arena.ArenaMode.HALLOWEEN => GameMode.HalloweenArena,
        Arena.ArenaMode.XMAS => GameMode.ChristmasArena,
        Arena.ArenaMode.EASTER => GameMode.EasterArena,
        _ => GameMode.Regular,
    };

    /// <summary>The level buttons' action: the level's popup, or more lives when the arena's are spent.</summary>
    public static void LoadLevel(int level)
    {
        SingletoneAnalytics.Instance.EvFbSelectLevel();
        if (myUser.GetUserArenaLives() > 0)
            Popups.ShowLevelPlayPopup(level, "SelectLevel");
        else
            Popups.ShowMoreLivesPopup("SelectLevel");
    }

    /// <summary>What the chests' arrival dialogue does when it ends: the first level.</summary>
    public static Action ActionAfterDialog() => () => LoadLevel(0);

    /// <summary>Runs the entering checks until one opens a popup; that popup's closing calls this again.</summary>
    public static void CheckFirstEnteringPopups()
    {
        while (firstEnteringCheckPopups?.Count > 0)
        {
            if (firstEnteringCheckPopups.Dequeue()())
                return;
        }
    }

    /// <summary>The arena is over: its popup says how it ended, unless the avatar is still walking.</summary>
    public void EndArena()
    {
        if (playMovingPlayerAnimation)
            return;

        Popups.ShowArenaTreasuresPopup(ArenaTreasuresPopup.EndState);
        SaveLoadData.SaveUserDataInstance("arena_end", true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _instance ??= this;
        myUser.SetGameMode(GameModeOf(Record.arenaMode));
        LoadSegment();
        SetPlayerBoxToCurrentLevel();
        ReloadMap();
        if (SingletoneFacebook.fbInstance.IsFbLoggedIn())
            SetFriendsAvatar();
        Run(CheckEverySecond());
        CreateChestList();
        if (Record.arenaChests.state == TreasureChests.State.ACTIVE)
            ArenaTreasures.SetTreasureChests(false);
        OpenWaitingOffer();
        if (firstEnterInArena)
        {
            CheckArenaActivation();
        }
        else
        {
            firstEnteringCheckPopups ??= new Queue<CheckPopup>([CheckArenaActivation]);
            CheckFirstEnteringPopups();
        }
        CheckLevelRetryPopup();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        pumpkinButton.Begin();
        ScrollToLastPlayedLevel();
        firstEnterInArena = true;
        OnStartEnd();
    }

    protected override void OnEnabled()
    {
        SingletoneFacebook.fbInstance.delegateLogIn += CheckFbLogin;
        SingletoneFacebook.fbInstance.delegatePumoFriendsLoaded += SetFriendsAvatar;
    }

    protected override void OnDisabled()
    {
        SingletoneFacebook.fbInstance.delegateLogIn -= CheckFbLogin;
        SingletoneFacebook.fbInstance.delegatePumoFriendsLoaded -= SetFriendsAvatar;
    }

    protected override void OnDestroyed()
    {
        if (_instance == this)
            _instance = null;
    }

    void LoadSegment()
    {
        var mode = Record.arenaMode;
        currentMapSegment = Templates.Get(ArenaSegment.TemplatePath(mode)).Instantiate(backgroundRoot).Get<ArenaSegment>()!;
        currentMapSegment.SetUp(mode, Math.Max(1, LevelCount));
        mapScrollContainer.Size = mapScrollContainer.Size with { X = currentMapSegment.width };
        buttonsArena = [.. currentMapSegment.buttonsMap.Take(Math.Max(LevelCount, 0))];
        currentMapSegment.fog?.SetPostion();
    }

    static void OpenWaitingOffer()
    {
        if (showingMoreLivesPopup)
            Popups.ShowMoreLivesPopup("Pop_lvlFailed");
        else if (showingSpecialOfferPopup)
            Popups.ShowSpecialOfferPopup("AutomaticArenaMap");
    }
}
