/*
 * Checks that TryHex and Hex agree: where one reads a colour the other returns the same, and where
 * one returns false the other throws. Three digits are doubled, so #fa0 is ff aa 00, and without
 * alpha digits the colour is opaque.
 */
namespace Pumo.Tests;

public sealed class ColorTests
{
    [Theory]
    [InlineData("#3a1c08", 0x3a, 0x1c, 0x08, 0xff)]
    [InlineData("#fa0", 0xff, 0xaa, 0x00, 0xff)]
    [InlineData("#ffd76680", 0xff, 0xd7, 0x66, 0x80)]
    [InlineData("FFD766", 0xff, 0xd7, 0x66, 0xff)]
    public void A_colour_is_read_from_three_six_or_eight_hex_digits(string text, int r, int g, int b, int a)
    {
        Assert.True(Color.TryHex(text, out var color));
        Assert.Equal(Color.Bytes(r, g, b, a), color);
        Assert.Equal(color, Color.Hex(text));
    }

    [Theory]
    [InlineData("#abcd")]
    [InlineData("#12345")]
    [InlineData("#ggffff")]
    [InlineData("")]
    [InlineData("red")]
    public void Anything_else_is_no_colour(string text)
    {
        Assert.False(Color.TryHex(text, out _));
        Assert.Throws<FormatException>(() => Color.Hex(text));
    }
}
