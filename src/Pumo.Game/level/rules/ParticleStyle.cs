namespace Pumo.Game;

/// <summary>How destroyed balls burst.</summary>
public static class ParticleStyle
{
    public const string Regular = "regular", ColorBomb = "colorBomb", Bomb = "bomb", FireBomb = "fireBomb";
}
