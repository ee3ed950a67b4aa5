namespace Pumo.Game;

/// <summary>
/// How an arena answers the level popups and the scene. A standard arena keeps its progress through losses and goes on after
/// its last chest; a hard one is one run of all its levels that starts over with each loss, and ends with its single chest.
/// </summary>
public partial class Arena
{
    /// <summary>A level of the arena was lost or given up.</summary>
    public virtual void LifeLostAction() { }

    /// <summary>Whether friends stand on the path and rank beside the player.</summary>
    public virtual bool HighscoreFriends() => true;

    /// <summary>Whether the server keeps this arena's scores.</summary>
    public virtual bool DBSync() => true;

    /// <summary>The arena was won; the player goes back to the map where that ends the visit.</summary>
    public virtual void ArenaBeatenAction() { }

    /// <summary>Its last chest was opened.</summary>
    public virtual void DeactiveArenaAction() { }

    /// <summary>Whether leaving one of its levels is warned against first, as it costs more than a life.</summary>
    public virtual bool RewindWarningPopup() => true;
}

/// <summary>The arena of three chests along its path, played as long as its time lasts.</summary>
public class ArenaStandard : Arena
{
    public override void ArenaBeatenAction()
    {
        if (State == ArenaState.INACTIVE && myUser.IsArenaGameMode())
            LoadingScene.LoadScene(SceneNames.Map);
    }

    public override bool RewindWarningPopup() => false;
}

/// <summary>The seasonal arena, whose chests stand behind pumpkin gates.</summary>
public sealed class ArenaHalloween : ArenaStandard;

/// <summary>The challenge: all its levels in one unbroken run, for a single chest at the end.</summary>
public sealed class ArenaHard : Arena
{
    const string CompletedReason = "Valentines_Arena_Completed";

    public override void LifeLostAction()
    {
        if (!myUser.IsArenaGameMode())
            return;

        arenaScores = [];
        SaveLoadData.SaveUserDataInstance("", true);
    }

    public override bool HighscoreFriends() => false;

    public override bool DBSync() => false;

    public override void ArenaBeatenAction()
    {
        DeactiveArenaAction();
        if (Scenes.ActiveName != SceneNames.Map)
            LoadingScene.LoadScene(SceneNames.Map);
    }

    public override void DeactiveArenaAction()
    {
        State = ArenaState.INACTIVE;
        SaveLoadData.SaveUserDataInstance(CompletedReason, true);
    }
}
