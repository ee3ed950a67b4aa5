namespace Pumo.Game;

/// <summary>A picture behind a whole scene.</summary>
public static class Backdrop
{
    /// <summary>
    /// It covers its canvas whatever the window's shape. Only what shows of it is rasterised, at the size at which it shows,
    /// unless it is <paramref name="madeReadyAhead"/> at its own size (<see cref="Art.Preload"/>), which must then be the one drawn.
    /// </summary>
    public static Node Of(string picture, bool madeReadyAhead = false) =>
        new Image(picture) { Fit = Fit.Cover, ShownMargin = madeReadyAhead ? null : 0 }.Node.Named("Backdrop").Filling();
}
