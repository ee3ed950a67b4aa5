namespace Pumo.Game;

// The ways from the map to the arena and to the journey.
public partial class Map
{
    const int FullArenaLives = 5;
    const int NoSticker = -1;
    const int TutorialSticker = -2;
    const float ScrapbookTutorialDelay = 0.5f;

    Spotlight spotlight = null!;
    Node scrapbookTutorialButton = null!;
    Node scrapbookIconPosition = null!;

    public void ActivateArena() => Arena.ActivateArena();

    public void GoToArena()
    {
        if (myUser.arena.State == Arena.ArenaState.COUNTDOWN)
            return;

        if (myUser.arena.arenaChests.state == TreasureChests.State.READY)
        {
            ResetArenaLives();
            SingletoneAnalytics.Instance.EvFbArenaEntered();
        }

        LoadingScene.LoadScene(SceneNames.Arena);
    }

    /// <summary>
    /// Tells a player who entered the arena how it ended. Its chests wait to be set out until the player first goes in, so a
    /// player who never did is not told that something they never took part in has closed.
    /// </summary>
    public void EndArena()
    {
        if (!playMovingPlayerAnimation && myUser.arena.arenaChests.state != TreasureChests.State.READY)
            ShowArenaEndPopup();
        else
            SaveLoadData.SaveUserDataInstance("arena_fail", true);

        SidebarDisableArenaButton();
    }

    public void BtnGoToAroundTheWorld()
    {
        var journey = myUser.aroundTheWorldEvent;
        if (journey.State == Arena.ArenaState.COUNTDOWN)
            return;

        if (journey.State == Arena.ArenaState.READY)
            CheckAroundTheWorldState();
        else if (journey.IsEventFinished())
        {
            Popups.ShowAroundTheWorldTimesUp();
            SidebarDisableAroundTheWorld();
        }
        else
            LoadingScene.LoadScene(SceneNames.AroundTheWorld);
    }

    /// <summary>The scrapbook's button, for a player who has come far enough to travel.</summary>
    static Node ScrapbookButton(Action press)
    {
        var button = Kit.Round("Scrapbook", JourneyArt.Souvenir(AroundTheWorldTownType.PARIS, 0, 0), press, 84, Tone.Wood);
        button.Active = myUser.LevelsPassed >= GameSettings.aroundTheWorldUnlockLevel;
        return button;
    }

    private partial Node ScrapbookCornerButton() => ScrapbookButton(BtnShowScrapbook).Bind(out scrapbookIconPosition);

    // The spotlight takes every click outside its hole, where the tutorial's own button stands over it.
    private partial Node ScrapbookSpotlight() => new Spotlight().Node.Filling().Having(new PointerTarget()).Hidden().Bind(out spotlight);

    partial bool IsScrapbookSpotlightShown => spotlight.Node.IsActiveInTree;

    private partial Node ScrapbookTutorialButton() =>
        ScrapbookButton(() => StartScrapbookTutorial("Out")).Named("ScrapbookTutorial").Hidden().Bind(out scrapbookTutorialButton)
            .With(TappingHand());

    /// <summary>A hand that taps the button it stands on, reaching down to it from its upper right.</summary>
    static Node TappingHand() => new Node("Hand").At(6, 6).Rotated(135).With(
        Kit.Icon(HudArt.Folder + "hand", 120).At(10, -84).Floating());

    public void BtnShowScrapbook()
    {
        if (myUser.userThemedEvent.IsActive())
            Popups.ShowThemedEventScrapbook(null);
        else
            ShowScrapbook(NoSticker);
    }

    /// <summary>
    /// "In" puts the spotlight on the scrapbook; "Out" takes it away and opens the book. The spotlight never dims the sidebar: a
    /// sidebar that is out when it comes folds away, and one folded out over it puts it aside until the sidebar folds again.
    /// </summary>
    public void StartScrapbookTutorial(string state)
    {
        if (state == "In")
        {
            NoteSpotlight();
            scrapbookSpotlightComing = true;
            After(ScrapbookTutorialDelay, () =>
            {
                scrapbookSpotlightComing = false;
                SpotlightScrapbook(true);
            });
        }
        else if (state == "Out")
        {
            SpotlightScrapbook(false);
            ShowScrapbook(TutorialSticker);
        }
    }

    static void ResetArenaLives()
    {
        myUser.SetUserArenaLives(FullArenaLives);
        myUser.Last5ArenaLivesTime = Clock.Now;
        myUser.InfinityArenaLivesPlayTimeEnd = DateTime.MinValue;
    }

    static void ShowArenaEndPopup()
    {
        Popups.ShowArenaTreasuresPopup(ArenaTreasuresPopup.EndState);
        SaveLoadData.SaveUserDataInstance("arena_fail", true);
    }

    static void ShowScrapbook(int sticker) => Popups.ShowAroundTheWorldScrapebook(myUser.aroundTheWorldEvent.TownType, sticker);

    private static partial void CheckScrapbookOpening()
    {
        if (Take(ref showScrapBook))
            ShowScrapbook(NoSticker);
    }

    void SpotlightScrapbook(bool on)
    {
        scrapbookTutorialButton.Position = scrapbookIconPosition.Position;
        spotlight.Holes.Clear();
        spotlight.Holes.Add(scrapbookTutorialButton.WorldBox);
        scrapbookTutorialButton.Active = spotlight.Node.Active = on;
        spotlighted = on ? scrapbookTutorialButton : null;
        scrapbookTutorialOn = on;
        if (on)
        {
            SidebarClose();
            Run(KeepScrapbookSpotlightOffTheSidebar());
        }
    }

    bool scrapbookTutorialOn;

    Routine KeepScrapbookSpotlightOffTheSidebar()
    {
        while (scrapbookTutorialOn)
        {
            scrapbookTutorialButton.Active = spotlight.Node.Active = !IsSidebarOpened();
            yield return Wait.Frame;
        }
    }

    // Its sections of the sidebar, switched on and off as its events start and end.
    public void SidebarEnableArena() => sideBar.EnableArenaButton();

    public void SidebarDisableArenaButton() => sideBar.DisableArenaButton();

    public void SidebarEnableTreasureChests() => sideBar.EnableTreasureChestsButton();

    public void SidebarDisableTreasureChests() => sideBar.DisableTreasureChestsButton();

    public void SidebarEnableAroundTheWorld() => sideBar.EnableAroundTheWorldButton();

    public void SidebarDisableAroundTheWorld() => sideBar.DisableAroundTheWorldButton();
}
