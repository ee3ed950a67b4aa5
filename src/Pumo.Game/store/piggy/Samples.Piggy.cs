namespace Pumo.Game;

// The piggy bank part of the way, as the map's and the level's samples show it.
public static partial class MapSamples
{
    private static partial void FillPiggyBank()
    {
        GameSettings.piggyEnabled = true;
        (myUser.PiggyState, myUser.PiggyProgress, myUser.PiggyTimer) = (PiggyState.Progressing, 21, Clock.Now);
    }
}

static partial class PopupSamples
{
    private static partial void FillPiggyBank() =>
        (myUser.PiggyState, myUser.PiggyProgress, myUser.PiggyTimer) = (PiggyState.Progressing, 21, Clock.Now);
}
