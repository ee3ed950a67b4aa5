namespace Pumo.Game;

/// <summary>The refer-a-friend programme.</summary>
public partial class ReferralController : Component
{
    static ReferralController? instance;

    public static ReferralController Instance => Singleton.Get(ref instance);

    [NotBuilt]
    public void Initialize(string userID, bool forceInitialization) { }

    /// <summary>The code of the friend whose link brought this player.</summary>
    [NotBuilt]
    public void SetReferredUserOverDeepLink(string referralID) { }
}
