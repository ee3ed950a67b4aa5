using static Pumo.Game.Figure;
using static Pumo.Game.Paint;

namespace Pumo.Game;

// Cashback: a coin on its way back round a green arrow.
static partial class Icons
{
    [Catalog]
    static void RegisterCashback() =>
        Art.Define("Icons/cashback", Size, Size, () => new Sketch(Size, Size).At(Size / 2, Size / 2, Cashback).ToString());

    static void Cashback(Sketch s) => s
        .Tube("M-44 20A46 46 0 1 1 30 40", Green, 13, Edge)
        .Chunk("M18 26L48 34L30 58Z", Green)
        .At(-4, -2, Coin, .62f)
        .Sparkle(44, -40, 12).Sparkle(-46, -38, 9);
}
