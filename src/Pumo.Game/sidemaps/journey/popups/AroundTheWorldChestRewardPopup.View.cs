/*
 * Lays out the chest dialog and gives two ready-made samples of it, shut and open. `Build` stacks
 * both chest pictures, and both reward rows, in the same place and hides the later state, so
 * opening is only a matter of switching nodes on and off. It binds those nodes to fields that the
 * popup's logic then switches and fills.
 */
namespace Pumo.Game;

public sealed partial class AroundTheWorldChestRewardPopup
{
    const float ChestSide = 220;

    /// <summary>
    /// Null until `Build` binds them, so the logic that uses these nodes can run only after the
    /// template has been built.
    /// </summary>
    Node chestClosed = null!;
    Node chestOpened = null!;
    Node rewardRoot = null!;
    Node rewardRootBubble = null!;
    Node doubleRewardButton = null!;
    Node closeButton = null!;
    Node[] elementsToHideOnOpen = [];

    [Template("Popup/AroundTheWorldChestReward")]
    static Node Build(AroundTheWorldChestRewardPopup popup)
    {
        var node = Kit.Dialog(popup, "atw_chest_title", new DialogLook { Width = 780, Closable = false, Ribbon = Tone.Amber },
            Kit.Layers(
                Kit.SunRays(ChestSide * 1.5f),
                Kit.Icon("Icons/chest", ChestSide).Bind(out popup.chestClosed).Floating(),
                Kit.Icon("Icons/chest_open", ChestSide).Hidden().Bind(out popup.chestOpened)),
            Kit.Layers(
                Kit.Bubble(440, 120, Tone.Paper).Bind(out var bubble).With(
                    new Node("Bubble").Sized(420, 100).Bind(out popup.rewardRootBubble)),
                new Node("Rewards").Sized(700, 140).Hidden().Bind(out popup.rewardRoot)),
            Kit.Buttons(
                Kit.Labelled(Glyph.Video, "atw_double", popup.BtnDoubleReward, 260, Tone.Blue).Hidden()
                    .Bind(out popup.doubleRewardButton),
                Kit.Primary("open_chest", popup.BtnOpenChest).Bind(out var open),
                Kit.Primary("collect", popup.ClosePopup).Hidden().Bind(out popup.closeButton)));
        // The outer bubble is listed, not `rewardRootBubble` inside it, so its frame goes together
        // with the small reward row.
        popup.elementsToHideOnOpen = [bubble, open, popup.doubleRewardButton];
        return node;
    }

    static void Sample(int chest)
    {
        JourneySamples.Trip(AroundTheWorldTownType.NEW_YORK, passed: 8).PaperPlanesInLevel![1] = 500;
        SingletonePopupMain.Instance.ShowAroundTheWorldChestReward(chest);
    }

    [Sample("popup-journey-chest")]
    static void SampleShut() => Sample(1);

    [Sample("popup-journey-chest-open", Settle = 3)]
    static void SampleOpen()
    {
        Sample(3);
        // Goes through the button's own handler, so this sample also grants the chest and asks for
        // a save.
        Scenes.Find<AroundTheWorldChestRewardPopup>()!.BtnOpenChest();
    }
}
