/*
 * Reads the remote settings for shop videos, interstitials, the in-house clip and the sibling
 * game's promotion into GameSettings, handing over the current value as the fallback where
 * GetString is used. A changed clip version also starts a download through AdsController, which
 * calls SetLocalVideoAdVersion once the file is written.
 */
using static Pumo.Game.GameSettings;

namespace Pumo.Game;

// The adverts' remote settings, and the sibling game's.
public static partial class EngineRemoteSettings
{
    const string HouseAdVersionKey = "adFernaRaw_versionV3";

    [RemoteSettingsPart]
    static void ApplyAdverts()
    {
        Read("videoShop_time", ref shopCoinAdsTime);
        Read("videoShop_enabledV2", ref shopCoinAdsEnabled);
        InUnitId = RemoteSettings.GetString("inadd_unitid_" + (Util.IsAndroid() ? "android" : "ios"), InUnitId);

        houseAdBaseUrl = RemoteSettings.GetString("houseAdBaseUrl", houseAdBaseUrl);
        Read("adFerna_enabledV2", ref adFernaEnabled);
        Read("adferna_occurrence", ref adFernaOccurrence);
        // Has to follow the reading of houseAdBaseUrl, which the download uses. A failed download
        // leaves the stored version unchanged, so the next run finds the difference and asks
        // again.
        var remoteVersion = RemoteSettings.GetInt(HouseAdVersionKey, adFernaVersion);
        if (remoteVersion != StoredSettings.GetInt(HouseAdVersionKey, adFernaVersion))
            AdsController.Instance.HosueAdSetVideoClip(remoteVersion);

        Read("ferna_promo_active", ref fernaPromoRemote);
        Read("ferna_promo_startup_active", ref fernaPromoStartupRemote);
        Read("ferna_promo_startup_days", ref fernaPromoStartupDays);
        Read("ferna_promo_min_level", ref fernaPromoMinLevel);
        Read("ferna_promo_tracking_active", ref FernaPromoTrackingActive);
        FernaPromoTrackingUrl = RemoteSettings.GetString("ferna_promo_tracking_url", FernaPromoTrackingUrl);
    }

    /// <summary>Records which version of the sibling game's video is on the device.</summary>
    public static void SetLocalVideoAdVersion(int remoteVersion) => StoredSettings.SetInt(HouseAdVersionKey, remoteVersion);
}
