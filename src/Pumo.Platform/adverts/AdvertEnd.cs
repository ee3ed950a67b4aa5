namespace Pumo.Platform;

/// <summary>How a request for an advert ended.</summary>
public enum AdvertEnd
{
    /// <summary>Watched to its end: a rewarded video pays.</summary>
    Rewarded,

    /// <summary>Closed before its end; for an interstitial, simply closed.</summary>
    Closed,

    /// <summary>There was none to show.</summary>
    NotReady,

    /// <summary>The network took too long to bring one.</summary>
    TimedOut,
}
