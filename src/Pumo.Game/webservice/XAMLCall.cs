namespace Pumo.Game;

/// <summary>The way in for a host application that performs the social network's log-in itself.</summary>
public sealed class XAMLCall : Component
{
    public static XAMLCall? instance;

    // What the host handed over last, for the listeners to read.
    public static string tempUri = "";
    public static string tempToken = "";

    public Action<XAMLCall>? onEventConnect;
    public Action<XAMLCall>? onEventRequest;
    public Action<XAMLCall>? onEventLogout;

    public void XAMLCallFBConnect() => onEventConnect?.Invoke(this);

    public void XAMLCallFBRequest(string uri) => Raise(onEventRequest, ref tempUri, uri);

    public void XAMLCallFBLogout(string token) => Raise(onEventLogout, ref tempToken, token);

    protected override void OnStarted()
    {
        if (instance.IsAlive())
        {
            Node.Destroy();
            return;
        }
        instance = this;
        Scenes.Keep(Node);
    }

    void Raise(Action<XAMLCall>? listeners, ref string slot, string value)
    {
        if (listeners is null)
            return;
        slot = value;
        listeners(this);
    }
}
