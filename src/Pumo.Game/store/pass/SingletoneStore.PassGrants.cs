namespace Pumo.Game;

// A bought pass waits for the server to start it.
public sealed partial class SingletoneStore
{
    const string PassId = "gamepass_classic";

    static ProductFamily[] PassFamilies => [new(PassId, (_, _) => storeInstance.GamePassClassicBought())];

    /// <summary>
    /// The pending pass is saved on the device at once, so that a pass paid for is asked for again after a restart even if the
    /// server has not answered yet.
    /// </summary>
    public void GamePassClassicBought() => Deliver(() =>
    {
        myUser.userGamePass.state = GamePassState.PENDING;
        myUser.userGamePass.ActivateGamePass();
        return new(PassId, 0, "", "gamepass", PassId, SaveReason: null, Counter: 1);
    });
}
