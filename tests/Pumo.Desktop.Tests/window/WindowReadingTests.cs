using System.Runtime.InteropServices;
using Pumo.Desktop;

namespace Pumo.Tests;

public sealed class WindowReadingTests
{
    /// <summary>
    /// A piece read back on its own, as the window's check of whether it keeps its frames reads one, holds the same pixels as that
    /// part of the whole window read back: the right place, the rows the right way up, the channels in order.
    /// </summary>
    [DisplayFact]
    public void A_piece_of_the_window_reads_back_as_that_part_of_the_whole()
    {
        WindowThread.Run(() =>
        {
            using var game = new HeadlessGame();
            using var window = new Window(320, 240, cache: null);
            Scenes.Spawn(new Node().With(
                Square(Color.Bytes(200, 40, 40)).At(-3, -2).Sized(5, 3), Square(Color.Bytes(40, 200, 90)).At(1, 0.5f).Sized(4, 2),
                Square(Color.Bytes(30, 60, 220)).At(-1, 1).Sized(2, 4)));
            window.Gpu.Submit(window.Renderer.Render());
            var whole = MemoryMarshal.Cast<byte, uint>(window.Gpu.ReadWindow().Used);

            var (pieces, mixed) = (0, 0);
            var pixels = new uint[32 * 32];
            for (var y = 3; y < Screen.Height; y += 29)
            {
                for (var x = 5; x < Screen.Width; x += 29)
                {
                    // Pieces at the window's right and bottom edges are cut short, and some are of odd sizes.
                    var piece = new PixelRect(x, y, Math.Min(32 - y % 3, Screen.Width - x), Math.Min(32 - x % 5, Screen.Height - y));
                    window.Gpu.ReadPiece(piece, pixels);
                    for (var row = 0; row < piece.Height; row++)
                    {
                        var expected = whole.Slice((piece.Y + row) * Screen.Width + piece.X, piece.Width);
                        Assert.True(expected.SequenceEqual(pixels.AsSpan(row * piece.Width, piece.Width)), $"Row {row} of {piece} differs.");
                    }
                    pieces++;
                    mixed += pixels.AsSpan(0, piece.Area).ContainsAnyExcept(pixels[0]) ? 1 : 0;
                }
            }
            Assert.True(mixed >= 6, $"Only {mixed} of {pieces} pieces held more than one colour.");
        });
    }

    static Node Square(Color color) => new Image(color).Node;
}
