namespace Pumo.Game;

// The piggy bank part of the way, as the map's and the level's samples show it.
public static partial class MapSamples
{
    static partial void FillPiggyBank()
    {
        GameSettings.piggyEnabled = true;
        (myUser.PiggyState, myUser.PiggyProgress, myUser.PiggyTimer) = (PiggyState.Progressing, 21, Clock.Now);
    }
}

static partial class PopupSamples
{
    static partial void FillPiggyBank() =>
        (myUser.PiggyState, myUser.PiggyProgress, myUser.PiggyTimer) = (PiggyState.Progressing, 21, Clock.Now);
}
