namespace Pumo.Game;

/// <summary>The numbers by which the level index gives a level's type.</summary>
public static class LevelTypes
{
    public const int Time = 1;
    public const int Moves = 2;
    public const int Regular = 3;
    public const int Jelly = 4;
    public const int Ingredients = 5;
    public const int Challenge = 6;
}
