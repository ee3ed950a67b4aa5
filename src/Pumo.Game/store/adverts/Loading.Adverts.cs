/*
 * Initialises the adverts controller as a startup step, found through its attribute.
 */
namespace Pumo.Game;

public sealed partial class Loading
{
    [StartupStep]
    static void InitAdverts() => AdsController.Instance.Init();
}
