using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Pumo.Desktop;

/// <summary>Holds the engine's textures and submits its draw lists.</summary>
public sealed class Gpu(GraphicsDevice device) : IGraphics
{
    static readonly VertexDeclaration layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    readonly short[] indices = QuadIndices();
    readonly SpriteEffect effect = new(device);
    readonly RasterizerState clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    public ITexture CreateTexture(int width, int height) => new Texture(new Texture2D(device, width, height));

    public void Submit(DrawList list)
    {
        device.Clear(ClearOptions.Target, Xna.Color.Black, 0, 0);
        device.RasterizerState = clipped;
        device.DepthStencilState = DepthStencilState.None;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.CurrentTechnique.Passes[0].Apply();
        for (var i = 0; i < list.Batches.Count; i++)
        {
            var (texture, clip, isOpaque, firstQuad, quads) = list.Batches[i];
            var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
            device.Textures[0] = ((Texture)texture).Handle;
            device.BlendState = isOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
            device.ScissorRectangle = new Xna.Rectangle((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, list.Vertices, firstQuad * 4, quads * 4, indices, 0, quads * 2, layout);
        }
    }

    /// <summary>Draws a list off screen, at the size of <see cref="Screen"/>, and reads it back.</summary>
    public Pixels Capture(DrawList list)
    {
        using var target = new RenderTarget2D(device, Screen.Width, Screen.Height);
        device.SetRenderTarget(target);
        Submit(list);
        device.SetRenderTarget(null);
        var pixels = new Pixels(Screen.Width, Screen.Height);
        target.GetData(pixels.Bytes);
        return pixels;
    }

    static short[] QuadIndices()
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new short[DrawList.MaxQuadsInBatch * corners.Length];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (short)(i / corners.Length * 4 + corners[i % corners.Length]);
        return indices;
    }

    sealed class Texture(Texture2D handle) : ITexture
    {
        public Texture2D Handle => handle;

        public void Write(int x, int y, Pixels pixels) =>
            handle.SetData(0, new Xna.Rectangle(x, y, pixels.Width, pixels.Height), pixels.Bytes, 0, pixels.Bytes.Length);

        public void Dispose() => handle.Dispose();
    }
}
