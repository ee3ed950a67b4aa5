/*
 * Tells the level scene how to dress a journey level, answering null or false when the journey is
 * not being played. Some members ask the played level through IsPlaying, the others the current
 * mode through MetaData.IsJourney.
 */
namespace Pumo.Game;

// What a level of the journey wears: its own decorations, paper planes and the usual flowers.
sealed partial class JourneyEvent
{
    public (string Family, int Number)? Scenery => IsPlaying ? (PathsAddonDataList.AroundTheWorld, (int)Record.TownType) : null;

    public Land? Land => IsPlaying ? Towns.Of(Record.TownType).Land : null;

    /// <summary>
    /// A trip lists one-based level numbers, while place and the result count from zero: an entry
    /// of 1516 gives 1515.
    /// </summary>
    public int? LevelAt(int place) => IsPlaying ? Record.Levels![place] - 1 : null;

    public IReadOnlyDictionary<int, int>? OwnScores => IsPlaying ? Record.LevelsScores ?? [] : null;

    public bool ShowCounter(HUD hud)
    {
        if (!MetaData.IsJourney)
            return false;
        hud.pumpkinRoot.Active = true;
        return true;
    }

    public Action? HowTo => IsPlaying ? () => SingletonePopupMain.Instance.ShowAroundTheWorldInstruction() : null;

    public string? Decoration(bool onlyItsLevels) => MetaData.IsJourney ? nameof(SkinningComponent.AroundTheWorld) : null;

    /// <summary>
    /// With currentArenaLevel at 4 the record is asked about trip level 5.
    /// </summary>
    public string? Charm(string kind) => kind == "pumpkin" && MetaData.IsJourney
        ? Record.IsGoldLevel(MetaData.currentArenaLevel + 1) ? "plane_gold" : "plane"
        : null;

    public IReadOnlyList<string>? Flowers => MetaData.IsJourney ? TextureResources.NormalFlowers : null;

    public bool Wears(SpecialSkinEdition.SkinType look) => look == SpecialSkinEdition.SkinType.HAS_COUNTER && MetaData.IsJourney;
}
