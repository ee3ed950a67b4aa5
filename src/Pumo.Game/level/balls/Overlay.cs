namespace Pumo.Game;

/// <summary>What can cover a ball: the values of <see cref="Ball.specialBallType"/>.</summary>
public static class Overlay
{
    public const string None = "", Frozen = "frozen", Snow = "snow", Gummy = "gummy";
}
