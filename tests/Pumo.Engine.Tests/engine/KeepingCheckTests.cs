/*
 * Tests how KeepingCheck learns whether a window still holds the last frame when the next one is
 * drawn. FakeWindow plays the driver: for each frame it calls Drawing, paints its back buffer,
 * calls Drawn and only then swaps. The check reads pixels back through the Read callback it was
 * made with, and its answer, Knows, stays null until it has learnt one.
 */
namespace Pumo.Tests;

public sealed class KeepingCheckTests
{
    const int Width = 200, Height = 120, Square = 20;

    /// <summary>
    /// With Keeps the next frame finds the last one in the buffer, with Swaps the one before that,
    /// and with SwapsAndClears only zeros.
    /// </summary>
    public enum Driver { Keeps, Swaps, SwapsAndClears }

    [Theory]
    [InlineData(Driver.Keeps, true)]
    [InlineData(Driver.Swaps, false)]
    [InlineData(Driver.SwapsAndClears, false)]
    public void Learns_once_the_game_is_under_way_whether_the_window_keeps_its_frames(Driver driver, bool keeps)
    {
        var window = new FakeWindow(driver);
        var check = new KeepingCheck(window.Read);
        for (var frame = 0; frame < KeepingCheck.FramesFirst + 20; frame++)
        {
            if (frame < KeepingCheck.FramesFirst)
                Assert.Null(check.Knows);
            window.DrawFrame(frame, check, isDisturbed: false);
        }
        Assert.Equal(keeps, check.Knows);
        // Reading back must stay cheap: at most 20 × 20 × 20 = 8000 of the window's 24000 pixels
        // over the whole run.
        Assert.InRange(window.PixelsRead, 1, 20 * Square * Square);
    }

    /// <summary>A screen that rests is drawn a few times a second, and would take a minute to reach the frames of a start.</summary>
    [Theory]
    [InlineData(Driver.Keeps, true)]
    [InlineData(Driver.Swaps, false)]
    public void Learns_at_once_on_a_screen_that_rests(Driver driver, bool keeps)
    {
        const int Frames = 10;
        var window = new FakeWindow(driver);
        var check = new KeepingCheck(window.Read);
        for (var frame = 0; frame < Frames; frame++)
            window.DrawFrame(frame, check, isDisturbed: false, isResting: frame > 0);
        Assert.Equal(keeps, check.Knows);
    }

    [Fact]
    public void What_else_drew_in_the_window_between_two_frames_is_not_taken_for_a_driver_that_swaps()
    {
        var window = new FakeWindow(Driver.Keeps);
        var check = new KeepingCheck(window.Read);
        // Half of the frames are disturbed, so 40 more are drawn here to leave 20 undisturbed.
        for (var frame = 0; frame < KeepingCheck.FramesFirst + 40; frame++)
        {
            // Every other frame, another target was drawn to, and going back to the window cleared it.
            var isDisturbed = frame % 2 == 1;
            if (isDisturbed)
                window.Clear();
            window.DrawFrame(frame, check, isDisturbed);
        }
        Assert.True(check.Knows);
    }

    [Fact]
    public void A_frame_that_changes_nothing_where_it_is_read_tells_nothing()
    {
        var window = new FakeWindow(Driver.Swaps);
        var check = new KeepingCheck(window.Read);
        // The same frame each time puts the same picture in both buffers, so a swap cannot be seen
        // and no answer may be given.
        for (var frame = 0; frame < KeepingCheck.FramesFirst + 20; frame++)
            window.DrawFrame(frame: 0, check, isDisturbed: false);
        Assert.Null(check.Knows);
    }

    /// <summary>A window of two buffers, with a still background and a square that moves across it frame by frame.</summary>
    sealed class FakeWindow(Driver driver)
    {
        uint[] back = new uint[Width * Height], front = new uint[Width * Height];
        int lastFrame = -1;

        public long PixelsRead { get; private set; }

        public void Read(PixelRect piece, Span<uint> pixels)
        {
            Assert.True(piece.Fits((Width, Height)));
            Assert.Equal(piece.Area, pixels.Length);
            // Copies row by row from the back buffer into a tightly packed span. A piece at (3,
            // 40) starts at index 40 × 200 + 3 = 8003.
            for (var y = 0; y < piece.Height; y++)
                back.AsSpan((piece.Y + y) * Width + piece.X, piece.Width).CopyTo(pixels[(y * piece.Width)..]);
            PixelsRead += pixels.Length;
        }

        public void Clear() => Array.Fill(back, 0u);

        public void DrawFrame(int frame, KeepingCheck check, bool isDisturbed, bool isResting = false)
        {
            var (last, now) = (Place(lastFrame), Place(frame));
            // The change spans the square's old and new places: from frame 1 to 2, x runs from 3
            // to 26. The first frame has no old place and changes the whole window.
            var changed = lastFrame < 0 ? new Rect(0, 0, Width, Height) : Rect.Between(Vector2.Min(last.Min, now.Min), Vector2.Max(last.Max, now.Max));
            check.Drawing([changed], (Width, Height), isDisturbed, isResting);
            for (var i = 0; i < back.Length; i++)
                back[i] = (uint)(i % Width * 31 + i / Width * 17) | 0xFF000000;
            var place = Place(frame);
            // The colour includes the frame number, so two frames differ even where their squares
            // overlap.
            for (var y = (int)place.Min.Y; y < place.Max.Y; y++)
                Array.Fill(back, 0xFF0000FF + (uint)frame, y * Width + (int)place.Min.X, Square);
            // Must come before the swap, while the back buffer still holds this frame.
            check.Drawn();
            lastFrame = frame;
            if (driver != Driver.Keeps)
                (back, front) = (front, back);
            if (driver == Driver.SwapsAndClears)
                Clear();
        }

        /// <summary>
        /// Moves three pixels a frame and wraps at 180: frame 59 is at 177, frame 60 at 0 again, so
        /// the square never leaves the window.
        /// </summary>
        static Rect Place(int frame) => new(frame * 3 % (Width - Square), 40, Square, Square);
    }
}
