/*
 * Builds the node tree of the trip's map: a world that scrolls sideways and a HUD that stays put.
 * BuildWorld binds the segment root, avatar and scroll view that LoadSegment, PlaceAvatar and
 * SetMapBkgXPosition work on, so the tree must exist before OnCreated runs. The HUD's buttons call
 * the scene's own Btn methods.
 */
namespace Pumo.Game;

public sealed partial class SceneAroundTheWorld
{
    /// <summary>
    /// Shared by the HUD's docking and by LowestStop, so a change moves both the buttons and the
    /// lowest place for a level.
    /// </summary>
    const float Margin = 20;
    /// <summary>
    /// The sign's sizes derive from this: a plank of 530, captions of 340 and a plane bar of 320.
    /// </summary>
    const float BarWidth = 380;

    /// <summary>The tallest of the trip's buttons in the bottom right corner: the rewards' chest.</summary>
    const float BottomButton = 110;

    /// <summary>The lowest that a town's road takes a level, clear of the trip's bottom row.</summary>
    public static readonly float LowestStop = MapLayout.LowestStopAbove(Margin, BottomButton);

    public Node rewardsIcon = null!;
    public Node specialOfferIcon = null!;

    [Template(Scenes.TemplateFolder + SceneNames.AroundTheWorld)]
    static Node Build(SceneAroundTheWorld scene) =>
        new Node().Having(new SceneNotchFix()).With(scene.BuildWorld(), scene.BuildHud());

    Node BuildWorld()
    {
        // The width stays 0 until LoadSegment sets it to the segment's own. Both layers share one
        // anchor because PlaceAvatar copies button positions straight to the avatar, and the
        // avatar has a layer of its own so that SetMapPosition can zero each layer's X without
        // moving it off its level.
        mapScrollContainer = new Node("Content").Sized(0, MapLayout.Height).With(
            new Node("Segment").Anchored(Anchors.Left).Bind(out segmentRoot),
            new Node("Player").Anchored(Anchors.Left).With(PlayerAvatar.Build().Bind(out playerBox)));
        // The node gives SetMapBkgXPosition the visible width, while the bound component does the
        // jump.
        scrolViewPosition = ScrollView.Create(mapScrollContainer, horizontal: true).Filling().Bind(out scroll);
        return Canvas.Create("World", 0, match: 1).With(scrolViewPosition, Weather.Over(Town.Land));
    }

    /// <summary>
    /// The chest takes its size from BottomButton, which LowestStop also uses, so a larger chest
    /// raises the road with it. The sign carries a component that switches it off once the trip's
    /// state is INACTIVE.
    /// </summary>
    Node BuildHud()
    {
        var town = Town;
        return Canvas.Create("Hud", 1, match: 1).Bind(out canvasHUD).With(
            Kit.Row(UserLivesUI.Build(), Kit.Round(Glyph.Map, GoToSceneMap, 78).Named("BackToMap"))
                .Docked(Anchors.TopLeft, Margin, -Margin + 4),
            TripSign(town).Docked(Anchors.Top, 0, -Margin + 6),
            Kit.Round(Glyph.Help, BtnOpenInstructionPopup, 72).Docked(Anchors.TopRight, -Margin, -Margin),
            Kit.Row(
                Kit.Round("Scrapbook", JourneyArt.Souvenir(Trip.TownType, 0, 0), BtnOpenScrapebook, 96, Tone.Wood),
                Kit.Round("Offer", JourneyArt.Suitcase(Trip.TownType), BtnOpenAroundTheWorldOffer, 96, town.Tone)
                    .Bind(out specialOfferIcon),
                Kit.Round("Rewards", "Icons/chest", BtnOpenRewardsProgressPopup, BottomButton, town.Tone).Pulsing()
                    .Bind(out rewardsIcon)).Docked(Anchors.BottomRight, -Margin, Margin));
    }

    /// <summary>The town's name and time left over the bar of its paper planes.</summary>
    static Node TripSign(JourneyTown town) => Kit.Plank(BarWidth + 150, 132).Having(new AroundTheWorldUIElement()).With(
        Kit.Enamel(84, 84, town.Tone).Anchored(Anchors.Left, 22, 16).With(Kit.Icon(Glyph.Globe, 52)),
        Kit.Caption("atw_nameTown" + (int)town.Type, 28, BarWidth - 40).At(40, 36),
        AroundTheWorldTimer.Build(20, BarWidth - 40).At(40, 8),
        AroundTheWorldPaperPlaneUI.Build(BarWidth - 60).At(50, -34));
}
