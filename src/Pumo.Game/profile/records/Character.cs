namespace Pumo.Game;

/// <summary>Who speaks a line of a dialogue.</summary>
public enum Character
{
    Neither,
    Pumo,
    Tiko,
    Mora,
    Bibi,
    Olo,
    PumoAndTiko,
    PumoAndMora,
}
