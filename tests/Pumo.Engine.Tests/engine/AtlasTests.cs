/*
 * Runs the atlas against a fake graphics device and checks how it packs, clears and borders
 * pictures. Pages stands in for the device and keeps each page that the atlas asks for; Page
 * records the rectangle of every write but not its pixels. The tests read those rectangles back to
 * find overlaps and reused places. The bordering test needs neither, as it works on Pixels alone.
 */
using System.Runtime.InteropServices;

namespace Pumo.Tests;

public sealed class AtlasTests
{
    const int PageWidth = 4096, PageHeight = 1024;

    readonly Pages pages = new();

    /// <summary>Sizes from glyphs to the largest picture that the atlas takes, in no order, padded as the atlas wants them.</summary>
    static IEnumerable<(int Width, int Height)> Mixed(int count) => Enumerable.Range(0, count)
        .Select(i => (Width: 6 + i * 37 % 97 * (i % 5 == 0 ? 4 : 1), Height: 6 + i * 53 % 89 * (i % 7 == 0 ? 4 : 1)));

    [Fact]
    public void Pictures_of_every_size_share_a_page_without_overlapping_and_with_little_left_empty()
    {
        var atlas = new Atlas(pages);
        // Read before any picture is added, so that the white pixel takes its place on the page
        // first.
        _ = atlas.White;
        var sizes = Mixed(3000).ToList();
        // The condition of the loop below adds each size to this as it goes, and so ends the loop
        // before the picture that would bring the sum to 0.6 * 4096 * 1024, about 2.5 million
        // pixels.
        long area = 0;

        // Three fifths: below the top of the page, a band about as high as the tallest pictures (a third of it) is left part empty.
        foreach (var (width, height) in sizes.TakeWhile(size => (area += size.Width * size.Height) < 0.6 * PageWidth * PageHeight))
        {
            var region = atlas.Add(new Pixels(width, height));
            // The sizes include a border of one pixel on each side, which the region leaves out.
            // Its bounds are fractions of the page, hence the multiplication.
            Assert.Equal(new Vector2(width - 2, height - 2), region.Bounds.Size * new Vector2(PageWidth, PageHeight), new Near());
        }

        Assert.Equal(1, atlas.Pages);
        var written = Assert.Single(pages.Made).Written;
        Assert.All(written, spot => Assert.True(spot is { Left: >= 0, Top: >= 0, Right: <= PageWidth, Bottom: <= PageHeight }));
        for (var i = 0; i < written.Count; i++)
        {
            for (var j = i + 1; j < written.Count; j++)
                Assert.False(written[i].IntersectsWith(written[j]), $"{written[i]} overlaps {written[j]}");
        }
    }

    [Fact]
    public void A_new_scene_starts_afresh_once_a_tenth_of_the_atlas_is_used_keeping_the_white_pixel()
    {
        var atlas = new Atlas(pages);
        _ = atlas.White;
        atlas.Add(new Pixels(400, 400));
        // 400 * 400 pixels are under 4% of the page, too little to clear for.
        Assert.False(atlas.ClearForScene());

        var sizes = Mixed(3000).GetEnumerator();
        while (atlas.Used <= Atlas.FullForScene && sizes.MoveNext())
            atlas.Add(new Pixels(sizes.Current.Width, sizes.Current.Height));
        Assert.True(atlas.ClearForScene());
        // The page is kept and emptied rather than replaced. The white pixel's own share is far
        // below the tolerance of 0.001.
        Assert.Equal((1, 0.0f), (atlas.Pages, atlas.Used), new Near());

        // What comes next leaves the white pixel where it was.
        var page = Assert.Single(pages.Made);
        // Forgets the writes from before the clearing, which may well lie where new ones go.
        page.Written.Clear();
        for (var i = 0; i < 50; i++)
            atlas.Add(new Pixels(3 + i % 4, 3 + i % 3));
        Assert.DoesNotContain(page.Written, spot => spot.IntersectsWith(new System.Drawing.Rectangle(0, 0, 3, 3)));
    }

    /// <summary>Each pixel of the bordered picture is the nearest of the picture's own, whether made afresh or in the same array.</summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    [InlineData(2, 5)]
    [InlineData(7, 7)]
    public void A_picture_bordered_in_its_own_array_repeats_its_edges_as_one_bordered_afresh(int width, int height)
    {
        // Holds the bordered picture and 12 bytes more, so the array is longer than what is used
        // both before and after: for 1 by 1, 4 bytes and then 36 of 48.
        var own = new Pixels(width, height, new byte[(width + 2) * (height + 2) * 4 + 12]);
        // As 7 is odd, the bytes repeat only after 256, and the largest picture here has 196, so
        // no two pixels are alike.
        for (var i = 0; i < width * height * 4; i++)
            own.Bytes[i] = (byte)(i * 7 + 1);
        var expected = new uint[(width + 2) * (height + 2)];
        var colours = MemoryMarshal.Cast<byte, uint>(own.Used).ToArray();
        // For a width of 3, columns 0 to 4 of the bordered row take columns 0, 0, 1, 2, 2 of the
        // picture.
        for (var y = 0; y < height + 2; y++)
        {
            for (var x = 0; x < width + 2; x++)
                expected[y * (width + 2) + x] = colours[Math.Clamp(y - 1, 0, height - 1) * width + Math.Clamp(x - 1, 0, width - 1)];
        }

        // Must come before ExtrudedInPlace, which writes over the array that this reads.
        var afresh = own.Extruded();
        var inPlace = own.ExtrudedInPlace();
        Assert.Equal((width + 2, height + 2), (inPlace.Width, inPlace.Height));
        Assert.Equal(expected, MemoryMarshal.Cast<byte, uint>(afresh.Used).ToArray());
        Assert.Equal(expected, MemoryMarshal.Cast<byte, uint>(inPlace.Used).ToArray());
    }

    sealed class Near : IEqualityComparer<Vector2>, IEqualityComparer<(int, float)>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;
        public bool Equals((int, float) a, (int, float) b) => a.Item1 == b.Item1 && Math.Abs(a.Item2 - b.Item2) < 0.001f;
        /// <summary>
        /// Values within the tolerance count as equal, so they must share a hash code; a constant
        /// is the simplest that does.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
        public int GetHashCode((int, float) value) => 0;
    }

    sealed class Pages : IGraphics
    {
        public List<Page> Made { get; } = [];

        public ITexture CreateTexture(int width, int height)
        {
            Assert.Equal((PageWidth, PageHeight), (width, height));
            Made.Add(new Page());
            return Made[^1];
        }
    }

    sealed class Page : ITexture
    {
        public List<System.Drawing.Rectangle> Written { get; } = [];
        public void Write(int x, int y, Pixels pixels) => Written.Add(new(x, y, pixels.Width, pixels.Height));
        public void Dispose() { }
    }
}
