using System.Buffers;

namespace Pumo.Game;

/// <summary>Keeps the profile: on the device in full, and on the server in its main values and level scores.</summary>
public sealed partial class SaveLoadData : Component
{
    const string CampaignStatusKey = "AdCampaignStatus";
    const string CampaignIDKey = "AdCampaignID";

    static SaveLoadData? instance;

    public static SaveLoadData Instance => Singleton.Get(ref instance, "(singletone)SaveLoadData");

    /// <summary>
    /// For a host to call while its window opens: takes the serialiser's first, slow run off the main thread, and beside it a
    /// first walk of a new profile to a text and back, whose code the start-up would otherwise make ready as it reads the
    /// player's save. Neither touches the live profile.
    /// </summary>
    public static void WarmUp()
    {
        Task.Run(EmbeddedRecords.WarmUp);
        Task.Run(() => new User().Visit(new ProfilePass(JsonText.Read(FromUserToString(new User())).As<JsonMap>())));
    }

    public static string FromUserToString(User user) => JsonText.WriteObject(user, WriteMembers);

    /// <summary>The text of <see cref="FromUserToString"/>, in UTF-8.</summary>
    static void WriteUser(User user, IBufferWriter<byte> utf8) => JsonText.WriteObject(user, WriteMembers, utf8);

    static void WriteMembers(User user, JsonText.ObjectWriter members) => user.Visit(new ProfilePass(members));

    /// <summary>
    /// A missing key takes its default. A feature's record of which a value cannot be read starts afresh as a whole, and the
    /// rest of the profile stands.
    /// </summary>
    /// <exception cref="FormatException">
    /// The text is no JSON object, a value outside the features' records is of the wrong kind, or it holds what this game
    /// could not have saved.
    /// </exception>
    public static User FromStringToUser(string text)
    {
        var stored = JsonText.Read(text).As<JsonMap>();
        var damaged = new List<ProfilePass.DamagedValue>();
        var user = ReadUser(stored, damaged);
        if (damaged.Count > 0)
        {
            var records = damaged.Select(value => value.Record).ToHashSet();
            foreach (var key in stored.Keys.Where(key => User.RecordOf(key) is { } record && records.Contains(record)).ToList())
                stored.Remove(key);
            foreach (var (record, key, reason) in damaged)
                Log.Error($"The saved {record} cannot be read at \"{key}\" ({reason}), and starts afresh; the rest of the game stands.");
            user = ReadUser(stored, damaged: null);
        }
        if (user.Fault(otherLevelsPassed: 0) is { } fault)
            throw new FormatException($"The save cannot have been written by this game: {fault}.");
        return user;
    }

    static User ReadUser(JsonMap stored, List<ProfilePass.DamagedValue>? damaged)
    {
        var user = new User { RankingEvent_QualificationRequirement = 0 };
        user.Visit(new ProfilePass(stored, damaged));
        user.Repair();
        return user;
    }

    public static DateTime GetSafeDateTime(object? value, DateTime fallback) => value switch
    {
        DateTime date => date,
        null => DateTime.MinValue,
        _ => DateText.Read(value as string) ?? fallback,
    };

    /// <summary>The copy shares its lists and records with the live profile.</summary>
    public static User GetCurrentLoadedUser() => CopyLive(new User());

    /// <summary>
    /// The copy that each save writes out. Nothing else sees it, and every value that a save writes is copied into it anew, so
    /// one serves every save.
    /// </summary>
    static User? saved;

    static User CopyLive(User user)
    {
        user.Visit(new ProfilePass(ProfilePass.Way.FromLive));
        (user.PackagePower, user.SuperSalePower) = (myUser.PackagePower, myUser.SuperSalePower);
        return user;
    }

    public static void SaveAdCampaignPref(bool status, string campaignID, string data)
    {
        StoredSettings.SetString(CampaignStatusKey, status.AsText());
        StoredSettings.SetString(CampaignIDKey, campaignID);
        StoredSettings.SetString("AdCampaignData", data);
    }

    public static string UA_LoadAdCampaignPref() => StoredSettings.GetString(CampaignStatusKey, bool.FalseString);

    public static string UA_LoadAdCampaignIDPref() => StoredSettings.GetString(CampaignIDKey);
}
