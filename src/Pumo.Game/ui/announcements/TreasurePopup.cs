/*
 * Leads from a closed chest to the popup that presents the booster. OnShow stores the level
 * number, and ClosePopup starts a routine that shakes the chest, swaps in the open picture and
 * plays the popup out. OnClosePopup then hides it and passes the stored number on, so OnShow has
 * to come before the closing.
 */
namespace Pumo.Game;

/// <summary>The chest on the map that holds a new booster. Opening it, by button or back key, presents what is inside.</summary>
public sealed class TreasurePopup : Popup
{
    const float ShakeSeconds = 0.45f;
    const float OpenSeconds = 0.4f;

    Image chest = null!;
    Button collectButton = null!;
    int levelNum;

    public void OnShow(int levelNum) => this.levelNum = levelNum;

    public override void ClosePopup()
    {
        // The button's state is also the guard: once the opening has begun, another close request
        // does not start a second routine.
        if (collectButton.Interactable)
            Run(OpenTrasure());
    }

    public override void OnClosePopup()
    {
        Popups.HideTreasurePopup();
        Popups.ShowBoosterUnlockedPopup(levelNum);
    }

    Routine OpenTrasure()
    {
        collectButton.Interactable = false;
        chest.Node.Shake();
        yield return Wait.RealSeconds(ShakeSeconds);
        chest.Art = Art.Get("Icons/chest_open");
        chest.Node.Add(Kit.Sparkles());
        yield return Wait.RealSeconds(OpenSeconds);
        PlayOut();
    }

    [Template("Popup/Treasure")]
    static Node Build(TreasurePopup popup) =>
        Kit.Stage(
            Kit.Shining(Kit.Icon("Icons/chest", 300).Bind(out popup.chest)),
            Kit.Ribbon("treasure_found").At(0, 230),
            Kit.Primary("open_chest", popup.ClosePopup).Bind(out popup.collectButton).At(0, -220));

    [Sample("popup-treasure")]
    static void Sample() => Popups.ShowTreasurePopup(17);
}
