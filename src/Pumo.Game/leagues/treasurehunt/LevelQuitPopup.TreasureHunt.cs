namespace Pumo.Game;

public sealed partial class LevelQuitPopup
{
    /// <summary>A level of the hunt still worth a metal says which one leaving loses.</summary>
    [LevelPopupStep]
    void ShowCompass()
    {
        if (PlayedLevel.HuntTries(MapLevel) is <= Compass.TriesWithMetal and int tries)
        {
            var compass = Compass.For(tries);
            compass.ShowOn(tags.Add(), $"{compass.Points} {Language.Get("points")}");
            desc.Text = Language.Get($"qff_level_quit_{compass.Metal}");
        }
    }
}
