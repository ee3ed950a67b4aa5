namespace Pumo.Game;

// A gated arena's levels carry pumpkins, presents or eggs until they are won.
sealed partial class ArenaEvent
{
    public int? CollectiblesToPlace(int index) =>
        PlayedArena.IsHalloweenLike && !Record.arenaScores.ContainsKey(MetaData.currentArenaLevel + 1) ? MetaData.pumpkinNumer : null;

    public (int Amount, int? Shown)? Gathers(Ball ball) => InPumpkinArena ? (GameSettings.halBallValue, null) : null;

    public int? FlowerValue => InPumpkinArena ? GameSettings.halFlowerValue : null;
}
