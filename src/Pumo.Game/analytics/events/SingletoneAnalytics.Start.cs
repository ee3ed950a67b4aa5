/*
 * Reports installs, starts, retention days and campaign data. EvFbStartApp leads the sequence at a
 * start: it builds one record, sends the campaign and retention events, then sends the record
 * under two names and finishes with the product event. The last reported retention day is kept in
 * the stored settings, so it outlives the session.
 */
namespace Pumo.Game;

// The start of the game, and where its player came from.
public sealed partial class SingletoneAnalytics
{
    /// <summary>
    /// Names a value already stored on players' devices. Renaming it would lose the last day and
    /// let a reported day go out again.
    /// </summary>
    const string RetentionDayKey = "UA_Event_RetensionDay";

    public void EvFbInstallApp()
    {
        Report(EnumFBEvents.InstallAppNew, p => p.Text("installDate", Clock.Now).Set("appversion", Device.AppVersion));
        ReportProduct(AmplitudeEvents.AppInstalled, p => p.Set("hourOfDay", Clock.Now.Hour));
    }

    public void EvFbStartApp()
    {
        var start = Build(p => p
            .Set("lvl", LevelsPassed)
            .Set("lives", myUser.GetUserLives())
            .Set("coins", myUser.Gold)
            .Set("local_hours", Clock.Now.Hour)
            .Set("installDate", myUser.DateCreated)
            .Set("deviceid", myUser.DeviceID)
            .Set("fbid", NetworkAccount.IsLoggedIn ? myUser.FBID : "0")
            .RetentionDay()
            .DaysPlayed("realDaysPlayed")
            .Set("sessionCount", myUser.UserSessionCount)
            .Set("levelsPassedDuringLastSession", myUser.LevelsPassedDuringLastSession));

        EvUAStartApp();
        // The day is taken from the record just built, so both events agree. If it is missing or
        // not text, day 0 is used, which is sent only if no day has been stored.
        EventRetensionDay(start.GetValueOrDefault("retentionDay") as string ?? "0");
        Send(nameof(EnumFBEvents.StartApp), start, Service.Mobile, Service.Engine, Service.Social);
        Send(nameof(EnumFBEvents.StartAppNew), start, Service.Social);
        SetDefaultUserProperties();
        ReportProduct(AmplitudeEvents.AppOpened, p => p
            .Set("hourOfDay", Clock.Now.Hour)
            .Set("levelsPassedDuringLastSession", myUser.LevelsPassedDuringLastSession));
    }

    /// <summary>Reports each of the days 0 to 10 at most once, and never one before a day already reported.</summary>
    public void EventRetensionDay(string retensionDay)
    {
        // Text that is no number, or a day without an EventUA value, ends here without touching
        // the stored day.
        if (!int.TryParse(retensionDay, CultureInfo.InvariantCulture, out var day) || !Enum.IsDefined((EventUA)day))
            return;
        // The default of -1 lets day 0 through. With 3 stored, day 3 stops here, while day 5 is
        // stored and reported; day 4 is then never made up.
        if (StoredSettings.GetInt(RetentionDayKey, -1) >= day)
            return;

        // Stored before reporting, so a failed report is not repeated at the next start.
        StoredSettings.SetInt(RetentionDayKey, day);
        Report(((EventUA)day).ToString(), to: toAllAndAttribution);
    }

    public void EvUAStartApp()
    {
        if (CampaignId != "")
            Report("ua_AppStart", p => p.Set("campaignID", CampaignId).GameMode());
    }

    public void EvUADataSaved() => Report("ua_DataSaved", p => p.Set("campaignID", CampaignId).GameMode());

    public void EvReAcquisitionData(string campaign) => Report("reua_AppStart", p => p.Set("campaign", campaign).GameMode());

    public void EvWebGLInstall(IReadOnlyDictionary<string, string> data) =>
        Report("web_AppInstall", p => p.SetAll(data).GameMode());

    public void EvRemoteConfigGet(IReadOnlyDictionary<string, string> dic) =>
        Report(EnumFBEvents.RemoteConfigGet, p => p.SetAll(dic));

    public void EvIDFATrackingAnswered(string answer) =>
        Report(EnumFBEvents.IDFATrackingAnswered, p => p.Set("answer", answer), toMobileAndEngine);

    /// <summary>
    /// Asks the loader at each read, so nothing is cached here.
    /// </summary>
    static string CampaignId => SaveLoadData.UA_LoadAdCampaignIDPref();
}
