namespace Pumo.Game;

// A journey level's balls carry paper planes, worth more on a golden level.
sealed partial class JourneyEvent
{
    const int GoldPlaneValue = 5;

    public int? CollectiblesToPlace(int index) =>
        MetaData.IsJourney ? GameSettings.aroundTheWorldPapaerPlanesByLevel[MetaData.currentArenaLevel + 1] : null;

    public (int Amount, int? Shown)? Gathers(Ball ball) =>
        MetaData.IsJourney ? (Record.IsGoldLevel(MetaData.currentArenaLevel + 1) ? GoldPlaneValue : 1, null) : null;
}
