/*
 * Lays out the payment sheet and binds its picture, name and price, which start empty and are
 * filled by Ask once Show has built the template. Closing the dialog and pressing the cancel
 * button both run sheet.Cancel, so either way the pending purchase is told of it.
 */
namespace Pumo.Game;

public sealed partial class TestPurchaseSheet
{
    Image picture = null!;
    Label productName = null!, price = null!;

    [Template(Path)]
    static Node Build(TestPurchaseSheet sheet) =>
        Kit.Dialog(sheet, "test_purchase_title", new DialogLook { Width = 640, Ribbon = Tone.Blue, OnClose = sheet.Cancel },
            Kit.Row(
                Kit.Well(190, 190).With(
                    Kit.Halo(230, Kit.Gold.WithAlpha(0.4f)),
                    Kit.Picture(null, 160, 160).Bind(out sheet.picture).Floating()),
                Kit.Column(
                    Kit.Text("", 34, 330).Bind(out sheet.productName),
                    Kit.Plank(220, 70).With(Kit.Text("", 38, 190, colour: Kit.Gold).Bind(out sheet.price)))),
            Kit.Bubble(540, 96, Tone.Paper).With(Kit.Writing(Language.Get("test_purchase_note"), 24, 500, 70)),
            Kit.Buttons(
                Kit.Secondary("cancel", sheet.Cancel, tone: Tone.Red),
                Kit.Primary("test_purchase_confirm", sheet.Confirm, 300)));

    [Sample("store-test-sheet")]
    static void Sample()
    {
        // The sheet is reached through a billing, as in a real purchase: Start gives it the
        // products and prices, and so comes before Buy.
        var billing = new SheetBilling { Sheet = Show };
        billing.Start(SingletoneStore.RegisteredIds.ToDictionary(id => id, SingletoneStore.ListPrice), (_, _) => { });
        billing.Buy("coins_4", _ => { });
    }
}
