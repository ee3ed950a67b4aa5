namespace Pumo.Game;

// What a level of the arena wears: its mode's decorations, collectibles and flowers.
sealed partial class ArenaEvent
{
    /// <summary>Stored without its scores, a one-life run cannot be rescued by closing the game before a loss.</summary>
    public void LevelStarting()
    {
        if (!IsOneLife)
            return;
        LevelCompletePopup.tempArenaScores = Record.arenaScores;
        Record.arenaScores = [];
        SaveLoadData.SaveUserDataInstance("No Cheese Hard Arena", true);
    }

    /// <summary>Each kind of arena does its own with a life lost, whichever map the level was on.</summary>
    public void LifeLost() => Record.LifeLostAction();

    public (string Family, int Number)? Scenery => PlayedArena.Mode is { } mode ? (PathsAddonDataList.Arena, (int)mode) : null;

    public Land? Land => PlayedArena.Mode is { } mode ? ArenaLands.Of(mode) : null;

    public int? LevelAt(int place) => IsPlaying ? Record.levels[place] - 1 : null;

    public IReadOnlyDictionary<int, int>? OwnScores => IsPlaying ? Record.arenaScores : null;

    /// <summary>The arena's rules warn of what leaving or losing a level of it costs.</summary>
    static bool WarnsOfLoss => myUser.IsArenaGameMode() && Record.RewindWarningPopup();

    /// <summary>Leaving a level of a run that has won levels asks with the arena's own warning.</summary>
    public bool WarnsBeforeQuitting()
    {
        if (!WarnsOfLoss || Record.arenaScores.Count == 0)
            return false;
        SingletonePopupMain.Instance.ShowArenaRewindWarningPopup(quitPopup: true);
        return true;
    }

    public bool LeavesLostLevel => WarnsOfLoss && !IsOneLife;

    /// <summary>A gated arena counts its collectable; the others keep the counter hidden.</summary>
    public bool ShowCounter(HUD hud)
    {
        if (!myUser.IsArenaGameMode())
            return false;
        hud.pumpkinRoot.Active = PlayedArena.IsHalloweenLike;
        return true;
    }

    /// <summary>The arena in play has pumpkin gates and gathers its collectable.</summary>
    public static bool InPumpkinArena => myUser.IsArenaGameMode() && Record.arenaMode.IsHalloweenLike();

    /// <summary>In the hard arena and the valentine's challenge a single lost level ends the whole run.</summary>
    public bool IsOneLife => IsPlaying && Record.arenaMode is Arena.ArenaMode.HARD or Arena.ArenaMode.VALENTINE;

    public Action? HowTo => IsOneLife || InPumpkinArena
        ? Record.arenaMode switch
        {
            Arena.ArenaMode.HARD => () => SingletonePopupMain.Instance.ShowArenaTreasuresPopup(ArenaTreasuresPopup.ArenaState.ACTIVE),
            Arena.ArenaMode.VALENTINE => () => SingletonePopupMain.Instance.ShowValentineChallengeHowTo(),
            _ => () => SingletonePopupMain.Instance.ShowHalHowToPopup(),
        }
        : null;

    public string? Decoration(bool onlyItsLevels) => PlayedArena.Mode switch
    {
        null => null,
        Arena.ArenaMode.STANDARD => nameof(SkinningComponent.MarbleArena),
        Arena.ArenaMode.HARD => nameof(SkinningComponent.MarbleChallenge),
        Arena.ArenaMode.HALLOWEEN => nameof(SkinningComponent.HalloweenArena),
        Arena.ArenaMode.XMAS => nameof(SkinningComponent.XmasArena),
        Arena.ArenaMode.VALENTINE => nameof(SkinningComponent.ValentineChallenge),
        _ => nameof(SkinningComponent.Normal),
    };

    public string? Charm(string kind) => kind == "pumpkin" ? PlayedArena.Mode?.Collectible().Charm : null;

    public IReadOnlyList<string>? Flowers => PlayedArena.Mode switch
    {
        null => null,
        Arena.ArenaMode.HALLOWEEN => ["pumpkin", "nightshade"],
        Arena.ArenaMode.XMAS => ["poinsettia", "frost", "snowdrop"],
        Arena.ArenaMode.VALENTINE => ["rose"],
        Arena.ArenaMode.EASTER => ["crocus"],
        _ => TextureResources.NormalFlowers,
    };

    public bool Wears(SpecialSkinEdition.SkinType look) => look switch
    {
        SpecialSkinEdition.SkinType.HALLOWEEN_ARENA or SpecialSkinEdition.SkinType.HAS_COUNTER => PlayedArena.IsHalloweenLike,
        SpecialSkinEdition.SkinType.VALLENTINE_CHALLENGE => PlayedArena.Mode == Arena.ArenaMode.VALENTINE,
        SpecialSkinEdition.SkinType.MARBLE_CHALLENGE => PlayedArena.Mode == Arena.ArenaMode.HARD,
        _ => false,
    };
}
