namespace Pumo.Engine;

/// <summary>A picture in the world, placed by its node's pivot. 100 of its units make one of the node's.</summary>
public class Sprite(Art? art = null) : Drawable
{
    public Sprite(string path) : this(Art.Get(path)) { }

    public Art? Art { get; set; } = art;

    /// <summary>In canvas units. Unset, the art's own size.</summary>
    public Vector2? Size { get; set; }

    /// <summary>For glows and flashes: one raster of the art serves every size, however large it is drawn.</summary>
    public bool IsSoft { get; set; }

    protected internal override float Unit => 1 / Camera.UnitsPerWorldUnit;

    protected internal override void Draw(Painter painter)
    {
        if (Art is null)
            return;
        var size = Size ?? Art.Size;
        var rect = new Rect(-Node.Pivot * size, size);
        if ((IsSoft ? painter.Find(Art, Art.Size) : painter.Find(Art, size, rect)) is { } region)
            painter.Draw(region, rect);
    }
}
