namespace Pumo.Engine;

/// <summary>A component that is seen.</summary>
public abstract class Drawable : Component
{
    float lastZoom;
    float steadyZoom;
    double zoomChangedAt;

    public Color Tint { get; set; } = Color.White;

    /// <summary>Adds its light to what lies under it instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>The size of the units that it draws in, in its node's units.</summary>
    protected internal virtual float Unit => 1;

    protected internal abstract void Draw(Painter painter);

    /// <summary>
    /// The magnification to rasterise for. While the real one is being animated, the last that held still is kept. Slow
    /// decoration moves only now and then, so a zoom holds still once it has outlasted two of its intervals. A picture drawn
    /// smaller than it was rasterised for is still sharp, so a smaller zoom is taken only once it has lasted a while: what
    /// shrinks away needs no new pixels on its way.
    /// </summary>
    internal float SteadyZoom(float zoom)
    {
        const float NoAnimationGoesBeyond = 8;
        const double ShrinkSettles = 1;
        var isUnchanged = zoom > 0 && Math.Abs(zoom - lastZoom) < 1e-5f * zoom;
        if (!isUnchanged)
            zoomChangedAt = Time.RealElapsed;
        var held = Time.RealElapsed - zoomChangedAt;
        if (isUnchanged && held >= 2 * Time.AmbientInterval && (zoom > steadyZoom || held >= ShrinkSettles))
            steadyZoom = zoom;
        else if (steadyZoom == 0)
            steadyZoom = zoom > NoAnimationGoesBeyond ? zoom : 1;
        lastZoom = zoom;
        return steadyZoom;
    }
}
