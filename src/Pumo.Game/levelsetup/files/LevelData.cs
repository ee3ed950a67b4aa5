namespace Pumo.Game;

/// <summary>A level's entry in the level index: all that the map and the popups need without opening the level file.</summary>
public sealed record LevelData
{
    public string levelDescription = "";
    public bool bossLevel;

    /// <summary>One of <see cref="LevelTypes"/>.</summary>
    public int levelType;

    /// <summary>The scores of the three stars, then the score that fills the HUD's bar.</summary>
    public int[] scoreStars = [];
}
