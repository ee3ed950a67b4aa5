/*
 * Lays out the popup as two panels on top of each other: the locked one, with the countdown, the
 * keys and the ways to pay or ask, and the unlocked one, which starts hidden. Building also fills
 * the fields through which the popup later changes the timer, the keys, the title and the panel on
 * show.
 */
namespace Pumo.Game;

public sealed partial class UnlockGatePopup
{
    [Template("Popup/UnlockGate")]
    static Node Build(UnlockGatePopup popup)
    {
        var node = Kit.Dialog(popup, "gate_locked_title", new DialogLook { Width = 700 },
            Kit.Layers(popup.BuildLocked().Bind(out popup.lockedRoot),
                popup.BuildUnlocked().Hidden().Bind(out popup.unlockedRoot)));
        popup.title = node.GetInChildren<DialogBoard>()!.Title;
        // The label exists only once BuildLocked has run, so this must follow the dialog's making.
        popup.timer.IsRich = true;
        return node;
    }

    Node BuildLocked()
    {
        // Kept as an array, so that the nodes placed in the wells are the same ones that the popup
        // shows later.
        keyImages = [.. Enumerable.Range(0, Gates.KeysNeeded).Select(_ => Kit.Icon("Icons/key", 50).Hidden())];
        var keys = Kit.Column(
            Kit.Paragraph("gate_keys", 2, 300, 21),
            Kit.Row(keyImages.Select(key => Kit.Well(60, 60).With(key))));
        var pay = Kit.Price("gate_open_now", "Icons/gold", Gates.Price.ToString(CultureInfo.InvariantCulture), btnPayWithGold);
        return Kit.Column(
            Kit.Row(
                MapArt.Show("gate").With(Kit.Icon("Icons/lock", 96).At(0, -26)),
                Kit.Column(
                    Kit.Well(310, 120).With(
                        Kit.Icon("Icons/clock", 60).Anchored(Anchors.Left, 38),
                        Kit.Text("", 25, 224, 104).At(34, 0).Bind(out timer)),
                    keys.ShownWithNetwork())),
            Kit.Row(Kit.Labelled(Glyph.Friends, "gate_ask_friends", btnAskFriendForKey, 280).ShownWithNetwork(), pay));
    }

    Node BuildUnlocked() => Kit.Column(
        Kit.Shining(Kit.Mascot(Mood.Cheer, 210), 1.6f),
        Kit.Paragraph("gate_open_text", 1, 590),
        Kit.Primary("gate_go_on", btnGoToNextSector));
}
