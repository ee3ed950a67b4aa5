namespace Pumo.Game;

// The arena's entries of the testing menu.
public sealed partial class TestingTools
{
    /// <summary>Every kind of arena, by the name that the season plan gives it.</summary>
    static readonly (string Name, Arena.ArenaMode Mode)[] ArenaKinds =
    [
        ("Standard", Arena.ArenaMode.STANDARD), ("Challenge", Arena.ArenaMode.HARD), ("Pumpkin", Arena.ArenaMode.HALLOWEEN),
        ("Winter", Arena.ArenaMode.XMAS), ("Hearts Challenge", Arena.ArenaMode.VALENTINE), ("Spring", Arena.ArenaMode.EASTER),
        ("Hearts Classic", Arena.ArenaMode.VALENTINE_OLD),
    ];

    [TestingActions]
    IEnumerable<NamedAction> ArenaEnabling() =>
    [
        new("Enable Standard Arena", Service.GetArenaTest),
        new("Enable Challenge Arena", Service.GetArenaChallengeTest),
    ];

    [TestingActions]
    IEnumerable<NamedAction> SpecialArenas() =>
    [
        new("TEST Special(25Level) Arena", Service.GetHalloweenArenaTest),
        new("TEST Valentine Challenge", Service.GetValentineChallengeTest),
    ];

    [TestingActions]
    IEnumerable<NamedAction> ArenaStarts() =>
        ArenaKinds.Select(kind => new NamedAction($"Start {kind.Name} arena", Closing(() => StartArena(kind.Mode))));

    /// <summary>Replaces the arena by a new one of that kind, which the map starts as it opens again.</summary>
    static void StartArena(Arena.ArenaMode mode)
    {
        Service.GetArenaKindTest(mode);
        SaveLoadData.SaveUserDataInstance("Debug", true);
        LoadingScene.LoadScene(SceneNames.Map);
    }

    private static partial int PumpkinsOfArenaLevel(int level) => myUser.arena.arenaScores.ContainsKey(level) ? 0 : MetaData.pumpkinNumer;
}
