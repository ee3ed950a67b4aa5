namespace Pumo.Game;

/// <summary>A picture behind a whole scene.</summary>
public static class Backdrop
{
    /// <summary>
    /// It covers its canvas whatever the window's shape. Only what shows of it is rasterised, at the size at which it shows: one
    /// made ready ahead of its scene is made ready so too (<see cref="Art.Preload(Node)"/>).
    /// </summary>
    public static Node Of(string picture) =>
        new Image(picture) { Fit = Fit.Cover, ShownMargin = 0 }.Node.Named("Backdrop").Filling();
}
