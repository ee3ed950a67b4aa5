using static Pumo.Game.SpecialSkinEdition;
using Ranking = Pumo.Game.myUser.RankingEvent;

namespace Pumo.Game;

// What a level of the map wears while the ranking event runs, and for a while after its end: the season's look of the race,
// and shells along the paths of its levels.
sealed partial class RankingLiveEvent
{
    /// <summary>A level of the map with shells wears the event's look while the event shows.</summary>
    public void LevelChosen(int index) =>
        Ranking.IsSkinActiveForLevel = myUser.IsRegularGameMode() && Ranking.IsVisibleInSidebar && Ranking.GetAreShellsActive(index);

    /// <summary>The count of shells, with a button to the event's rules.</summary>
    public bool ShowCounter(HUD hud)
    {
        if (!HasShells)
            return false;
        hud.pumpkinRoot.Active = hud.infoPumpkinButton.Active = true;
        return true;
    }

    /// <summary>The level in play is one of the map's levels that carry shells.</summary>
    public static bool HasShells => myUser.IsRegularGameMode() && Ranking.GetAreShellsActive(MetaData.currentLevel);

    /// <summary>The shells that the level gathers count afresh.</summary>
    public void LevelStarted(int level) => Ranking.CurrentLevelScore = 0;

    public Action? HowTo => HasShells ? () => SingletonePopupMain.Instance.ShowRankingEventHowTo() : null;

    static bool HasJustEnded =>
        (Clock.UtcNow - Ranking.DateEnd).TotalDays is > 0 and var days && days < GameSettings.rankingEventCollectTimeout;

    public string? Decoration(bool onlyItsLevels) =>
        myUser.IsRegularGameMode() && (!onlyItsLevels || Ranking.IsSkinActiveForLevel) && (Ranking.IsVisibleInSidebar || HasJustEnded)
            ? GameSettings.skinType switch
            {
                SkinType.VALENTINES => nameof(SkinningComponent.RoseRace),
                SkinType.EASTER => nameof(SkinningComponent.Easter),
                SkinType.XMAS => nameof(SkinningComponent.Xmas),
                _ => nameof(SkinningComponent.UnderTheSea),
            }
            : null;

    public IReadOnlyList<string>? Flowers =>
        myUser.IsRegularGameMode() && Ranking.GetAreShellsActive(MetaData.currentLevel) ? [TextureResources.SeasonCharm] : null;

    public bool Wears(SkinType look) => look switch
    {
        SkinType.UNDER_THE_SEA => myUser.IsRegularGameMode() && Ranking.IsVisibleInSidebar,
        SkinType.UNDER_THE_SEA_LEVEL or SkinType.HAS_COUNTER => Ranking.IsSkinActiveForLevel,
        _ => false,
    };
}
