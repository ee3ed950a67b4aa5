using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Pumo.Desktop;

/// <summary>Holds the engine's textures and submits its draw lists.</summary>
public sealed class Gpu(GraphicsDevice device) : IGraphics
{
    const int QuadsWorthKeeping = 100;

    /// <summary>
    /// Above this share of the window drawn again, the whole is drawn at once. Drawing two thirds of it in parts (a level full
    /// of rolling balls) costs more than the whole: every quad is clipped and drawn again in each part that it reaches, and the
    /// tiles are compared in every frame, where a run of whole frames compares them only now and then.
    /// </summary>
    const float MostWorthRedrawingInParts = 0.6f;

    /// <summary>
    /// The most of the window that the kept picture, drawn moved, may leave bare at its edges, where the quads that it holds are
    /// drawn themselves.
    /// </summary>
    const float MostBareOfMovedPicture = 0.2f;

    /// <summary>
    /// After so many frames in a row drawn whole because most of them changed (a map that scrolls, a view that shakes), frames
    /// are compared tile by tile only in one pair of each <see cref="ComparedEvery"/>, to learn when drawing parts pays again.
    /// </summary>
    const int WholeFramesToRest = 8, ComparedEvery = 8;

    /// <summary>
    /// After so many frames in a row that have not laid the picture of the front over the rest, it is let go: a window's worth of
    /// pixels that the map left behind once it stopped scrolling, kept through the levels that followed.
    /// </summary>
    const int FrontUnusedFor = 600;

    static readonly VertexDeclaration layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    readonly short[] indices = QuadIndices();
    readonly SpriteEffect effect = new(device);
    readonly RasterizerState clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    readonly Stillness stillness = new();
    readonly Vertex[] wholeWindow = new Vertex[4];
    readonly Damage damage = new();
    readonly KeptPicture kept = new();
    readonly KeptPicture front = new();
    readonly List<Rect> frontCover = [];
    readonly Texture2D black = Black(device);
    RenderTarget2D? still;

    /// <summary>The still front of frames drawn whole one after another, drawn once over nothing, to be laid over the rest.</summary>
    RenderTarget2D? frontPicture;
    int framesWithoutFront;
    Vertex[] frontCorners = [], movedCorners = new Vertex[4];

    /// <summary>
    /// The quads of the calls that draw a frame's parts, some of them in several parts. Made as large as a busy level's list from the
    /// start, so that it seldom grows in play.
    /// </summary>
    Vertex[] part = new Vertex[DrawList.UsualVertices];
    int keptQuads, frontQuads, wholeFrames;

    /// <summary>
    /// Quads at the start of the frame that the kept picture, scaled and shifted, stands for, as while the view jolts; 0 for none.
    /// </summary>
    int movedQuads;

    /// <summary>The parts of the window that the moved picture leaves bare.</summary>
    readonly List<Rect> bare = [];

    /// <summary>The moved picture is only shifted, by whole pixels.</summary>
    bool isMovedWhole;

    /// <summary>How far from 1 a scale of the view may be and count as none: a thousandth of a pixel across the window.</summary>
    const float ScaleSlack = 1e-6f;
    (int Width, int Height) lastSize;

    /// <summary>The frame prepared and not drawn yet, and how: whether it must be drawn whole, and the still quads to keep.</summary>
    DrawList? prepared;
    bool isForced, isCompared;
    int toKeep;

    /// <summary>
    /// The calls that draw the prepared frame's parts, once worked out; their quads are in <see cref="part"/>. Made with room for
    /// a jolting level's frames, which draw in many parts, so that the list does not grow during play.
    /// </summary>
    readonly List<Call> calls = new(1024);
    bool isPlanned;

    /// <summary>The quads that the kept picture held in the last frame compared, and how many pictures had been kept by then.</summary>
    (int Quads, long Pictures) lastCompared;

    /// <summary>Something other than a frame drew in the window since the last.</summary>
    bool isDisturbed;

    /// <summary>Whether what was drawn in the window is still there after it is shown; learnt once the game is under way.</summary>
    KeepingCheck? keeping;

    KeepingCheck Keeping => keeping ??= new KeepingCheck(ReadPiece);

    /// <summary>
    /// Reads back a piece of what has been drawn in the window, as <see cref="ReadWindow"/> does, a row after another from its top,
    /// into pixels of the caller's: the graphics library's read makes arrays of its own each time, which would be left behind
    /// in the frames that the check of <see cref="Keeping"/> watches.
    /// </summary>
    public void ReadPiece(PixelRect piece, Span<uint> pixels)
    {
        var bottom = device.PresentationParameters.BackBufferHeight - piece.Y - piece.Height;
        if (!Sdl.ReadPixels(piece.X, bottom, piece.Width, piece.Height, pixels))
        {
            // Of one colour, a piece tells the check nothing, and the window is drawn whole for as long as that is not known.
            pixels[..piece.Area].Clear();
            return;
        }

        // The driver's rows run from the bottom up.
        for (var top = 0; top < piece.Height / 2; top++)
        {
            var upper = pixels.Slice(top * piece.Width, piece.Width);
            var lower = pixels.Slice((piece.Height - 1 - top) * piece.Width, piece.Width);
            for (var x = 0; x < piece.Width; x++)
                (upper[x], lower[x]) = (lower[x], upper[x]);
        }
    }

    /// <summary>What the frames submitted so far cost to draw.</summary>
    public Counts Drawn { get; } = new();

    public ITexture CreateTexture(int width, int height) => new Texture(new Texture2D(device, width, height), this);

    /// <summary>
    /// Draws a frame, unless it is the same as the last and <paramref name="evenIfUnchanged"/> is false; true if it drew.
    /// Whatever stands still at the back of it (a level's ground and paths, all that lies behind a pause) is kept as one opaque
    /// picture, which costs a software renderer a fraction of drawing it again. The picture serves again as soon as a frame
    /// starts with the same quads once more, as when the view comes back after a jolt; while the view jolts, it is drawn scaled
    /// and shifted with it. While frame after frame changes most of the window, what stands still at its front (the buttons and
    /// counters over a map that scrolls) is drawn once too, into a picture of its own that is laid over the rest.
    /// </summary>
    public bool Submit(DrawList list, bool evenIfUnchanged = true)
    {
        if (!Prepare(list, evenIfUnchanged))
            return false;
        Draw();
        return true;
    }

    /// <summary>
    /// The first half of <see cref="Submit"/>, which draws nothing: finds what in the frame is the same as in the last, and
    /// works out the calls that draw the rest. It may run while the driver still draws the last frame, and before that is
    /// shown; <see cref="Draw()"/> then draws it. False if there is nothing to draw.
    /// </summary>
    public bool Prepare(DrawList list, bool evenIfUnchanged = true)
    {
        var stillQuads = stillness.Observe(list);
        if (stillness.IsUnchanged && !evenIfUnchanged)
            return false;
        var size = (Screen.Width, Screen.Height);
        (isDisturbed, lastSize) = (isDisturbed || evenIfUnchanged || size != lastSize, size);
        var isStillSized = still?.Width == Screen.Width && still.Height == Screen.Height;
        keptQuads = isStillSized && kept.Holds(list) ? kept.Quads : 0;
        toKeep = stillQuads >= keptQuads + QuadsWorthKeeping ? stillQuads : 0;
        movedQuads = isStillSized && keptQuads == 0 && toKeep == 0 ? Moved(list) : 0;
        if (toKeep > 0)
            (keptQuads, wholeFrames) = (toKeep, 0);

        // Where the window still shows the last frame, what is the same in this one need not be drawn again.
        isCompared = Keeping.Knows switch
        {
            null => true,
            true => wholeFrames < WholeFramesToRest || Drawn.Frames % ComparedEvery < 2 || IsResting,
            false => false,
        };
        // Quads that the kept picture held in the last frame compared, and holds still, need not be compared again.
        if (isCompared)
        {
            var kept = (keptQuads, keptPictures: Drawn.KeptPictures + (toKeep > 0 ? 1 : 0));
            damage.Observe(list, Screen.Size, kept == lastCompared && toKeep == 0 ? keptQuads : 0);
            lastCompared = kept;
        }
        else
            damage.Forget();
        (prepared, isForced, isPlanned) = (list, evenIfUnchanged, false);

        // Until the window is known to keep its frames, whether parts will do is learnt only as the frame is drawn.
        if (Keeping.Knows == true && !IsWhole())
            Plan(list);
        return true;
    }

    /// <summary>Draws the frame that <see cref="Prepare"/> last made ready.</summary>
    public void Draw()
    {
        var list = prepared ?? throw new InvalidOperationException("No frame has been prepared.");
        prepared = null;
        if (toKeep > 0)
        {
            // The window is not cleared on the way back from the kept picture (see Window), so that this frame too is drawn
            // only where it changed.
            Keep(list, toKeep);
            Drawn.KeptPictures++;
            isDisturbed = true;
        }
        Keeping.Drawing(damage.Rects, lastSize, isDisturbed, IsResting);
        isDisturbed = false;
        var isMostlyChanged = isCompared && damage.Share > MostWorthRedrawingInParts;
        var isWhole = IsWhole();
        wholeFrames = isMostlyChanged ? wholeFrames + 1 : isWhole ? wholeFrames : 0;
        frontQuads = isWhole && wholeFrames >= WholeFramesToRest ? Front(list, stillness.Front) : 0;
        framesWithoutFront = frontQuads > 0 ? 0 : framesWithoutFront + 1;
        if (frontPicture is not null && framesWithoutFront > FrontUnusedFor)
        {
            frontPicture.Dispose();
            frontPicture = null;
            front.Forget();
        }
        if (movedQuads > 0)
        {
            DrawMoved(list);
            DrawBatches(list, movedQuads, list.Quads - frontQuads);
            if (frontQuads > 0)
                DrawFront();

            // The window holds the moved picture's likeness of those quads, not what they draw, so nothing is known to be the same.
            damage.Forget();
            Drawn.MovedPictures++;
        }
        else if (isWhole)
        {
            Draw(list, keptQuads, list.Quads - frontQuads);
            if (frontQuads > 0)
                DrawFront();
        }
        else if (damage.Rects.Count > 0)
        {
            if (!isPlanned)
                Plan(list);
            DrawParts();
        }
        Keeping.Drawn();
        var stood = keptQuads + movedQuads + frontQuads;
        Drawn.Add(list.Quads - stood, stood, isWhole ? 1 : damage.Share);
    }

    bool IsWhole() =>
        isForced || movedQuads > 0 || !isCompared || Keeping.Knows != true || damage.Share > MostWorthRedrawingInParts;

    /// <summary>
    /// How many quads at the start of the list the kept picture stands for, scaled and shifted as the view is, with the corners
    /// to draw it so, and the parts of the window that it leaves bare; 0 where it stands for none, or would leave much bare.
    /// </summary>
    int Moved(DrawList list)
    {
        var quads = kept.Moved(list, Screen.Size, out var scale, out var shift);
        if (quads == 0)
            return 0;

        // Only shifted, as by a thud, the picture is laid on whole pixels, each texel on one: the same pixels, at most half a
        // pixel off, at a third less cost than filtering. Zoomed, it is filtered.
        isMovedWhole = MathF.Abs(scale - 1) < ScaleSlack;
        if (isMovedWhole)
            (scale, shift) = (1, Vector2.Round(shift));
        var window = new Rect(Vector2.Zero, Screen.Size);
        var drawn = Damage.Scissor(new Rect(shift, scale * Screen.Size)).Grown(-1).Intersection(window);
        bare.Clear();
        if (drawn.Width <= 0 || drawn.Height <= 0)
            return 0;
        var (min, max) = (drawn.Min, drawn.Max);
        ReadOnlySpan<Rect> edges =
        [
            new(0, 0, min.X, Screen.Height), new(max.X, 0, Screen.Width - max.X, Screen.Height),
            new(min.X, 0, max.X - min.X, min.Y), new(min.X, max.Y, max.X - min.X, Screen.Height - max.Y),
        ];
        var bareArea = 0f;
        foreach (var edge in edges)
        {
            if (edge.Width <= 0 || edge.Height <= 0)
                continue;
            bare.Add(edge);
            bareArea += edge.Width * edge.Height;
        }
        if (bareArea > MostBareOfMovedPicture * Screen.Width * Screen.Height)
            return 0;
        ReadOnlySpan<Vector2> corners = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
        for (var i = 0; i < corners.Length; i++)
            movedCorners[i] = new Vertex(shift + scale * corners[i] * Screen.Size, uint.MaxValue, corners[i]);
        return quads;
    }

    /// <summary>
    /// Draws the kept picture scaled and shifted, and in the parts of the window that it leaves bare, the quads that it stands
    /// for.
    /// </summary>
    void DrawMoved(DrawList list)
    {
        BeginDrawing();
        device.SamplerStates[0] = isMovedWhole ? SamplerState.PointClamp : SamplerState.LinearClamp;
        DrawQuads(still!, new Rect(Vector2.Zero, Screen.Size), isOpaque: true, movedCorners, 0, 1);
        foreach (var edge in bare)
        {
            // A clear would clear the whole window, whatever the scissor.
            DrawQuads(black, edge, isOpaque: true, wholeWindow, 0, 1);
            for (var i = 0; i < list.Batches.Count; i++)
            {
                var (texture, clip, isOpaque, firstQuad, quads) = list.Batches[i];
                var (within, end) = (Damage.Scissor(clip).Intersection(edge), Math.Min(firstQuad + quads, movedQuads));
                if (firstQuad < end && within.Width > 0 && within.Height > 0)
                    DrawQuads(((Texture)texture).Handle, within, isOpaque, list.Vertices, firstQuad, end - firstQuad);
            }
        }
    }

    /// <summary>Whether the window has been found to hold its last frame while the next is drawn; null until that is known.</summary>
    public bool? KeepsFrames => Keeping.Knows;

    /// <summary>
    /// The screen rests, and frames come a few a second: each is held against the last, for drawing one whole costs many times
    /// more than that.
    /// </summary>
    public bool IsResting { get; set; }

    /// <summary>The last list submitted differed from the one before it.</summary>
    public bool HasChanged => !stillness.IsUnchanged;

    /// <summary>Reads back what has been drawn in the window, shown or about to be.</summary>
    public Pixels ReadWindow()
    {
        var pixels = new Pixels(Screen.Width, Screen.Height);
        device.GetBackBufferData(pixels.Bytes);
        return pixels;
    }

    /// <summary>Draws the last list submitted again, whole, in the window, and reads that back, for what drew only a part to be held against.</summary>
    public Pixels ReadWindowDrawnWhole(DrawList list)
    {
        isDisturbed = true;
        Draw(list, keptQuads, list.Quads);
        return ReadWindow();
    }

    /// <summary>Draws a list off screen, at the size of <see cref="Screen"/>, and reads it back.</summary>
    public Pixels Capture(DrawList list)
    {
        using var target = new RenderTarget2D(device, Screen.Width, Screen.Height);
        device.SetRenderTarget(target);
        Draw(list, 0, list.Quads);
        device.SetRenderTarget(null);
        damage.Forget();
        isDisturbed = true;
        var pixels = new Pixels(Screen.Width, Screen.Height);
        target.GetData(pixels.Bytes);
        return pixels;
    }

    void Keep(DrawList list, int quads)
    {
        if (still?.Width != Screen.Width || still.Height != Screen.Height)
        {
            still?.Dispose();
            still = new RenderTarget2D(device, Screen.Width, Screen.Height);
            ReadOnlySpan<Vector2> corners = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
            for (var i = 0; i < corners.Length; i++)
                wholeWindow[i] = new Vertex(corners[i] * Screen.Size, uint.MaxValue, corners[i]);
            // The front's picture is first kept in the middle of a level, where a map scrolls or a level's balls run.
            front.MakeRoom(Screen.Size, frontCover);
        }
        device.SetRenderTarget(still);
        Draw(list, 0, keptQuads = quads);
        kept.Kept(list, quads);
        device.SetRenderTarget(null);
    }

    /// <summary>
    /// How many quads at the end of the list the picture of the front lays over the rest, drawing it first where it does not
    /// hold them yet; 0 where they are too few to be worth it. While frame after frame changes most of the window (a map that
    /// scrolls), the buttons and counters over it that stand still are drawn once, and cost a few rectangles a frame.
    /// </summary>
    int Front(DrawList list, int stillAtEnd)
    {
        if (frontPicture?.Width != Screen.Width || frontPicture.Height != Screen.Height)
            front.Forget();
        if (front.Quads > 0 && list.Quads - front.Quads >= keptQuads && front.Holds(list, list.Quads - front.Quads))
            return front.Quads;
        if (stillAtEnd < QuadsWorthKeeping || list.Quads - stillAtEnd < keptQuads)
            return 0;

        if (frontPicture?.Width != Screen.Width || frontPicture.Height != Screen.Height)
        {
            frontPicture?.Dispose();
            frontPicture = new RenderTarget2D(device, Screen.Width, Screen.Height);
        }
        device.SetRenderTarget(frontPicture);
        device.Clear(ClearOptions.Target, Xna.Color.Transparent, 0, 0);
        BeginDrawing();
        DrawBatches(list, list.Quads - stillAtEnd, list.Quads);
        device.SetRenderTarget(null);
        front.Kept(list, stillAtEnd, list.Quads - stillAtEnd);
        Drawn.KeptPictures++;

        front.Cover(Screen.Size, frontCover);
        if (frontCorners.Length < frontCover.Count * 4)
            frontCorners = new Vertex[frontCover.Count * 4];
        ReadOnlySpan<Vector2> corners = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
        for (var r = 0; r < frontCover.Count; r++)
        {
            for (var i = 0; i < corners.Length; i++)
            {
                var position = frontCover[r].Min + corners[i] * frontCover[r].Size;
                frontCorners[r * 4 + i] = new Vertex(position, uint.MaxValue, position / Screen.Size);
            }
        }
        return stillAtEnd;
    }

    /// <summary>Lays the picture of the still front over the window, where it holds anything.</summary>
    void DrawFront()
    {
        device.SamplerStates[0] = SamplerState.PointClamp;
        DrawQuads(frontPicture!, new Rect(Vector2.Zero, Screen.Size), isOpaque: false, frontCorners, 0, frontCover.Count);
        device.SamplerStates[0] = SamplerState.LinearClamp;
    }

    /// <summary>Draws a range of the quads, over the kept picture of those before it.</summary>
    void Draw(DrawList list, int from, int to)
    {
        BeginDrawing();
        if (from > 0)
        {
            // Pixel for pixel, the nearest texel is what filtering would give, at a quarter of the reads.
            device.SamplerStates[0] = SamplerState.PointClamp;
            DrawQuads(still!, new Rect(Vector2.Zero, Screen.Size), isOpaque: true, wholeWindow, 0, 1);
        }
        else
            device.Clear(ClearOptions.Target, Xna.Color.Black, 0, 0);
        DrawBatches(list, from, to);
    }

    void BeginDrawing()
    {
        device.RasterizerState = clipped;
        device.DepthStencilState = DepthStencilState.None;
        effect.CurrentTechnique.Passes[0].Apply();
    }

    /// <summary>Draws a range of the quads over what the target holds.</summary>
    void DrawBatches(DrawList list, int from, int to)
    {
        device.SamplerStates[0] = SamplerState.LinearClamp;
        for (var i = 0; i < list.Batches.Count; i++)
        {
            var (texture, clip, isOpaque, firstQuad, quads) = list.Batches[i];
            var (first, end) = (Math.Max(firstQuad, from), Math.Min(firstQuad + quads, to));
            if (first < end)
                DrawQuads(((Texture)texture).Handle, clip, isOpaque, list.Vertices, first, end - first);
        }
    }

    /// <summary>
    /// Works out the calls that draw again the parts of the window that differ from the last frame: the kept picture, or black,
    /// in their place, and over it, part by part, the quads that reach into each, clipped to it.
    /// </summary>
    void Plan(DrawList list)
    {
        calls.Clear();
        var rects = damage.Rects;
        var count = 0;
        Room(rects.Count);
        ReadOnlySpan<Vector2> corners = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
        // Indexed, as the lists are: walking them as enumerables would make an enumerator a frame.
        for (var r = 0; r < rects.Count; r++)
        {
            var rect = rects[r];
            foreach (var corner in corners)
            {
                var position = rect.Min + corner * rect.Size;
                part[count++] = new Vertex(position, uint.MaxValue, position / Screen.Size);
            }
        }
        calls.Add(new Call(null, new Rect(Vector2.Zero, Screen.Size), IsOpaque: true, 0, rects.Count));

        var bounds = damage.QuadBounds;
        for (var r = 0; r < rects.Count; r++)
        {
            var rect = rects[r];
            for (var i = 0; i < list.Batches.Count; i++)
            {
                var (texture, clip, isOpaque, firstQuad, quads) = list.Batches[i];
                var within = Damage.Scissor(clip).Intersection(rect);
                if (within.Width <= 0 || within.Height <= 0)
                    continue;
                var first = count / 4;
                for (var quad = Math.Max(firstQuad, keptQuads); quad < firstQuad + quads; quad++)
                {
                    if (!bounds[quad].Overlaps(within))
                        continue;
                    Room(count / 4 + 1);
                    list.Vertices.AsSpan(quad * 4, 4).CopyTo(part.AsSpan(count));
                    count += 4;
                }
                if (count / 4 > first)
                    calls.Add(new Call(((Texture)texture).Handle, within, isOpaque, first, count / 4 - first));
            }
        }
        isPlanned = true;

        // Doubling, so that a scene whose rectangles take more quads by a few at a time does not make a new array for each.
        void Room(int quads)
        {
            if (part.Length < quads * 4)
                Array.Resize(ref part, Math.Max(quads * 4, part.Length * 2));
        }
    }

    /// <summary>Makes the calls that <see cref="Plan"/> worked out.</summary>
    void DrawParts()
    {
        BeginDrawing();
        for (var i = 0; i < calls.Count; i++)
        {
            var (texture, clip, isOpaque, first, quads) = calls[i];
            // Pixel for pixel, the nearest texel of the kept picture is what filtering would give, at a quarter of the reads.
            device.SamplerStates[0] = texture is null ? SamplerState.PointClamp : SamplerState.LinearClamp;
            DrawQuads(texture ?? (keptQuads > 0 ? still! : black), clip, isOpaque, part, first, quads);
        }
    }

    /// <summary>A call that draws a run of quads with one texture, clip and blending; the kept picture or black where null.</summary>
    readonly record struct Call(Texture2D? Texture, Rect Clip, bool IsOpaque, int First, int Quads);

    void DrawQuads(Texture2D texture, Rect clip, bool isOpaque, Vertex[] vertices, int first, int count)
    {
        var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        device.Textures[0] = texture;
        device.BlendState = isOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
        device.ScissorRectangle = new Xna.Rectangle((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
        Drawn.DrawCalls++;
        device.DrawUserIndexedPrimitives(
            PrimitiveType.TriangleList, vertices, first * 4, count * 4, indices, 0, count * 2, layout);
    }

    static short[] QuadIndices()
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new short[DrawList.MaxQuadsInBatch * corners.Length];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (short)(i / corners.Length * 4 + corners[i % corners.Length]);
        return indices;
    }

    static Texture2D Black(GraphicsDevice device)
    {
        var texture = new Texture2D(device, 1, 1);
        texture.SetData([Xna.Color.Black]);
        return texture;
    }

    /// <summary>
    /// Frames drawn, how often the kept picture was drawn anew, the quads drawn afresh and those kept, the windows' worth of
    /// pixels drawn again, and the calls that drew.
    /// </summary>
    public sealed class Counts
    {
        public long Frames { get; private set; }
        public long KeptPictures { get; internal set; }

        /// <summary>Frames drawn over the kept picture scaled and shifted with the view.</summary>
        public long MovedPictures { get; internal set; }
        public long LiveQuads { get; private set; }
        public long KeptQuads { get; private set; }
        public double Redrawn { get; private set; }
        public long DrawCalls { get; internal set; }

        public Counts Copy() => (Counts)MemberwiseClone();

        internal void Add(int live, int kept, float redrawn) =>
            (Frames, LiveQuads, KeptQuads, Redrawn) = (Frames + 1, LiveQuads + live, KeptQuads + kept, Redrawn + redrawn);
    }

    sealed class Texture(Texture2D handle, Gpu gpu) : ITexture
    {
        public Texture2D Handle => handle;

        public void Write(int x, int y, Pixels pixels)
        {
            var area = new Xna.Rectangle(x, y, pixels.Width, pixels.Height);
            handle.SetData(0, area, pixels.Bytes, 0, pixels.Width * pixels.Height * 4);
            var (texels, size) = (new Rect(x, y, pixels.Width, pixels.Height), new Vector2(handle.Width, handle.Height));
            gpu.damage.Written(this, texels, size);
            gpu.kept.Written(this, texels, size);
            gpu.front.Written(this, texels, size);
        }

        public void Dispose() => TextureRelease.Dispose(handle);
    }
}
