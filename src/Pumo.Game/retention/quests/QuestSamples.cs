namespace Pumo.Game;

/// <summary>Believable quests for the gallery: one under way, one finished, one on hold.</summary>
static class QuestSamples
{
    public static void Prepare(bool withHold = true)
    {
        MapSamples.Advance(24);
        myUser.MyQuests = Quests.setDefaultQuests();
        myUser.questsOnHold = [];
        var quests = myUser.MyQuests;
        (quests[0].ballType, quests[0].completedCount) = ("ball_red", 64);
        (quests[5].completedCount, quests[5].completed) = (5, true);
        quests[9].completedCount = 2;
        if (!withHold)
            return;
        quests[9].isActive = false;
        quests[33].isActive = true;
        myUser.questsOnHold[33] = DateText.From(Clock.Now.AddMinutes(187).AddSeconds(12));
    }

    [Sample("quest-rows")]
    static void Rows()
    {
        Prepare(withHold: true);
        var full = new QuestHandler(450);
        var quick = new QuestHandler();
        SingletonePopupMain.Instance.rootEl.Add(Kit.Board(1100, 560).With(
            Kit.Row(full.Node, Kit.Column(quick.Node, Kit.Space(490, 240)))));
        full.FillQuest(0);
        quick.FillQuest(1);
    }

    /// <summary>The quest to pop balls of any colour, which has a picture of its own, beside two finished and one to go.</summary>
    [Sample("quest-rows-any-colour")]
    static void RowsOfAnyColour()
    {
        Prepare(withHold: false);
        myUser.MyQuests[0].ballType = "";
        var full = new QuestHandler(450);
        SingletonePopupMain.Instance.rootEl.Add(Kit.Board(620, 560).With(full.Node));
        full.FillQuest(0);
    }

    [Catalog]
    static void RegisterSidebar()
    {
        Sample.Define("map-sidebar", () => Sidebar(withEvents: true));
        Sample.Define("map-sidebar-quiet", () => Sidebar(withEvents: false));
        Sample.Define("map-sidebar-folded", () => Sidebar(withEvents: true, open: false));
        Sample.Define("map-sidebar-events", SidebarEvents);
        Sample.Define("map-sidebar-coming", SidebarComing);
        Sample.Define("map-sidebar-spring", SidebarSpring);
        Sample.Define("map-sidebar-ended", SidebarEnded);
    }

    /// <summary>The sidebar with a journey whose time ran out while it was open: it says so until its button ends it.</summary>
    static Routine SidebarEnded()
    {
        var journey = myUser.aroundTheWorldEvent;
        (journey.State, journey.TownType, journey.EndDate) = (Arena.ArenaState.ACTIVE, AroundTheWorldTownType.LONDON, Clock.Now.AddSeconds(1));
        yield return Wait.For(Sidebar(withEvents: false));
        var list = Map._instance!.sideBar.Node.GetInChildren<ScrollView>()!;
        list.JumpTo(list.MaxOffset);
        yield return Wait.RealSeconds(2.5f);
    }

    /// <summary>The sidebar scrolled to a pumpkin arena and the chests that are both announced, each counting to its start.</summary>
    static Routine SidebarComing()
    {
        var arena = myUser.arena;
        (arena.State, arena.arenaMode, arena.startDate, arena.endDate) =
            (Arena.ArenaState.COUNTDOWN, Arena.ArenaMode.HALLOWEEN, Clock.Now.AddHours(26), Clock.Now.AddHours(74));
        myUser.TreasureChests = new TreasureChests(100, Clock.Now.AddMinutes(42).AddSeconds(10), Clock.Now.AddHours(8), 360,
            [new() { level = 2 }, new() { level = 4 }, new() { level = 8 }], TreasureChests.State.COUNTDOWN);
        yield return Wait.For(Sidebar(withEvents: false));
        GameSettings.NextEvent = "HalloweenArena";
        Map._instance!.sideBar.SetAvailableEvents();
        yield return Wait.RealSeconds(0.5f);
        var list = Map._instance.sideBar.Node.GetInChildren<ScrollView>()!;
        list.JumpTo(list.MaxOffset);
        yield return Wait.RealSeconds(1);
    }

    /// <summary>The sidebar with the spring arena under way beside the chests.</summary>
    static Routine SidebarSpring()
    {
        yield return Wait.For(Sidebar(withEvents: true));
        var arena = myUser.arena;
        (arena.State, arena.arenaMode, arena.endDate) = (Arena.ArenaState.ACTIVE, Arena.ArenaMode.EASTER, Clock.Now.AddHours(40));
        Map._instance!.sideBar.EnableArenaButton();
        yield return Wait.RealSeconds(0.5f);
        var list = Map._instance.sideBar.Node.GetInChildren<ScrollView>()!;
        list.JumpTo(list.MaxOffset * 0.65f);
        yield return Wait.RealSeconds(1);
    }

    /// <summary>The sidebar scrolled down to its last events, with the journey under way beside the arena and the chests.</summary>
    static Routine SidebarEvents()
    {
        var journey = myUser.aroundTheWorldEvent;
        (journey.State, journey.TownType, journey.EndDate) = (Arena.ArenaState.ACTIVE, AroundTheWorldTownType.PARIS, Clock.Now.AddHours(20));
        yield return Wait.For(Sidebar(withEvents: true));
        var list = Map._instance!.sideBar.Node.GetInChildren<ScrollView>()!;
        list.JumpTo(list.MaxOffset);
        yield return Wait.RealSeconds(1.5f);
    }

    /// <summary>The map with its sidebar folded out: an arena challenge and the chests under way, the candy coming.</summary>
    static Routine Sidebar(bool withEvents, bool open = true)
    {
        Prepare(withHold: true);
        if (withEvents)
        {
            var arena = myUser.arena;
            (arena.State, arena.arenaMode, arena.endDate) = (Arena.ArenaState.ACTIVE, Arena.ArenaMode.HARD, Clock.Now.AddHours(30));
            myUser.TreasureChests = new TreasureChests(100, Clock.Now, Clock.Now.AddHours(5).AddMinutes(12), 360,
                [new() { level = 26 }, new() { level = 30 }, new() { level = 34 }], TreasureChests.State.ACTIVE);
            GameSettings.NextEvent = "HalloweenArena";
        }
        else
        {
            GameSettings.NextEvent = "";
            AppSettings.Set("siblingTrackingLink", "https://example.com/play");
        }
        Map.isPopupSuperSaleShowed = true;
        myUser.userStickerOffer.state = StickerOfferState.COMPLETED;
        var load = Scenes.LoadAsync(SceneNames.Map);
        yield return Wait.Until(() => load.IsDone);
        if (open)
            Map._instance!.SidebarOpen();
        yield return Wait.RealSeconds(1);
    }
}
