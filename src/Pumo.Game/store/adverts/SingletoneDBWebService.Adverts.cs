namespace Pumo.Game;

// The adverts' settings that the service sends.
public sealed partial class SingletoneDBWebService
{
    [ServiceSetting("adsRndFactor")]
    public static void SettingsSetAdsRndFactor(object? data) => myUser.AdsRndFactor = (float)data.As<double>();
}
