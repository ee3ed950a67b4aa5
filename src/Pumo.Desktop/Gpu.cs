using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Pumo.Desktop;

/// <summary>Holds the engine's textures and submits its draw lists.</summary>
public sealed class Gpu(GraphicsDevice device) : IGraphics
{
    const int QuadsWorthKeeping = 100;

    static readonly VertexDeclaration layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    readonly short[] indices = QuadIndices();
    readonly SpriteEffect effect = new(device);
    readonly RasterizerState clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    readonly Stillness stillness = new();
    readonly Vertex[] wholeWindow = new Vertex[4];
    RenderTarget2D? still;
    int keptQuads;

    /// <summary>What the frames submitted so far cost to draw.</summary>
    public Counts Drawn { get; } = new();

    public ITexture CreateTexture(int width, int height) => new Texture(new Texture2D(device, width, height));

    /// <summary>
    /// Draws a frame, unless it is the same as the last and <paramref name="evenIfUnchanged"/> is false; true if it drew.
    /// Whatever stands still at the back of it (a level's ground and paths, all that lies behind a pause) is kept as one opaque
    /// picture, which costs a software renderer a fraction of drawing it again.
    /// </summary>
    public bool Submit(DrawList list, bool evenIfUnchanged = true)
    {
        var stillQuads = stillness.Observe(list);
        if (stillness.IsUnchanged && !evenIfUnchanged)
            return false;
        if (stillQuads < keptQuads || still?.Width != Screen.Width || still.Height != Screen.Height)
            keptQuads = 0;
        if (stillQuads >= keptQuads + QuadsWorthKeeping)
        {
            Keep(list, stillQuads);
            Drawn.KeptPictures++;
        }
        Draw(list, keptQuads, list.Quads);
        Drawn.Add(list.Quads - keptQuads, keptQuads);
        return true;
    }

    /// <summary>The last list submitted differed from the one before it.</summary>
    public bool HasChanged => !stillness.IsUnchanged;

    /// <summary>Draws a list off screen, at the size of <see cref="Screen"/>, and reads it back.</summary>
    public Pixels Capture(DrawList list)
    {
        using var target = new RenderTarget2D(device, Screen.Width, Screen.Height);
        device.SetRenderTarget(target);
        Draw(list, 0, list.Quads);
        device.SetRenderTarget(null);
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
        }
        device.SetRenderTarget(still);
        Draw(list, 0, keptQuads = quads);
        device.SetRenderTarget(null);
    }

    /// <summary>Draws a range of the quads, over the kept picture of those before it.</summary>
    void Draw(DrawList list, int from, int to)
    {
        device.RasterizerState = clipped;
        device.DepthStencilState = DepthStencilState.None;
        effect.CurrentTechnique.Passes[0].Apply();
        if (from > 0)
        {
            // Pixel for pixel, the nearest texel is what filtering would give, at a quarter of the reads.
            device.SamplerStates[0] = SamplerState.PointClamp;
            DrawQuads(still!, new Rect(Vector2.Zero, Screen.Size), isOpaque: true, wholeWindow, 0, 1);
        }
        else
            device.Clear(ClearOptions.Target, Xna.Color.Black, 0, 0);
        device.SamplerStates[0] = SamplerState.LinearClamp;

        for (var i = 0; i < list.Batches.Count; i++)
        {
            var (texture, clip, isOpaque, firstQuad, quads) = list.Batches[i];
            var (first, end) = (Math.Max(firstQuad, from), Math.Min(firstQuad + quads, to));
            if (first < end)
                DrawQuads(((Texture)texture).Handle, clip, isOpaque, list.Vertices, first, end - first);
        }
    }

    void DrawQuads(Texture2D texture, Rect clip, bool isOpaque, Vertex[] vertices, int first, int count)
    {
        var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        device.Textures[0] = texture;
        device.BlendState = isOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
        device.ScissorRectangle = new Xna.Rectangle((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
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

    /// <summary>Frames drawn, how often the kept picture was drawn anew, and the quads drawn afresh and those kept.</summary>
    public sealed class Counts
    {
        public long Frames { get; private set; }
        public long KeptPictures { get; internal set; }
        public long LiveQuads { get; private set; }
        public long KeptQuads { get; private set; }

        public Counts Copy() => (Counts)MemberwiseClone();

        internal void Add(int live, int kept) => (Frames, LiveQuads, KeptQuads) = (Frames + 1, LiveQuads + live, KeptQuads + kept);
    }

    sealed class Texture(Texture2D handle) : ITexture
    {
        public Texture2D Handle => handle;

        public void Write(int x, int y, Pixels pixels)
        {
            var area = new Xna.Rectangle(x, y, pixels.Width, pixels.Height);
            handle.SetData(0, area, pixels.Bytes, 0, pixels.Width * pixels.Height * 4);
        }

        public void Dispose() => handle.Dispose();
    }
}
