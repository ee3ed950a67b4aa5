/*
 * Entry points for loading a user; both routines end at their first step, having loaded nothing.
 */
namespace Pumo.Game;

// x
public sealed partial class SaveLoadData
{
    [NotBuilt]
    public Routine LoadUserDataMobileCoroutine() { yield break; }

    [NotBuilt]
    public Routine LoadUserDataWeb() { yield break; }

    [NotBuilt]
    public void LoadUserFromDevice() { }

    [NotBuilt]
    public static void SetMyUserClass(User a, User b) { }
}
