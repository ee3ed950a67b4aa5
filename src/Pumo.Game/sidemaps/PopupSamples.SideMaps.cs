/*
 * Registers gallery samples that show level popups as they look during an arena or a journey. Each
 * entry pairs popup names with an Enter method that writes the event's levels and the game mode
 * into the shared user and level state. All of them end in PlayThirdLevelOf, so the level lists
 * need at least three entries.
 */
namespace Pumo.Game;

// The level popups in the arena and on the journey, in the gallery.
static partial class PopupSamples
{
    [Catalog]
    static void RegisterSideMapEvents()
    {
        DefineInEvent("arena", EnterPumpkinArena, "play", "quit-level", "continue", "fail", "complete");
        DefineInEvent("spring-arena", EnterSpringArena, "play", "complete");
        DefineInEvent("hard-arena", EnterHardArena, "quit-level", "rewind", "fail");
        DefineInEvent("journey", EnterJourney, "play", "quit-level", "continue", "fail", "complete");
    }

    static void EnterArena(GameMode mode, Arena.ArenaMode kind, int gathered)
    {
        (myUser.arena.arenaMode, myUser.arena.levels) = (kind, [5, 12, SampleLevel, 40]);
        PlayThirdLevelOf(mode, gathered);
    }

    static void EnterPumpkinArena() => EnterArena(GameMode.HalloweenArena, Arena.ArenaMode.HALLOWEEN, Gathered);

    static void EnterSpringArena() => EnterArena(GameMode.EasterArena, Arena.ArenaMode.EASTER, Gathered);

    static void EnterHardArena()
    {
        EnterArena(GameMode.MarbleChallenge, Arena.ArenaMode.HARD, gathered: 0);
        // Scores stand under 1 and 2 only, for the two levels before the third, which is the one
        // being played.
        LevelCompletePopup.tempArenaScores = new() { [1] = 5200, [2] = 7400 };
    }

    static void EnterJourney()
    {
        (myUser.aroundTheWorldEvent.Levels, myUser.aroundTheWorldEvent.TownType) = ([5, 12, SampleLevel, 40], AroundTheWorldTownType.LONDON);
        PlayThirdLevelOf(GameMode.AroundTheWorld, Gathered);
    }

    /// <summary>
    /// The index 2 counts from 0 and picks SampleLevel out of the four levels, while the title
    /// counts from 1 and so takes 3.
    /// </summary>
    static void PlayThirdLevelOf(GameMode mode, int gathered)
    {
        (myUser.gameMode, MetaData.currentArenaLevel, MetaData.levelName) = (mode, 2, PlayedLevel.Title(3));
        Main.instance.pumpkinsInCurrentLevel = gathered;
    }
}
