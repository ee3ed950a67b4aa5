using System.Reflection;
using Microsoft.Xna.Framework.Graphics;

namespace Pumo.Desktop;

/// <summary>
/// Gives a disposed texture's memory back at once. MonoGame deletes a texture only at the second present after its dispose, so
/// that it may be disposed on any thread; but a scene getting ready presents nothing, and the large pictures of the scene left
/// would sit beside those of the new one until it shows. Only for the thread that draws.
/// </summary>
static class TextureRelease
{
    /// <summary>MonoGame's name for the texture on the graphics card; where a version has none, it deletes at its own pace.</summary>
    static readonly FieldInfo? name = typeof(Texture).GetField("glTexture", BindingFlags.Instance | BindingFlags.NonPublic);

    public static void Dispose(Texture2D texture)
    {
        if (!texture.IsDisposed && name?.GetValue(texture) is int id and > 0 && Sdl.DeleteTexture(id))
        {
            // Left with no name, MonoGame deletes nothing later, when a new texture may have been given this one.
            name.SetValue(texture, 0);
        }
        texture.Dispose();
    }
}
