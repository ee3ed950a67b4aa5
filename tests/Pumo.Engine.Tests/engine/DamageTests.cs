/*
 * Tests how little of the window is drawn again between frames. Damage finds the rectangles that
 * changed from one draw list to the next, TileRuns turns marked tiles into rectangles, and
 * KeptPicture tells whether a picture kept of some quads may still stand for them. Each test
 * renders squares to a DrawList without graphics, changes something and hands over the next list.
 * Damage and KeptPicture compare with what they were given before, so the order of calls matters.
 */
namespace Pumo.Tests;

public sealed class DamageTests : IDisposable
{
    readonly HeadlessGame game = new();
    readonly Renderer renderer = new(new NoGraphics(), cache: null);
    readonly Damage damage = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_where_a_quad_moved_is_drawn_again_in_rectangles_that_overlap_nowhere()
    {
        Node still = Square(1).At(-4, 2), mover = Square(2).At(3, -1), back = Square(3).Sized(20, 10);
        // Children are drawn in this order, so back is quad 0, still quad 1 and mover quad 2, as
        // the calls to Bounds below assume.
        Scenes.Spawn(new Node().With(back, still, mover));
        var window = Screen.Size;
        // With no earlier list to compare with, the first Observe marks the whole window, a share
        // of 1.
        damage.Observe(renderer.Render(), window);
        Assert.Equal(1, damage.Share, 0.01f);
        damage.Observe(renderer.Render(), window);
        Assert.Empty(damage.Rects);

        // Measured before the move and not observed, so Damage goes on comparing with the list
        // before it, which shows the same.
        var before = Bounds(renderer.Render(), quad: 2);
        mover.At(3.5f, -1);
        var list = renderer.Render();
        damage.Observe(list, window);
        var (after, unmoved) = (Bounds(list, quad: 2), Bounds(list, quad: 1));
        Assert.InRange(damage.Share, 0.01f, 0.1f);
        // The place that the mover left must be drawn again as well as the one it reached, or its
        // old image would stay.
        foreach (var corner in (Vector2[])[before.Min, before.Max, after.Min, after.Max])
            Assert.Single(damage.Rects, rect => rect.Contains(corner));
        Assert.DoesNotContain(damage.Rects, rect => rect.Overlaps(unmoved));
        // Each rectangle overlaps itself, so a single match means that it overlaps no other.
        Assert.All(damage.Rects, rect => Assert.Single(damage.Rects, other => other.Overlaps(rect)));

        damage.Forget();
        damage.Observe(renderer.Render(), window);
        Assert.Equal(1, damage.Share, 0.01f);
    }

    [Fact]
    public void A_frame_that_changes_more_of_the_window_than_any_before_it_is_covered_without_garbage()
    {
        const int Columns = 43, Rows = 24;
        var (runs, rects, marked) = (new TileRuns(), new List<Rect>(), new bool[Columns * Rows]);
        var window = new Vector2(Columns, Rows) * Damage.Tile;
        // Only one tile is marked in the first call, so the room for the far larger second result
        // must come from the grid's size, not from the tiles marked.
        marked[0] = true;
        runs.Gather(marked, Columns, Rows, Damage.Tile, window, rects);

        // Every other tile, shifted a tile each row, so that no run joins another: the most rectangles that the grid can need.
        for (var i = 0; i < marked.Length; i++)
            marked[i] = (i % Columns + i / Columns) % 2 == 0;
        var before = GC.GetAllocatedBytesForCurrentThread();
        runs.Gather(marked, Columns, Rows, Damage.Tile, window, rects);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Even rows mark 22 of their 43 tiles and odd rows 21: 12 × 22 + 12 × 21 = 516 rectangles.
        // Counting with LINQ allocates, so it comes after the measurement.
        Assert.Equal(marked.Count(tile => tile), rects.Count);
    }

    /// <summary>The quads that a kept picture holds frame after frame are left out, and the same tiles are found without them.</summary>
    [Fact]
    public void Quads_known_to_be_the_same_as_the_last_frames_first_are_left_out_and_change_nothing_found()
    {
        Node back = Square(3).Sized(20, 10), still = Square(1).At(-4, 2), mover = Square(2).At(3, -1), blinker = Square(4);
        Scenes.Spawn(new Node().With(back, still, mover, blinker));
        var (whole, rest) = (new Damage(), new Damage());
        for (var frame = 0; frame < 4; frame++)
        {
            // The mover goes through (3, -1), (3.3, 0), (3.6, -1) and (3.9, 0). The blinker, the
            // last quad, is missing from the third list only, so the lists shrink and grow too.
            mover.At(3 + frame * 0.3f, frame % 2 - 1);
            blinker.Active = frame != 2;
            var list = renderer.Render();
            whole.Observe(list, Screen.Size);
            rest.Observe(list, Screen.Size, same: 2);
            Assert.Equal(whole.Rects, rest.Rects);
            Assert.InRange(whole.Share, 0.001f, frame == 0 ? 1 : 0.2f);
        }
    }

    [Fact]
    public void Texels_written_under_a_quad_that_stands_still_draw_it_again()
    {
        var square = Square(1);
        Scenes.Spawn(square);
        var list = renderer.Render();
        damage.Observe(list, Screen.Size);
        damage.Observe(list, Screen.Size);
        Assert.Empty(damage.Rects);

        // Texture coordinates are fractions of the texture, and times its size they give texels.
        // Written gets the same size, so both sides agree on the scale.
        var size = new Vector2(256);
        damage.Written(list.Batches[0].Texture, new Rect(list.Vertices[0].Texture * size, Vector2.One), size);
        damage.Observe(list, Screen.Size);
        var drawn = Bounds(list, quad: 0);
        Assert.Contains(damage.Rects, rect => rect.Contains(drawn.Centre));
    }

    [Fact]
    public void A_kept_picture_serves_every_frame_that_starts_with_its_quads_until_texels_under_them_are_written()
    {
        var kept = new KeptPicture();
        Node ground = Square(1).Sized(20, 10), mover = Square(2).At(3, -1);
        Scenes.Spawn(new Node().With(ground, mover));
        var list = renderer.Render();
        var before = GC.GetAllocatedBytesForCurrentThread();
        kept.Kept(list, quads: 1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread()); // Ready for a usual frame, as a screen at rest keeps one.
        mover.At(4, -1);
        Assert.True(kept.Holds(renderer.Render()));

        // A jolt of the view moves the ground too, and once it is back the picture holds it again.
        ground.At(0.5f, 0);
        Assert.False(kept.Holds(renderer.Render()));
        ground.At(0, 0);
        list = renderer.Render();
        Assert.True(kept.Holds(list));

        var (texture, size) = (list.Batches[0].Texture, new Vector2(256));
        var sampled = list.Vertices[0].Texture * size;
        // A write 100 texels away in the same texture leaves the picture valid. One to the very
        // texel that the ground samples ends it, though the list is unchanged.
        kept.Written(texture, new Rect(sampled + new Vector2(100), Vector2.One), size);
        Assert.True(kept.Holds(list));
        kept.Written(texture, new Rect(sampled, Vector2.One), size);
        Assert.False(kept.Holds(list));
    }

    [Fact]
    public void While_the_view_jolts_the_kept_picture_stands_for_its_quads_scaled_and_shifted_as_long_as_none_comes_into_sight()
    {
        var kept = new KeptPicture();
        Node ground = Square(1).Sized(20, 10), rock = Square(2).At(-3, 2), edge = Square(3).At(6.5f, 0), mover = Square(4).At(3, -1);
        Scenes.Spawn(new Node().With(ground, rock, edge, mover));
        var atRest = renderer.Render();
        // The range copies the twelve vertices of the three kept quads, so later renders cannot
        // alter them. Until the division below makes it a ratio, zoom holds the old pixels per
        // unit.
        var (rest, window, zoom) = (atRest.Vertices[..12], Screen.Size, Camera.PixelsPerWorldUnit);
        kept.Kept(atRest, quads: 3);

        // Zoomed in and shifted, the view leaves the square at the edge out of sight: the list may draw it or not.
        (Camera.HalfHeight, Camera.Position) = (3.34f, new Vector2(-0.2f, 0.1f));
        zoom = Camera.PixelsPerWorldUnit / zoom;
        Assert.InRange(zoom, 1.05f, 1.2f);
        mover.At(2, -1);
        foreach (var isDrawn in new[] { true, false })
        {
            edge.Active = isDrawn;
            var list = renderer.Render();
            // Moved returns how many quads at the start of the list the picture stands for: three
            // with the edge drawn, two with it missing but out of sight, and 0 where the picture
            // does not fit.
            Assert.Equal(isDrawn ? 3 : 2, kept.Moved(list, window, out var scale, out var shift));
            Assert.Equal(zoom, scale, 0.001f);
            // Eight corners are the ground and the rock, which lead the list either way. The third
            // quad is the mover when the edge is missing, so it is not compared.
            for (var corner = 0; corner < 8; corner++)
                Assert.True(Vector2.Distance(scale * rest[corner].Position + shift, list.Vertices[corner].Position) < 0.01f);
        }

        // Shifted the other way, the view brings it into sight: the picture, which holds it, cannot stand for it missing.
        Camera.Position = new Vector2(0.9f, 0);
        // The edge is still inactive from the loop's last pass.
        Assert.Equal(0, kept.Moved(renderer.Render(), window, out _, out _));
        edge.Active = true;
        Assert.Equal(3, kept.Moved(renderer.Render(), window, out _, out _));

        // Moved otherwise than the view moves, the rock is not the picture's any more.
        rock.At(-3, 2.5f);
        // No single scale and shift now fits both the ground and the rock.
        Assert.Equal(0, kept.Moved(renderer.Render(), window, out _, out _));
    }

    [Fact]
    public void A_picture_kept_of_the_front_serves_while_only_what_lies_behind_it_moves_and_covers_just_where_it_draws()
    {
        var kept = new KeptPicture();
        Node land = Square(1).Sized(20, 10), button = Square(2).At(-3, 2), counter = Square(3).At(4, -1);
        Scenes.Spawn(new Node().With(land, button, counter));
        var list = renderer.Render();
        // Keeps quads 1 and 2, the button and the counter. In Holds, first is where they should
        // start in the new list, so asking from 0 sets the button against the land and fails.
        kept.Kept(list, quads: 2, first: 1);
        land.At(0.5f, 0);
        Assert.True(kept.Holds(renderer.Render(), first: 1));
        Assert.False(kept.Holds(renderer.Render(), first: 0));

        // Tiles hold the two squares, and little more than them.
        var cover = new List<Rect>();
        kept.Cover(Screen.Size, cover);
        var drawn = new[] { Bounds(list, 1), Bounds(list, 2) };
        foreach (var square in drawn)
        {
            var inside = square.Grown(-0.5f);
            foreach (var corner in (Vector2[])[inside.Min, inside.Max, new(inside.Min.X, inside.Max.Y), new(inside.Max.X, inside.Min.Y)])
                Assert.Contains(cover, rect => rect.Contains(corner));
        }
        Assert.All(cover, rect => Assert.Single(cover, other => other.Overlaps(rect)));
        Assert.InRange(cover.Sum(rect => rect.Width * rect.Height), 0, 2 * drawn.Sum(square => square.Width * square.Height));

        counter.At(4.5f, -1);
        Assert.False(kept.Holds(renderer.Render(), first: 1));
    }

    [Fact]
    public void Covering_the_front_makes_no_garbage_once_room_is_made_for_the_window()
    {
        var (kept, cover) = (new KeptPicture(), new List<Rect>());
        Scenes.Spawn(new Node().With(Square(1).Sized(20, 10), Square(2).At(-3, 2)));
        // Room is made from the window's size before any quad is known, and the later Cover must
        // fit within it.
        kept.MakeRoom(Screen.Size, cover);
        Assert.Empty(cover);
        kept.Kept(renderer.Render(), quads: 1, first: 1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        kept.Cover(Screen.Size, cover);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.NotEmpty(cover);
    }

    static Rect Bounds(DrawList list, int quad)
    {
        // Quad 2, say, has vertices 8 to 11. Taking the least and greatest of each coordinate
        // gives the box whatever the order of the corners.
        var corners = list.Vertices.AsSpan(quad * 4, 4).ToArray().Select(corner => corner.Position).ToList();
        var min = corners.Aggregate(Vector2.Min);
        return new Rect(min, corners.Aggregate(Vector2.Max) - min);
    }

    static Node Square(int red) => new Image(Color.Bytes(red, 0, 0)).Node.Sized(1, 1);

    sealed class NoGraphics : IGraphics, ITexture
    {
        public ITexture CreateTexture(int width, int height) => new NoGraphics();
        public void Write(int x, int y, Pixels pixels) { }
        public void Dispose() { }
    }
}
