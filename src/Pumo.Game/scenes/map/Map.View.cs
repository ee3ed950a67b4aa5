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
        Kit.Row(LeaderboardButton(), TeamsButton(), WheelButton(), ShopButton()).Docked(Anchors.BottomRight, -Margin, Margin),
        Kit.Row(Kit.Round(Glyph.Trophy, BtnShowAchievements), ScrapbookCornerButton(), SocialPanel())
            .Docked(Anchors.BottomLeft, Margin, Margin),
        OffersColumn().Named("Offers").Docked(Anchors.TopRight, -Margin, -110),
        SidebarPanel().Docked(Anchors.BottomLeft),
        ScrapbookSpotlight(),
        ScrapbookTutorialButton());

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

    static Node Indicator(out Node sign) =>
        sign = Kit.Bead(30, 30, Tone.Red).Anchored(Anchors.TopRight, -10, -10).With(Kit.Icon(Glyph.Alert, 22));
}
