/*
 * Pulls the churn predictions as a startup step of loading.
 */
namespace Pumo.Game;

public sealed partial class Loading
{
    [StartupStep]
    static void PullChurnData() => ChurnData.PullChurnData();
}
