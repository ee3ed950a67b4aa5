/*
 * Checks the window size that WindowSize.Fit picks from a wanted size, the room on the screen and
 * a least size.
 */
using Pumo.Desktop;

namespace Pumo.Tests;

public class WindowSizeTests
{
    /// <summary>
    /// A room 690 high gives a width of 690 * 1366 / 768 = 1227. The least height shows in the 768
    /// by 1024 room, and a room of 640 by 480, below both least sizes, is taken whole.
    /// </summary>
    static readonly (int, int) field = (1366, 768), least = (800, 600);

    // Screens with no frame (a bare X server) and with a title bar of 30 pixels.
    [Theory]
    [InlineData(1024, 768, 1024, 768)]
    [InlineData(1024, 738, 1024, 738)]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(1280, 690, 1227, 690)]
    [InlineData(1366, 768, 1366, 768)]
    [InlineData(1366, 738, 1313, 738)]
    [InlineData(1920, 1080, 1366, 768)]
    [InlineData(1024, 600, 1024, 600)]
    [InlineData(768, 1024, 768, 600)]
    [InlineData(640, 480, 640, 480)]
    public void The_window_takes_as_much_of_a_small_screen_as_the_layout_fills(int roomWidth, int roomHeight, int width, int height) =>
        Assert.Equal((width, height), WindowSize.Fit(field, (roomWidth, roomHeight), least));

    /// <summary>
    /// 900 by 700 already fits the room, so it is not brought to the field's proportions.
    /// </summary>
    [Fact]
    public void A_window_that_the_player_sized_to_fit_is_left_as_it_is() =>
        Assert.Equal((900, 700), WindowSize.Fit((900, 700), (1024, 768), least));
}
