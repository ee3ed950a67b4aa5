namespace Pumo.Game;

public sealed partial class LevelContinuePopup
{
    /// <summary>A level of the hunt still worth a metal says which one giving up loses.</summary>
    [LevelPopupStep]
    void ShowCompass()
    {
        if (PlayedLevel.HuntTries(MapLevel) is >= 1 and <= Compass.TriesWithMetal and int tries)
        {
            var compass = Compass.For(tries);
            compass.ShowOn(tags.Add(), $"{compass.Points} {Language.Get("points")}");
            taskDescriptionTxt.Text = Language.Get($"qff_rewind_chain_{compass.Metal}");
            described = true;
        }
    }
}
