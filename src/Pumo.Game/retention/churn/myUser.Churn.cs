/*
 * Pulls the churn predictions as a step of the session.
 */
namespace Pumo.Game;

public static partial class myUser
{
    [SessionStep]
    static void PullChurnData() => ChurnData.PullChurnData();
}
