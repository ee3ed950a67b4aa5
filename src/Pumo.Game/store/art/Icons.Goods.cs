/*
 * Draws the six gold packs of the shop and registers them as Icons/gold_pack1 to Icons/gold_pack6.
 * Each drawing works around its own origin, which RegisterGoods moves to the middle of the icon,
 * so drawings can also be nested, as Hoard does with GoldPile and Chest.
 */
using static Pumo.Game.Figure;
using static Pumo.Game.Paint;

namespace Pumo.Game;

// The goods of the shop: gold packs that grow from a handful of coins to an overflowing chest.
static partial class Icons
{
    const int GoldPackCount = 6;

    [Catalog]
    static void RegisterGoods()
    {
        // The order sets the number in the name: index 0 becomes gold_pack1. GoldPackCount must
        // match, since a shorter list would fail in the loop.
        Action<Sketch>[] packs = [Handful, CoinStack, GoldPile, Sack, s => Chest(s, true), Hoard];
        for (int i = 0; i < GoldPackCount; i++)
        {
            // A local for each pass. A lambda that read packs[i] later would find i at 6, past the
            // end.
            var draw = packs[i];
            Art.Define($"Icons/gold_pack{i + 1}", Size, Size, () => new Sketch(Size, Size).At(Size / 2, Size / 2, draw).ToString());
        }
    }

    static void Handful(Sketch s) => s
        .At(-22, 14, Coin, .5f, -18).At(22, 16, Coin, .5f, 16).At(0, -6, Coin, .62f).Sparkle(34, -30, 12);

    /// <summary>
    /// Coins are laid from the bottom up, y going from 34 to -14, so each covers the one below; x
    /// alternates between -8 and -5.
    /// </summary>
    static void CoinStack(Sketch s) => s
        .Repeat(5, i => s.At(i % 2 * 3 - 8, 34 - 12 * i, _ => s
            .Shape("M-27 0V9A27 12 0 0 0 27 9V0Z", Gold.Shade(.18f), 2.6f).Shape(Oval(0, 0, 27, 12), Gold.Tint(.2f), 2.2f)
            .Line(Oval(0, 0, 17, 6.5f), Orange, 2)))
        .At(30, 34, Coin, .42f, 20).Sparkle(-34, -34, 12);

    static void Sack(Sketch s) => s
        .Chunk("M-30 56C-64 56-62 8-24-18L-16-30H16L24-18C62 8 64 56 30 56Z", Straw.Shade(.12f),
            _ => s.Line("M-34 30Q0 40 34 30", Straw.Shade(.35f), 3).Line("M-20 0Q0 6 20 0", Straw.Shade(.35f), 3))
        .Chunk("M-20-30Q-30-50-12-54Q0-44 12-54Q30-50 20-30Z", Straw.Shade(.05f))
        .Tube("M-19-28Q0-20 19-28", Red, 7, Edge)
        .At(0, 24, Coin, .44f).At(-30, 50, Coin, .34f, -20).At(34, 48, Coin, .36f, 24).Sparkle(-38, -30, 13);

    static void Hoard(Sketch s) => s
        .At(-26, 30, GoldPile, .62f).At(6, -6, _ => Chest(s, true), .86f).At(38, 40, Coin, .38f, 18)
        .Sparkle(-44, -38, 14).Sparkle(46, -24, 11);
}
