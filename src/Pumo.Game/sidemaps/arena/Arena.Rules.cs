namespace Pumo.Game;

// The arena's course: it starts on the map, opens its chests on its own scene, and ends on time.
public partial class Arena
{
    static SingletonePopupMain Popups => SingletonePopupMain.Instance;

    /// <summary>Starts a ready or counted-down arena for its whole length, from now.</summary>
    public static void ActivateArena()
    {
        var arena = myUser.arena;
        arena.State = ArenaState.ACTIVE;
        arena.endDate = Clock.Now.AddMinutes(arena.durationInMinutes);
        myUser.PumpkinCounter = 0;
        myUser.PumpkinTimerStart = DateTime.MaxValue;
        SaveLoadData.SaveUserDataInstance("Arena_Activated!", false);
        StartArenaAnimation();
    }

    /// <summary>How each kind of arena greets the player as it starts.</summary>
    public static void StartArenaAnimation()
    {
        var mode = myUser.arena.arenaMode;
        switch (mode)
        {
            case ArenaMode.STANDARD:
                Popups.ShowArenaIntroducePopup();
                SingletoneFacebook.fbInstance.LoadArenaFriendLevels(mode);
                break;
            case ArenaMode.HARD:
                Popups.ShowHardArenaIntroducePopup();
                break;
            case ArenaMode.VALENTINE:
                Popups.ShowValentineArenaIntroducePopup();
                break;
            case ArenaMode.HALLOWEEN or ArenaMode.XMAS or ArenaMode.EASTER:
                Map.instance?.SidebarEnableArena();
                Popups.ShowArenaTreasuresPopup(ArenaTreasuresPopup.ArenaState.ACTIVE);
                SingletoneAnalytics.Instance.EvFbArenaStarted();
                break;
        }
    }

    /// <summary>
    /// On the arena's scene opens the chest that is due; anywhere, ends the arena once its time is up. True only when it ended
    /// the arena. The end popups save.
    /// </summary>
    public static bool CheckArenaEnd()
    {
        var arena = myUser.arena;
        if (myUser.IsArenaGameMode() && arena.State != ArenaState.INACTIVE && ArenaTreasures.CheckTreasuresOppened())
        {
            if (!SceneBase.playMovingPlayerAnimation)
                ArenaTreasures.ShowNextChest();
            return false;
        }

        if (arena.State != ArenaState.ACTIVE || Clock.Now <= arena.endDate)
            return false;

        arena.State = ArenaState.INACTIVE;
        if (myUser.IsArenaGameMode())
            SceneArena.instance?.EndArena();
        else if (myUser.IsRegularGameMode())
            Map.instance?.EndArena();
        SingletoneAnalytics.Instance.EvFbArenaEnded();
        return true;
    }
}
