using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Game;

/// <summary>The world map: shows one part of the road with its level buttons, and greets the player with what is due.</summary>
public partial class Map : SceneBase
{
    public Node backgroundRoot = null!;
    public Node mapScrollContainer = null!;

    /// <summary>The layer of the world in which an event sets its chests along the road.</summary>
    Node chestsRoot = null!;
    public MapSegment currentMapSegment = null!;

    /// <summary>By level index; only the loaded part's entries are filled.</summary>
    public LevelButton?[] buttonsMap = [];

    ScrollView scroll = null!;

    /// <summary>The player asks to play the level with this index.</summary>
    public static void LoadLevel(int level)
    {
        if (myUser.GetUserLives() <= 0)
            Popups.ShowMoreLivesPopup("SelectLevel");
        else if (!ExplainsEventBeforeLevel(level))
            Popups.ShowLevelPlayPopup(level, "SelectLevel");

        SingletoneAnalytics.Instance.EvFbSelectLevel();
    }

    public static void LoadNextLevel() => LoadLevel(Math.Min(Passed, LevelCount - 1) - (myUser.IsSomeGateActivated() ? 1 : 0));

    public void btnSwitchToNextMapPart(int mapPart)
    {
        if (myUser.IsGateInThisPart(GetCurrentMapPart(0)))
            Popups.ShowUnlockGatePopup();
        else
            ReloadAt(MapParts.FirstLevel(mapPart) + 1);
    }

    public void btnSwitchToPrevMapPart(int mapPart) => ReloadAt(MapParts.End(mapPart) - 1);

    public override void SetMapBkgXPosition(float xCordinate)
    {
        // Just past the first half view the rule's small lead would pull the map off the window's left edge and show an
        // empty strip; the view holds the map's edge at its own instead.
        float x = xCordinate - GetMapDifferenceByLevel(GetLastPlayedLevel());
        if (ScrollShift(x, scrolViewPosition.Size.X, mapScrollContainer.Size.X) is { } shift)
            scroll.JumpTo(shift);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!_instance.IsAlive())
            _instance = this;

        myUser.SetGameMode(GameMode.Regular);
        myUser.UserMapEnter++;
        LoadMapBackgroundAndAddons();
        currentMapSegment.EnableMapSwithcButtons();
        SetPlayerBoxToCurrentLevel();
        EnableLevelsForCurrentUser();
        currentMapSegment.SetTreasureChests();
        CheckFbLogin();
        StartWidgets();
        Greet();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        SetMapBackground();
        CheckInitGoldReward();
        CheckScrapbookOpening();
        CheckGamePass();
        firstEnterInMap = true;
        OnStartEnd();
    }

    protected override void OnDestroyed()
    {
        if (_instance == this)
            _instance = null;
    }

    static void ReloadAt(int level)
    {
        lastPlayedLevel = level;
        LoadingScene.LoadScene(SceneNames.Map);
    }

    void LoadMapBackgroundAndAddons()
    {
        int part = GetCurrentMapPart(0);
        currentMapSegment = Templates.Find(MapSegment.TemplatePath(part))!.Instantiate(backgroundRoot).Get<MapSegment>()!;
        currentMapSegment.currentSegmentNumber = part;
        currentMapSegment.LoadSegment();
        buttonsMap = new LevelButton?[LevelCount];
        currentMapSegment.buttonsMap.CopyTo(buttonsMap, currentMapSegment.firstLevelInSegment);
    }

    void SetMapBackground()
    {
        int played = GetLastPlayedLevel();
        float offset = GetMapDifferenceByLevel(played);
        mapScrollContainer.Size = mapScrollContainer.Size with { X = currentMapSegment.mapXCoordinateMax - offset };
        foreach (var layer in mapScrollContainer.Children)
            layer.LocalPosition = layer.LocalPosition with { X = -offset };

        var button = playMovingPlayerAnimation ? null : buttonsMap.ElementAtOrDefault(played);
        SetMapBkgXPosition((button?.Node ?? playerBox.Node).LocalPosition.X);
    }

    float GetMapDifferenceByLevel(int level) => level >= MapParts.End(1) ? currentMapSegment.mapXCoordinateMin : 0;

    static void CheckInitGoldReward()
    {
        if (Passed != 1 || myUser.gotInitReward)
            return;

        myUser.AddUserGold(GameSettings.goldAddFirstReward, "initGame", EnumEventGoldWhereSpent.Init, "");
        myUser.gotInitReward = true;
        SaveLoadData.SaveUserDataInstance("Starting_50_Gold", false);
        Popups.ShowRewardPopup();
    }
}
