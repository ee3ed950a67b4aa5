namespace Pumo.Game;

/// <summary>A picture behind a whole scene.</summary>
public static class Backdrop
{
    /// <summary>It covers its canvas whatever the window's shape.</summary>
    public static Node Of(string picture) => new Image(picture) { Fit = Fit.Cover }.Node.Named("Backdrop").Filling();
}
