namespace Pumo.Game;

// The store's part of the start-up.
public sealed partial class Loading
{
    /// <summary>The payer segment comes before the session, which the segment's offers count.</summary>
    [StartupStep]
    static void LoadPackagePower() => Service.LoadPackagePower();

    [StartupStep]
    static void SetDefaultOffers()
    {
        myUser.userRecomendedOffer.SetDefaultOffer();
        myUser.userSinglePackageOffer.SetDefaultOffer();
    }

    [StartupStep]
    static void InitStore() => SingletoneStore.storeInstance.StartInit();
}
