namespace Pumo.Game;

public sealed partial class SceneArena
{
    const float Margin = 20;
    const int StripSlots = 8;
    const int TopOfStrip = 3;

    /// <summary>Below the lives and, in a pumpkin arena, below the collectables' counter too.</summary>
    static float FriendsTop => Record.arenaMode.IsHalloweenLike() ? 212 : 118;

    Node arenaRoot = null!;
    Label arenaTime = null!;
    Label arenaTitle = null!;
    Node friendAvatarRoot = null!;
    public Node chestsRoot = null!;
    Node highscoreRoot1 = null!;
    Node highscoreRoot2 = null!;
    Node highscoreDots = null!;
    Node connectRoot = null!;
    Node fbConnectedRoot = null!;

    /// <summary>The buttons down the window's sides, which the path is kept from passing under where it can.</summary>
    Node sideButtons = null!, friendsButtons = null!;
    readonly List<ArenaFriendScore> highscoreSlots = [];

    [Template(Scenes.TemplateFolder + SceneNames.Arena)]
    static Node Build(SceneArena arena) => new Node().Having(new SceneNotchFix()).With(arena.BuildWorld(), arena.BuildHud());

    Node BuildWorld()
    {
        mapScrollContainer = new Node("Content").Sized(0, MapLayout.Height).With(
            Layer("Segment").Bind(out backgroundRoot),
            Layer("ArenaChests").Bind(out chestsRoot),
            Layer("Friends").Bind(out friendAvatarRoot),
            Layer("Player").With(PlayerAvatar.Build().Bind(out playerBox)));
        scrolViewPosition = ScrollView.Create(mapScrollContainer, horizontal: true).Filling().Bind(out scroll);
        return Canvas.Create("World", 0, match: 1).With(scrolViewPosition, Weather.Over(ArenaLands.Of(Record.arenaMode)));

        static Node Layer(string name) => new Node(name).Anchored(Anchors.Left);
    }

    Node BuildHud() => Canvas.Create("Hud", 1, match: 1).Bind(out canvasHUD).With(
        Kit.Row(UserLivesUI.Build(), UserGoldUI.Build("ArenaMap")).Docked(Anchors.TopLeft, Margin, -Margin + 4),
        ArenaPlate().Docked(Anchors.Top, 70, -Margin + 6),
        Kit.Round(Glyph.Home, BackButton, 78).Docked(Anchors.TopRight, -Margin, -Margin + 3),
        PumpkinButton.Build().Bind(out pumpkinButton).Docked(Anchors.TopLeft, Margin, -118),
        // Two by two under the home button, above where the path swings highest, so that the path rarely passes under them.
        Kit.Column(
            Kit.Row(Kit.Round(Glyph.Help, OpenArenaTreasuresPopup, 78),
                Kit.Round("ArenaChests", "Icons/chest", btnShowTreasureChestsPopup, 78)),
            Kit.Row(Kit.Round(Glyph.Trophy, BtnOpenLBPopup, 78), Kit.Round("Shop", "Icons/shop", BtnShowShopNew, 78)))
            .Docked(Anchors.TopRight, -Margin, -110).Named("SideButtons").Bind(out sideButtons),
        // Side by side under the arena's collectables, above where the path swings highest.
        Kit.Layers(
            Kit.Round(Glyph.Friends, BtnConnectToFb, 78, Tone.Blue).Docked(Anchors.Left).Bind(out connectRoot),
            Kit.Row(Kit.Round(Glyph.Heart, BtnSendLives, 78), Kit.Round(Glyph.Friends, BtnShowInviteFriendsPopup, 78))
                .Bind(out fbConnectedRoot)).Docked(Anchors.TopLeft, Margin, -FriendsTop).Named("FriendsButtons").Bind(out friendsButtons),
        FriendsStrip().Docked(Anchors.Bottom, 0, Margin - 10));

    /// <summary>The arena's name and the time it has left, on a plank with the arena's own chest.</summary>
    Node ArenaPlate() => Kit.Plank(470, 96).Bind(out arenaRoot).With(
        Kit.Enamel(84, 84, Tone.Amber).Anchored(Anchors.Left, 8).With(Kit.Icon(ArenaChestArt.Closed(ChestLook(3)), 70)),
        Kit.Text(Language.Get(Record.arenaMode.TitleKey()), 26, 330).At(40, 18).Bind(out arenaTitle),
        Kit.IconText(Kit.Icon("Icons/clock", 30), Kit.Text("", 22, 0, colour: Kit.Gold).Bind(out arenaTime), 330).At(40, -18))
        .Hidden();

    /// <summary>The friends' results: the top three, and a window around the player beyond a row of dots.</summary>
    Node FriendsStrip()
    {
        highscoreRoot1 = Kit.Row(Enumerable.Range(0, TopOfStrip).Select(_ => Slot()));
        highscoreDots = Kit.Text("• • •", 26, 60);
        highscoreRoot2 = Kit.Row(Enumerable.Range(TopOfStrip, StripSlots - TopOfStrip).Select(_ => Slot()));
        return Kit.Row(highscoreRoot1, highscoreDots, highscoreRoot2).Named("FriendsStrip");

        Node Slot()
        {
            var slot = ArenaFriendScore.Build();
            highscoreSlots.Add(slot.Get<ArenaFriendScore>()!);
            return slot;
        }
    }
}
