namespace Pumo.Game;

/// <summary>
/// The journey's own map: the town's road with its ten levels, the avatar on the next one, the souvenirs of the trip's page
/// and the trip's buttons. A level played from here comes back here.
/// </summary>
public sealed partial class SceneAroundTheWorld : SceneBase
{
    /// <summary>Where the avatar stands from a level button.</summary>
    static readonly Vector2 AboveButton = new(-4, 115);

    /// <summary>The number of passed trip levels when the scene was first shown in this run; -1 until then.</summary>
    public static int lastPlayedLevel = -1;

    public PlayerAvatar playerBox = null!;
    public Node mapScrollContainer = null!;
    public AroundTheWorldMapSegment currentMapSegment = null!;
    public bool avatarIsMoved;
    public bool goldLevelInstructionShowed;

    Node segmentRoot = null!;
    ScrollView scroll = null!;

    static AroundTheWorld Trip => myUser.aroundTheWorldEvent;

    static int Passed => Trip.LevelsScores?.Count ?? 0;

    public static JourneyTown Town => Towns.Of(Trip.TownType);

    /// <summary>The player asks to play the trip level with this index.</summary>
    public void LoadLevel(int level)
    {
        SingletoneAnalytics.Instance.EvFbSelectLevel();
        if (myUser.GetLivesByGameMode() != 0)
            Popups.ShowLevelPlayPopup(level, "SelectLevel");
        else
            Popups.ShowMoreLivesPopup("SelectLevel");
    }

    public override void OnAvatarEndMoving()
    {
        avatarIsMoved = true;
        StartActions();
    }

    public override void SetMapBkgXPosition(float xCordinate)
    {
        if (ScrollShift(xCordinate, scrolViewPosition.Size.X, mapScrollContainer.Size.X) is { } shift)
            scroll.JumpTo(shift);
    }

    public void BtnShowMoreLives()
    {
        if (myUser.GetUserLives() <= 4)
            Popups.ShowMoreLivesPopup("Pop_play");
    }

    public void GoToSceneMap() => LoadingScene.LoadScene(SceneNames.Map);

    public void BtnOpenInstructionPopup() => Popups.ShowAroundTheWorldInstruction();

    public void BtnOpenAroundTheWorldOffer() => Popups.ShowAroundTheWorldSpecialOffer();

    public void BtnOpenRewardsProgressPopup() => Popups.ShowAroundTheWorldRewardsProgress(-1);

    public void BtnOpenScrapebook() => Popups.ShowAroundTheWorldScrapebook(Trip.TownType, -1);

    protected override void OnCreated()
    {
        base.OnCreated();
        myUser.SetGameMode(GameMode.AroundTheWorld);
        LoadSegment();
        SetLevelButtons();
        PlaceAvatar();
        BuildEnteringActions();
        Run(CheckEndEverySecond());
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        SingletoneFXManager.instance.PlayMusic(Town.Music);
        SetMapPosition();
        OnStartEnd();
    }

    void LoadSegment()
    {
        var template = Templates.Find(AroundTheWorldMapSegment.TemplatePath(Trip.TownType))!;
        currentMapSegment = template.Instantiate(segmentRoot).Get<AroundTheWorldMapSegment>()!;
        currentMapSegment.LoadSegment(segmentRoot, Math.Max(0, Trip.GetLevelsCount() - 1), this);
        currentMapSegment.SetupSouveniers();
        mapScrollContainer.Size = mapScrollContainer.Size with { X = currentMapSegment.Width };
    }

    /// <summary>Passed levels show their stars and can be played again; the next one can be played; the rest wait.</summary>
    void SetLevelButtons()
    {
        var buttons = currentMapSegment.buttonsMap;
        foreach (var (index, button) in buttons.Index())
        {
            button.Look = Trip.IsGoldLevel(index + 1) ? LevelLook.Golden : LevelLook.Plain;
            if (Trip.LevelsScores?.TryGetValue(index + 1, out int score) == true)
            {
                button.Open(isNext: false);
                button.ShowStars(StarsOf(index, score));
            }
            else if (index == Passed)
            {
                button.Open(isNext: true);
            }
        }
    }

    /// <summary>The star scores of the main game's level that the trip level plays, reached in turn.</summary>
    static int StarsOf(int index, int score)
    {
        if (Trip.Levels?.ElementAtOrDefault(index) is not (> 0 and var level) || level > MetaData.allLevels.Length)
            return 0;
        return MetaData.allLevels[level - 1].scoreStars.TakeWhile(needed => score >= needed).Count();
    }

    void PlaceAvatar()
    {
        var buttons = currentMapSegment.buttonsMap;
        if (buttons.Length == 0)
            return;
        if (Passed >= buttons.Length)
        {
            playerBox.Node.LocalPosition = Above(buttons[^1]);
            return;
        }

        var target = Above(buttons[Passed]);
        if (playMovingPlayerAnimation && Passed > 0)
        {
            playerBox.Node.LocalPosition = Above(buttons[Passed - 1]);
            playerBox.StartMoving(playerBox.Node.LocalPosition, target, this);
            Popups.ShowBlockerPopup();
        }
        else
        {
            playMovingPlayerAnimation = false;
            playerBox.Node.LocalPosition = target;
        }
    }

    static Vector2 Above(LevelButton button) => button.Node.LocalPosition + AboveButton;

    /// <summary>The level that the map opens on: the last one played in this run, or the one before the next.</summary>
    static int GetLastPlayedLevel()
    {
        if (lastPlayedLevel < 0)
            lastPlayedLevel = Passed;
        return lastPlayedLevel == Passed ? lastPlayedLevel - 1 : lastPlayedLevel;
    }

    void SetMapPosition()
    {
        foreach (var layer in mapScrollContainer.Children)
            layer.LocalPosition = layer.LocalPosition with { X = 0 };
        var button = currentMapSegment.buttonsMap.ElementAtOrDefault(GetLastPlayedLevel());
        float x = playMovingPlayerAnimation || button is null ? playerBox.Node.LocalPosition.X : button.Node.LocalPosition.X;
        SetMapBkgXPosition(x);
    }

    /// <summary>Ends a trip whose time is up, and says so unless the player is busy.</summary>
    Routine CheckEndEverySecond()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (Trip.IsEventFinished() && !playMovingPlayerAnimation && !Popups.IsAnyPopupOpened())
                Popups.ShowAroundTheWorldTimesUp();
        }
    }
}
