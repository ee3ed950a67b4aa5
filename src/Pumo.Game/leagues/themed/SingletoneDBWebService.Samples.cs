namespace Pumo.Game;

// Sample answers for trying the themed event without a server. The testing menu runs them, under the debug switch.
public sealed partial class SingletoneDBWebService
{
    public void GetThemedEventTest()
    {
        PumoDebug.Log("Starting Debug ThemedEvent...");
        myUser.userThemedEvent = new ThemedEvent(1, 1500, ThemedEventState.READY, new ThemedEventUserData());
    }
}
