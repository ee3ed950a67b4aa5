namespace Pumo.Game;

// What a level of the main map wears while the themed event runs: candy, of the look that the run started in, though the
// season's skin may have changed since. The special candy wears that look wherever it shows.
sealed partial class ThemedLiveEvent
{
    public bool ShowCounter(HUD hud)
    {
        if (!myUser.IsRegularGameMode() || !Record.IsLevelEligible(MetaData.currentLevel + 1))
            return false;
        hud.themedEventRoot.Active = true;
        return true;
    }

    static bool IsXmasRun => Record.Theme == ThemedEventActiveThemes.XMAS;

    /// <summary>The special candy always wears the run's look; the plain candy only while the run lasts.</summary>
    public string? Charm(string kind) => kind switch
    {
        "specialCandy" => IsXmasRun ? "special_candy_winter" : "special_candy",
        "pumpkin" when myUser.IsRegularGameMode() && Record.IsEventInFinalizationOrProgress() => IsXmasRun ? "candy_winter" : "candy",
        _ => null,
    };

    public IReadOnlyList<string>? Flowers => myUser.IsRegularGameMode() && Record.IsLevelEligible(MetaData.currentLevel + 1)
        ? IsXmasRun ? ["candy_winter", "present"] : ["candy", "pumpkin"]
        : null;
}
