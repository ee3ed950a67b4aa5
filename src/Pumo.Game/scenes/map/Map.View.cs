namespace Pumo.Game;

public partial class Map
{
    const float Margin = 20;

    /// <summary>The tallest of the buttons along the window's bottom edge: the shop, the wheel, the teams and the trophy.</summary>
    const float BottomButton = 84;

    /// <summary>The lowest that the road takes a level, clear of the buttons along the bottom edge.</summary>
    public static readonly float LowestStop = MapLayout.LowestStopAbove(Margin, BottomButton);

    [Template(Scenes.TemplateFolder + SceneNames.Map)]
    static Node Build(Map map) => new Node().Having(new SceneNotchFix()).With(map.BuildWorld(), map.BuildHud());

    /// <summary>The road always fills the window's height; a wider window sees more of it.</summary>
    Node BuildWorld()
    {
        mapScrollContainer = new Node("Content").Sized(0, MapLayout.Height).With(
            Layer("Segment").Bind(out backgroundRoot),
            Layer("EventChests").Bind(out chestsRoot),
            Layer("Friends").Bind(out friendAvatarRoot),
            Layer("Player").With(PlayerAvatar.Build().Bind(out playerBox)));
        scrolViewPosition = ScrollView.Create(mapScrollContainer, horizontal: true).Filling().Bind(out scroll);
        var weather = Weather.Over(Lands.OfMapPart(GetCurrentMapPart(0)));
        return Canvas.Create("World", 0, match: 1).With(scrolViewPosition, weather);

        static Node Layer(string name) => new Node(name).Anchored(Anchors.Left);
    }

    Node BuildHud() => Canvas.Create("Hud", 1, match: 1).Bind(out canvasHUD).With(
        Kit.Row(UserLivesUI.Build().With(new Node("MsgButton")), UserGoldUI.Build()).Docked(Anchors.TopLeft, Margin, -Margin + 4),
        ChapterSign().Docked(Anchors.TopRight, -Margin - 94, -Margin),
        Kit.Round(Glyph.Gear, OpenSettingsPopup, 78).Bind(out settingsIconPosition).Docked(Anchors.TopRight, -Margin, -Margin + 3)
            .With(Kit.SunRays(150).Hidden().Bind(out referralsSettingsShine)),
        FeatureButtons().Docked(Anchors.BottomRight, -Margin, Margin),
        Kit.Row(
                Kit.Round(Glyph.Trophy, BtnShowAchievements), ScrapbookButton(BtnShowScrapbook).Bind(out scrapbookIconPosition),
                SocialPanel().ShownFor(PopupType.FBConnect))
            .Docked(Anchors.BottomLeft, Margin, Margin),
        Offers().Named("Offers").Docked(Anchors.TopRight, -Margin, -110),
        (sideBar = new QuestsSidebar()).Node.Docked(Anchors.BottomLeft),
        // The spotlight takes every click outside its hole, where the tutorial's own button stands over it.
        new Spotlight().Node.Filling().Having(new PointerTarget()).Hidden().Bind(out spotlight),
        ScrapbookButton(() => StartScrapbookTutorial("Out")).Named("ScrapbookTutorial").Hidden().Bind(out scrapbookTutorialButton)
            .With(TappingHand()));

    /// <summary>Names the part on screen, and opens the chapters.</summary>
    Node ChapterSign()
    {
        var chapter = Chapter.Of(GetCurrentMapPart(0));
        return Kit.Pressable("Chapters", BtnOpenChaptersPopup, Kit.Plank(400, 74).With(
            Kit.Enamel(78, 78, Tone.Amber).Anchored(Anchors.Left, 30).With(Kit.Icon(Glyph.Map, 48)),
            Kit.Text(chapter.Heading, 17, 210, colour: Kit.Gold).At(-16, 15),
            Kit.Text(chapter.Name, 25, 210).At(-16, -10),
            Kit.Icon("Icons/star", 34).At(140, 13),
            Kit.Text($"{chapter.starsCount}/{chapter.MostStars}", 19, 80).At(140, -15)));
    }

    Node FeatureButtons() => Kit.Row(
        Kit.Round(Glyph.Trophy, BtnOpenLBPopup, BottomButton).ShownFor(PopupType.Leaderboard),
        new TeamsOpenPopupButton().Node,
        Kit.Round("Wheel", "Icons/wheel", BtnOpenWheelOfFortune).ShownFor(PopupType.WheelOfFortune).With(
            Indicator(out wheelOfFortuneIndicator),
            Kit.Text("", 18, 80).Anchored(Anchors.Bottom, 0, 4).Bind(out starsCollected)),
        Kit.Round("Shop", "Icons/shop", BtnShowShopNew).ShownFor(PopupType.ShopNew).With(Indicator(out shopIndicator)));

    Node SocialPanel() => Kit.Layers(
        Kit.Labelled(Glyph.Friends, "connect", BtnConnectToFb, tone: Tone.Blue).Bind(out connectRoot),
        Kit.Row(
            Kit.Round(Glyph.Heart, BtnSendLives),
            Kit.Round(Glyph.Friends, BtnShowInviteFriendsPopup)).Bind(out fbConnectedRoot));

    /// <summary>
    /// The running offers down the right edge. The small round ones share a row, so that the column stays clear of the
    /// buttons below it when everything runs at once.
    /// </summary>
    Node Offers()
    {
        var column = Kit.Column(
            Kit.Pressable("Sale", btnShowSuperSalePopup, Kit.Enamel(190, 80, Tone.Red).With(
                Kit.Text("", 22, 160).At(0, 15).Bind(out superSaleText),
                Kit.Text("", 20, 160, colour: Kit.Gold).At(0, -12).Bind(out superSaleTime))).Bind(out superSaleRoot),
            Kit.Round("Ferna", "Icons/gift", FernaButtonClicked).Bind(out fernaRoot),
            Kit.Row(
                new BlackFridayOfferUIElement(BtnShowBlackFridayOffer),
                stickerOfferButton = new StickerOfferButton(),
                piggyBankButton = new PiggyBankButton()),
            new GamePassMapBtn(),
            new CashbackMapBtn().Node.Bind(out cashbackButton));
        column.Get<Stack>()!.Align = Anchors.Right;
        return column;
    }

    static Node Indicator(out Node sign) =>
        sign = Kit.Bead(30, 30, Tone.Red).Anchored(Anchors.TopRight, -10, -10).With(Kit.Icon(Glyph.Alert, 22));
}
