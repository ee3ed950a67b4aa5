namespace Pumo.Game;

// A level of the hunt that starts spends a try of it, and the hunt's first level shows the compasses it may win.
sealed partial class TreasureHuntEvent
{
    const int MostCompassTries = 3;

    /// <summary>The compass of a level of the hunt shows what its next win is worth.</summary>
    public void ReadyHud(HUD hud, int level)
    {
        hud.Compass.Active = Record.State == QuestForFortuneState.IN_PROGRESS && Record.IsLevelEligible(level);
        if (!hud.Compass.Active)
            return;
        var tries = Record.UserData.CurrentLevelTries.GetValueOrDefault(level);
        hud.Compass.Get<Image>()!.Art = HudArt.Compass(Math.Min(tries, MostCompassTries));
    }

    public void LevelStarted(int level)
    {
        if (Record.State == QuestForFortuneState.IN_PROGRESS && Record.IsLevelEligible(level))
        {
            // Kept with the life it took: a game quit during the level must not give the level a first try again.
            Record.AddTryToLevel(level);
            SaveLoadData.SaveUserDataInstance("QuestForFortuneTry" + level.ToString(CultureInfo.InvariantCulture), true);
        }

        if (Record.IsActive() && Record.UserData.CurrentLevelTries is { Count: > 0 } tries && tries.Keys.Min() == level)
            SingletonePopupMain.Instance.ShowQuestForFortuneCompasses(true);
    }
}
