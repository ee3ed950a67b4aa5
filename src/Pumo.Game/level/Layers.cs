namespace Pumo.Game;

/// <summary>The sorting layers of the play field, from the ground up. Canvases lie above all but the background.</summary>
public static class Layers
{
    public const int Background = -100;

    public const int Path = -90;

    /// <summary>Decorations beside the paths. They move, so they come after what stands still and is drawn only once.</summary>
    public const int Ground = -80;

    /// <summary>Balls that pass under a crossing.</summary>
    public const int BallUnder = -70;

    /// <summary>The upper stretch of a crossing.</summary>
    public const int Bridge = -60;

    public const int Hole = -50;
    public const int Ball = -40;

    /// <summary>Decorations that stand above the chains.</summary>
    public const int Scenery = -30;

    public const int Shooter = -20;

    /// <summary>Shots, beams and particles.</summary>
    public const int BallOver = -10;
}
