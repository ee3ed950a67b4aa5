namespace Pumo.Game;

/// <summary>
/// The arena's chests and its time: welcomes the player to a running arena, or says that it was completed or has failed. On
/// the map it leads into the arena; in the arena it only closes.
/// </summary>
public sealed partial class ArenaTreasuresPopup : Popup
{
    public enum ArenaState { ACTIVE, FAILED, COMPLETED }

    public ArenaState state;

    /// <summary>The words and the time of the arenas that share the usual face.</summary>
    public TreasuresPopupVariation standardArena = null!, hardArena = null!, valentinesChallenge = null!, easterArena = null!;

    /// <summary>The pumpkin and the winter arena, each with a face of its own.</summary>
    public ArenaPopupVariation halloweenArena = null!, xmasArena = null!;

    /// <summary>The usual face in use; none for the old valentine's arena, which shows no more than its chests, nor for a seasonal one.</summary>
    public TreasuresPopupVariation? arena;

    static Arena Record => myUser.arena;

    /// <summary>
    /// How an arena whose time is up ends: completed when the player has won all its chests, who may have played on after the
    /// last one, and failed otherwise.
    /// </summary>
    public static ArenaState EndState => ArenaTreasures.AllOpened ? ArenaState.COMPLETED : ArenaState.FAILED;

    public void OnShow(ArenaState openState)
    {
        state = openState;
        var mode = Record.arenaMode;
        if (mode == Arena.ArenaMode.HARD && state == ArenaState.COMPLETED)
            Record.DeactiveArenaAction();
        DressFor(mode);
        ShowChests();
        if (mode is Arena.ArenaMode.HALLOWEEN or Arena.ArenaMode.XMAS)
        {
            var seasonal = mode == Arena.ArenaMode.HALLOWEEN ? halloweenArena : xmasArena;
            usualFace.Active = false;
            seasonal.Node.Active = true;
            seasonal.OnShow(state);
        }
        else
        {
            // The older valentine's challenge speaks as the newer one does, rather than leave its popup bare.
            arena = mode.SlotOf() switch
            {
                Arena.ArenaMode.HARD => hardArena,
                Arena.ArenaMode.VALENTINE => valentinesChallenge,
                Arena.ArenaMode.EASTER => easterArena,
                _ => standardArena,
            };
            arena.OnShow(state);
        }
        SetButton();
    }

    /// <summary>
    /// Leads into the arena from the map while it runs; in the arena, or once the arena is completed or over, it only closes,
    /// wherever it stands.
    /// </summary>
    void SetButton()
    {
        bool closes = Scenes.ActiveName == SceneNames.Arena || state != ArenaState.ACTIVE;
        var key = closes ? "ok" : "tut_go";
        okButton.Named(key).GetInChildren<Label>()!.Text = Language.Get(key);
        okAction = closes ? ClosePopup : GoClicked;
    }

    /// <summary>The arena's time ran out while the popup was open: from now on it is an ended arena, which the button only closes.</summary>
    public void TimeRanOut(ArenaState end)
    {
        state = end;
        SetButton();
    }

    public void OkClicked() => okAction();

    public void GoClicked()
    {
        if (IsClosing)
            return;
        closeAction = () => LoadingScene.LoadScene(SceneNames.Arena);
        PlayOut();
    }

    public override void ClosePopup()
    {
        if (IsClosing)
            return;
        PlayOut();
    }

    public override void OnClosePopup()
    {
        closeAction?.Invoke();
        Popups.HidePopup(PopupType.ArenaTreasures);
        if (myUser.IsArenaGameMode())
            SceneArena.CheckFirstEnteringPopups();
        else
            ResumeMapEntering();
        End();
    }

    /// <summary>A completed arena sends the player back to the map; a failed one too, from the arena.</summary>
    public void End()
    {
        if (state == ArenaState.COMPLETED)
            Record.ArenaBeatenAction();
        else if (state == ArenaState.FAILED && myUser.IsArenaGameMode())
            LoadingScene.LoadScene(SceneNames.Map);
    }

    void ShowChests()
    {
        var chests = Record.arenaChests.chests;
        int count = Math.Max(1, Arena.GetNumberOfChests(Record.arenaMode));
        chestsRow.DestroyChildren();
        chestsRow.Add(Kit.Row(Enumerable.Range(0, count).Select(index =>
        {
            var look = ArenaChestAnimation.LookOf(Record.arenaMode, index + 1);
            bool opened = chests.ElementAtOrDefault(index)?.opened == true;
            return Kit.Icon(opened ? ArenaChestArt.Open(look) : ArenaChestArt.Closed(look), count == 1 ? 170 : 130);
        })));
    }
}
